namespace Game.Interface.Counters;

/// <summary>Something that a badge counts.</summary>
public abstract class CountScriptable
{
    /// <summary>Time between two looks at the count, in real seconds.</summary>
    public float UpdateDelay { get; init; } = 0.25f;

    public abstract bool NeedShow();

    public abstract string GetValue();
}
