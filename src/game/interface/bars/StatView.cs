namespace Game.Interface.Bars;

/// <summary>A row of a shop panel whose slider eases towards the value of a stat.</summary>
public sealed class StatView : Component
{
    public Picture m_Icon = null!;
    public Label m_StatName = null!;
    public Slider m_Slider = null!;

    /// <summary>The share of the remaining way covered in a real second.</summary>
    public float m_SliderFillSpeed = 2;

    float sliderValue;

    public void SetIcon(Sprite? sprite) => m_Icon.Sprite = sprite;

    public void SetName(string text) => m_StatName.ShowTranslated(text);

    public void SetSlider(float min, float max)
    {
        m_Slider.Min = min;
        m_Slider.Max = max;
        m_Slider.Value = min;
    }

    public void SetValue(float value) => sliderValue = value;

    protected override void OnFrame() =>
        m_Slider.Value = Calc.Lerp(m_Slider.Value, sliderValue, Time.RealDelta * m_SliderFillSpeed);
}
