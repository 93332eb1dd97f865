namespace Game.Devtools.Aids;

/// <summary>Shows the frame rate. It counts game time, so it stands still in a pause.</summary>
public sealed class Fps : Component
{
    /// <summary>Seconds between readings.</summary>
    const float Period = 0.2f;

    public Label fpsText = null!;
    [ShowOnly] public float fps;

    protected override void OnCreate() => StartRoutine(Measure());

    IEnumerable<Wait> Measure()
    {
        while (true)
        {
            yield return Wait.Seconds(Period);
            fps = 1 / Time.RealDelta;
            fpsText.Text = $"{MathF.Ceiling(fps)}";
        }
    }
}
