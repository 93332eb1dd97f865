namespace Game.Core.Quality;

/// <summary>The draw-distance slider of the settings screen.</summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow;

    Slider slider = null!;
    bool updateOnEnable;

    public void ChangeValue(float value)
    {
        if (updateOnEnable)
            return;

        if (ApplyNow)
            QualityManager.Instance.ChangeCameraCliping(value);
        else
            QualityManager.FarClipPlane = (int)value;
        QualityManager.CustomQualitySettings = true;
    }

    protected override void OnCreate()
    {
        slider = GetInChildren<Slider>()!;
        QualityManager.updateQuality += UpdateSlider;
    }

    protected override void OnEnable() => UpdateSlider();

    protected override void OnDestroy() => QualityManager.updateQuality -= UpdateSlider;

    void UpdateSlider()
    {
        // Setting the range moves the slider too, and that must not be taken for the player's choice.
        updateOnEnable = true;
        slider.Max = QualityManager.MaxFarClipPlane;
        slider.Min = QualityManager.MinFarClipPlane;
        slider.Value = QualityManager.FarClipPlane;
        updateOnEnable = false;
    }
}
