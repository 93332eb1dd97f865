/*
 * Draws a stat on a slider and plays a blink when it changes. SetCurrent of the base class ends in
 * UpdateDisplayValue, which moves the slider, and OnChanged asks for a blink. OnCreate finds the
 * picture that Blink needs, so a blink asked for earlier is dropped; a later one that comes while
 * the bar is not running waits for OnEnable.
 */
namespace Game.Interface.Bars;

/// <summary>A heads-up bar that blinks when its stat changes.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    /// <summary>Give the fill and the blink <see cref="BarColor"/>.</summary>
    public bool DoSetColor;

    public PaletteColor BarColor = null!;

    /// <summary>The slider's value at a full stat.</summary>
    public float fillAmountPercent = 1;

    public bool DoBlink = true;
    public PanelAnimator? BlinkingAnimator;

    Picture? blinkingImage;
    bool delayedBlink;

    /// <summary>
    /// A failed search is not remembered, so the next access searches and logs again.
    /// </summary>
    public Slider? Slider => field ??= FindSlider();

    /// <summary>
    /// With fillAmountPercent 0.5, 40 of 80 gives 0.25. The clamp matters when SetMax alone has
    /// lowered max below current.
    /// </summary>
    public override void UpdateDisplayValue() =>
        Slider?.Value = max > 0 ? fillAmountPercent * Math.Clamp(current / max, 0, 1) : 0;

    public override void OnChanged(float amount)
    {
        // BarColor is converted before Blink can return early, so it must be set whenever DoBlink
        // is on.
        if (DoBlink)
            Blink(BarColor);
    }

    public void BlinkRed() => Blink(new Color(1, 0, 0));

    public void BlinkGreen() => Blink(new Color(0, 1, 0));

    /// <summary>Blinks now, or when the bar is next shown.</summary>
    public void Blink(Color blinkingColor)
    {
        if (BlinkingAnimator is null || blinkingImage is null)
            return;

        if (DoSetColor)
            blinkingImage.Color = blinkingColor with { A = 0 };

        // The colour waits in the picture itself, so several delayed blinks end as one, in the
        // last colour given.
        delayedBlink = !IsRunning;
        if (!delayedBlink)
            BlinkingAnimator.SetTrigger("Blink");
    }

    protected override void OnCreate()
    {
        if (DoSetColor)
            ColorFill();

        BlinkingAnimator ??= GetInChildren<PanelAnimator>();
        blinkingImage = BlinkingAnimator?.Get<Picture>();
        if (blinkingImage is null)
            Log.Error(BlinkingAnimator is null ? "Can't find blinkingAnimator" : "Can't find blinkingImage");

        // The base class starts the slow update here.
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        if (delayedBlink && blinkingImage is not null)
            Blink(blinkingImage.Color);
    }

    void ColorFill()
    {
        if (Slider?.FillRect is not { } fill)
        {
            Log.Error("Can't set the color because fillRect is null");
        }
        else if (fill.Get<Picture>() is { } picture)
        {
            picture.Color = BarColor;
        }
        else
        {
            Log.Error("Can't set the color because can't find Image");
        }
    }

    Slider? FindSlider()
    {
        var slider = Get<Slider>();
        if (slider is null)
        {
            Log.Error("Can't find Slider");
            Enabled = false;
        }

        return slider;
    }
}
