namespace Game.CameraInput.TouchWidgets;

/// <summary>The setting for how fast the camera turns.</summary>
public sealed class CameraSensitivitySlider : Component
{
    public static float sensitivityValue = 1;

    public Slider valueSlider = null!;

    /// <summary>Takes a new value from the slider, and stores it.</summary>
    public float SetValue
    {
        set => QualityManager.CameraSensitivity = sensitivityValue = value;
    }

    public static float GetSensitivityValue() => sensitivityValue;

    public static void SetSensitivityValue(float value) => sensitivityValue = value;

    protected override void OnEnable()
    {
        sensitivityValue = QualityManager.CameraSensitivity;
        valueSlider.SetSilently(sensitivityValue);
    }

    public void ChangeSlider(float step) => valueSlider.Value += step;
}
