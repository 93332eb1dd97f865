namespace Engine.Scenes;

/// <summary>Drives a value from 0 to 1 over time.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, last with exactly 1.</summary>
    public static Routine Run(Component owner, float seconds, Action<float> apply, Ease ease = Ease.Linear, bool realTime = false,
        Action? done = null) => owner.StartRoutine(Steps(seconds, apply, ease, realTime, done));

    public static IEnumerable<Wait> Steps(float seconds, Action<float> apply, Ease ease = Ease.Linear, bool realTime = false,
        Action? done = null)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += realTime ? Time.RealDelta : Time.Delta)
        {
            apply(ease.At(elapsed / seconds));
            yield return Wait.NextFrame;
        }
        apply(1);
        done?.Invoke();
    }
}
