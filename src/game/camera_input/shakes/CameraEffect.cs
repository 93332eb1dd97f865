namespace Game.CameraInput.Shakes;

/// <summary>A short disturbance laid over the pose that the camera mode has just written.</summary>
public abstract class CameraEffect : Component
{
    /// <summary>The kinds that a level can ask for by name.</summary>
    public enum Type
    {
        Explosion,
        Stomp,
        Earthquake,
        Yes,
        No,
        FireKick,
        SprintShake,
    }

    protected enum FadeState
    {
        FadeIn,
        Full,
        FadeOut,
    }

    public bool Loop;

    /// <summary>Seconds.</summary>
    public float Length = 1;

    public float FadeIn = 0.5f;
    public float FadeOut = 0.5f;

    /// <summary>Seconds since the start.</summary>
    protected float timeout;

    Vector3 diff;

    public bool Playing { get; private set; }

    protected static Transform View => CameraManager.Instance.KelvoCamera.Transform;

    protected FadeState fadeState =>
        FadeOut > 0 && timeout > Length - FadeOut ? FadeState.FadeOut : timeout < FadeIn ? FadeState.FadeIn : FadeState.Full;

    protected float fadeOutNormalized => Calc.InverseLerp(Length - FadeOut, Length, timeout);

    protected override void OnCreate() => Get<EffectManager>()?.Register(this);

    public void Play()
    {
        timeout = 0;
        diff = Vector3.Zero;
        FadeIn = Calc.Clamp(FadeIn, 0, Length);
        FadeOut = Calc.Clamp(FadeOut, 0, Length);
        Playing = true;
        OnPlay();
    }

    public void Stop() => Playing = false;

    public void Delete() => EffectManager.Instance?.Delete(this);

    public void PostUpdate()
    {
        // In a pause the mode does not rewrite the pose, so an offset would pile up.
        if (Time.Delta <= 0)
            return;

        timeout += Time.Delta;
        if (timeout > Length && Loop)
            Play();
        else if (timeout > Length)
            Stop();
        OnUpdate();
    }

    protected virtual void OnPlay()
    {
    }

    protected abstract void OnUpdate();

    /// <summary>A value as the fades leave it now.</summary>
    protected float Faded(float value) => fadeState switch
    {
        FadeState.FadeIn => Interpolation.LerpS3(0, value, 1 - timeout / FadeIn),
        FadeState.FadeOut => Interpolation.LerpS2(value, 0, fadeOutNormalized),
        _ => value,
    };

    /// <summary>Swaps last frame's turn for a new one, since modes read their direction back from the camera.</summary>
    protected void Tilt(Vector3 degrees)
    {
        View.EulerAngles += degrees - diff;
        diff = degrees;
    }
}
