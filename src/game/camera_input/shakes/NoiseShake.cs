namespace Game.CameraInput.Shakes;

/// <summary>An effect that shakes the view along smooth noise.</summary>
public abstract class NoiseShake : CameraEffect
{
    /// <summary>Degrees at the noise's full swing.</summary>
    public float Size = 1;

    public float Speed = 10;

    protected override void OnUpdate() => Tilt(SmoothRandom.GetVector3(Speed) * Faded(Size));
}
