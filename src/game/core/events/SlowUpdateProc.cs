namespace Game.Core.Events;

/// <summary>A periodic tick that its owner advances, usually from its physics step. The first advance runs it at once.</summary>
public sealed class SlowUpdateProc(Action slowUpdate, float updateTime)
{
    float updateCurrentTime;

    /// <summary>The period, in seconds. A change takes effect after the next run.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>Inside the callback: the seconds that this run stands for, which is the period plus the overshoot.</summary>
    public float DeltaTime => UpdateTime - updateCurrentTime;

    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0)
        {
            slowUpdate();
            updateCurrentTime += UpdateTime;
        }

        updateCurrentTime -= Time.Delta;
    }
}
