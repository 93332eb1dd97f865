/*
 * Counts frames from Init until DetectingTime is used up, then reports the rate, scaled so that
 * MaxFps gives 100.
 */
namespace Game.Core.Performance;

/// <summary>Scores the frame rate.</summary>
public sealed class FpsTest : PerformanceTest
{
    /// <summary>The frames a second that score 100.</summary>
    public float MaxFps = 58;

    float timer;
    int fpsCounter;
    bool isInit;

    public override void Init() => (isInit, timer) = (true, DetectingTime);

    public override void EndTesting()
    {
        isInit = false;
        // With MaxFps at 58, 145 frames in 5 seconds are 29 a second and score 50. Nothing caps
        // the score at 100.
        Result = fpsCounter / DetectingTime * (100 / MaxFps);
        CallEndTestingEvent(Result, this);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;

        timer -= Time.Delta;
        if (timer <= 0)
            EndTesting();
        fpsCounter++;
    }
}
