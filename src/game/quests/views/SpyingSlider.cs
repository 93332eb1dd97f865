namespace Game.Quests.Views;

/// <summary>Shows the distance to the spying car between its limits, and how much of the tailing is done.</summary>
public sealed class SpyingSlider : Component
{
    /// <summary>Share of the range at either end in which the display blinks.</summary>
    const float WarningMargin = 0.1f;

    public Slider slider = null!;
    public PanelAnimator blinker = null!;
    public Label percentTextComponent = null!;

    int percentOfCompleteness = -1;

    public void SetValue(float value, float complete)
    {
        slider.Value = value;
        if (value is < WarningMargin or > 1 - WarningMargin)
            blinker.SetTrigger("Blink");

        var percent = (int)(complete * 100);
        if (percent != percentOfCompleteness)
            percentTextComponent.Text = $"{percent}%";
        percentOfCompleteness = percent;
    }
}
