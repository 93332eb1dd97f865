namespace Game.Vehicles.Parts;

/// <summary>A motorcycle model's handlebar and lean.</summary>
public sealed class MotorcycleSpecific : CarSpecific
{
    /// <summary>The handlebar, which turns about its own z axis.</summary>
    public SceneObject? Helm;

    /// <summary>In degrees.</summary>
    public float HelmAngle = 40, MaxLeanAngle = 35;

    public SceneObject? FrontWheelPoint;
    public MotorcicleHandsPositionController? HandsController;
}
