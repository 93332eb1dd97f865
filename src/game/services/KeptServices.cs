namespace Game.Services;

/// <summary>The rule for things that live for the whole run although a scene that holds them is loaded again and again.</summary>
public static class KeptServices
{
    /// <summary>Keeps the first copy. A later one is switched off at once, so that nothing on its object gets to run.</summary>
    public static bool KeepFirst<T>(this T copy, ref T instance) where T : Component
    {
        if (instance.Exists() && instance != copy)
        {
            copy.Object.Active = false;
            copy.Object.Destroy();
            return false;
        }

        instance = copy;
        copy.Object.KeepAcrossScenes();
        return true;
    }

    /// <summary>Calls back on a later frame after a time on the player's clock, which also runs in a pause.</summary>
    public static void AfterRealSeconds(float seconds, Action action) => Routine.Start(CallAfter(seconds, action));

    static IEnumerable<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
