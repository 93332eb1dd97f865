namespace Game.Core.Performance;

/// <summary>One measurement of the machine, which reports a score when it is over.</summary>
public abstract class PerformanceTest : Component
{
    /// <summary>The test only puts load on the machine; its score is not counted.</summary>
    public bool IsNotReturnResults;

    /// <summary>Seconds.</summary>
    public float DetectingTime;

    public delegate void CalcOfResults(float result, PerformanceTest test);

    public event CalcOfResults? EndTestingEvent;

    public bool IsEnd { get; protected set; }

    protected float Result { get; set; }

    public abstract void Init();

    public virtual float GetResult() => Result;

    public abstract void EndTesting();

    protected void CallEndTestingEvent(float result, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(result, test);
    }
}
