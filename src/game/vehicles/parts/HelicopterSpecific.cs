/*
 * Adds a cabin animator, which may be missing, and the names of its parameters.
 */
namespace Game.Vehicles.Parts;

/// <summary>A helicopter model's cabin door.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public const string OpenCabineTrigger = "Open";
    public const string EnterAnimatorBool = "EnterIn";

    public Animator? CabinAnimator;
}
