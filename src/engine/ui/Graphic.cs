namespace Engine.Ui;

/// <summary>Something drawn in a <see cref="UiRect"/>. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Its named numbers set the <see cref="UiEffect"/>.</summary>
    public Material? Material;

    /// <summary>Whether the pointer stops here. A clear picture that blocks makes an invisible touch area.</summary>
    public bool BlocksPointer;

    (float From, float To, float Start, float Seconds, bool RealTime) fade = (1, 1, 0, 0, false);

    /// <summary>The running value of the cross-fade, which multiplies the colour's own alpha.</summary>
    public float FadeAlpha
    {
        get => Clock(fade.RealTime) - fade.Start is var passed
            && passed < fade.Seconds ? Calc.Lerp(fade.From, fade.To, passed / fade.Seconds) : fade.To;
        set => fade = (value, value, 0, 0, false);
    }

    public void CrossFadeAlpha(float alpha, float seconds, bool realTime = false) =>
        fade = (FadeAlpha, alpha, Clock(realTime), seconds, realTime);

    internal abstract void Draw(UiPainter painter, Rect area, Color color);

    static float Clock(bool realTime) => realTime ? Time.Real : Time.Now;
}
