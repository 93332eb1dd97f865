namespace Game.CameraInput.Shakes;

/// <summary>A gun's recoil: the view jumps up and settles. A shot before it has settled leaves it higher.</summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds to the top of the kick.</summary>
    public float KickTime;

    /// <summary>Degrees.</summary>
    public float KickAngle;

    protected override void OnPlay() => KickTime = Calc.Clamp(KickTime, 0, Length);

    protected override void OnUpdate()
    {
        float angle = timeout >= Length ? 0
            : timeout < KickTime ? Interpolation.LerpS2(0, KickAngle, timeout / KickTime)
            : Interpolation.LerpS(KickAngle, 0, (timeout - KickTime) / (Length - KickTime));
        Tilt(new(-angle, 0, 0));
    }
}
