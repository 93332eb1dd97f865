namespace Game.City.Traffic;

/// <summary>The settings slider that sets how many cars and pedestrians are about.</summary>
public sealed class TrafficSlider : Component
{
    static Slider? DensitySlider;

    /// <summary>Shows the stored count, without switching the settings to custom.</summary>
    public static void UpdteValue()
    {
        if (DensitySlider.Exists())
            DensitySlider.SetSilently(QualityManager.CountPedestrians);
    }

    public void ChangeDensity(float density)
    {
        QualityManager.CustomQualitySettings = true;
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreate() => DensitySlider = Get<Slider>();

    protected override void OnStart() => UpdteValue();
}
