namespace Game.Devtools.DemoActors;

/// <summary>
/// The marker on the ground where a character was sent. It is as wide as a lamp above it would throw its light.
/// </summary>
public sealed class RTSProjector : Component
{
    /// <summary>Metres by which the marker floats, to stay clear of the ground.</summary>
    const float Lift = 0.04f;

    /// <summary>Metres from the projector down to the point.</summary>
    public float Distance = 3;

    /// <summary>Degrees.</summary>
    public float FovMin = 12, FovMax = 30;

    /// <summary>Seconds for both pulses.</summary>
    public float AnimTimeout = 0.6f;

    /// <summary>A flat picture one metre across, on a child.</summary>
    public Visual Decal = null!;

    float timeout;

    public float FieldOfView => timeout < AnimTimeout ? Calc.Lerp(FovMax, FovMin, timeout / AnimTimeout * 2 % 1) : FovMax;

    public void Project(Vector3 position, Color color)
    {
        (Decal.Tint, Decal.Enabled, timeout) = (color, true, 0);
        Transform.Position = position + Vector3.Up * Distance;
        Decal.Transform.Position = position + Vector3.Up * Lift;
    }

    protected override void OnFrame()
    {
        Decal.Transform.LocalScale = new(2 * Distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        timeout += Time.Delta;
    }

    protected override void OnDisable() => Decal.Enabled = false;
}
