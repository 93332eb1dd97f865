namespace Game.CameraInput.Shakes;

/// <summary>An effect that holds the camera in place and swings it to and fro, as a head does.</summary>
public abstract class HeadGesture(Vector3 axis) : CameraEffect
{
    /// <summary>Degrees to each side.</summary>
    public float Angle = 1;

    /// <summary>Radians of the swing's cycle a second.</summary>
    public float Speed = 10;

    Vector3 origPos;

    protected override void OnPlay() => origPos = View.Position;

    protected override void OnUpdate()
    {
        View.Position = fadeState == FadeState.FadeOut
            ? Interpolation.LerpS2(origPos, View.Position, fadeOutNormalized)
            : origPos;
        Tilt(axis * (Faded(Angle) * MathF.Sin(timeout * Speed)));
    }
}
