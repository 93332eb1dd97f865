using System.Globalization;

namespace Game.Interface.Widgets;

/// <summary>Writes a slider's value beside it.</summary>
public sealed class SliderReadout : Component
{
    public Slider Slider = null!;
    public Label Text = null!;

    /// <summary>A number format such as "0%".</summary>
    public string Format = "0";

    float shown = float.NaN;

    protected override void OnFrame()
    {
        if (shown != Slider.Value)
            Text.Text = (shown = Slider.Value).ToString(Format, CultureInfo.InvariantCulture);
    }
}
