namespace Game.Vehicles.Parts;

/// <summary>A plane model's canopy.</summary>
public sealed class AircraftSpecific : VehicleSpecific
{
    public Animator? CarAnimator;
}
