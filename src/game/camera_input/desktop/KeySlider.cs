namespace Game.CameraInput.Desktop;

/// <summary>Moves the slider beside it with two keys.</summary>
public sealed class KeySlider(Key up, Key down) : Component
{
    /// <summary>Seconds from one end to the other.</summary>
    public float TravelTime = 2;

    protected override void OnFrame()
    {
        int direction = (Keyboard.IsDown(up) ? 1 : 0) - (Keyboard.IsDown(down) ? 1 : 0);
        if (direction != 0 && Get<Slider>() is { } slider)
            slider.Value += direction * (slider.Max - slider.Min) * Time.Delta / TravelTime;
    }
}
