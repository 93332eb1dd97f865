namespace Playtests.Soak.Watches;

/// <summary>
/// What the random player sets up directly, rather than through the keys: a vehicle put down beside the hero, foes called
/// up round him, a blow that no one in the city struck. The watches judge what the game does, so they let these pass.
/// </summary>
static class Staging
{
    static int depth;

    /// <summary>Raised when a set-up ends, so that a watch can take what it made as given.</summary>
    public static event Action? Ended;

    public static bool IsOn => depth > 0;

    public static void Do(Action setUp)
    {
        depth++;
        try
        {
            setUp();
        }
        finally
        {
            depth--;
            if (depth == 0)
                Ended?.Invoke();
        }
    }

    public static T Do<T>(Func<T> setUp)
    {
        T made = default!;
        Do(() => { made = setUp(); });
        return made;
    }

    /// <summary>Forgets the listeners of an earlier run in the same process.</summary>
    public static void Reset() => Ended = null;
}
