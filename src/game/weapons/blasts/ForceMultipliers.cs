namespace Game.Weapons.Blasts;

/// <summary>How hard an explosion throws each kind of thing.</summary>
public sealed class ForceMultipliers
{
    public float car = 2;
    public float motorcycle = 1.5f;
    public float human = 5;
    public float ragdoll = 5;

    /// <summary>Breakable props.</summary>
    public float PDO = 1.5f;

    public float hevyVehicle = 0.3f;
}
