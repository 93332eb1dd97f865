namespace Engine.Input;

/// <summary>The keys, as they stood at the start of this frame.</summary>
public static class Keyboard
{
    internal static readonly ButtonBank Keys = new(Enum.GetValues<Key>().Length);

    static string typedNext = "";

    public static bool AnyPressed => Keys.AnyPressed;

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsDown(Key key) => Keys.IsDown((int)key);
    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);
    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);

    /// <summary>Down in this frame only because it was tapped during the last one, and already up again.</summary>
    public static bool IsBrief(Key key) => Keys.IsBrief((int)key);

    /// <summary>Hides a held key from every reader until it has been let go.</summary>
    public static void Claim(Key key) => Keys.Claim((int)key);

    /// <summary>Called by the window or a test; seen by the next frame.</summary>
    public static void Report(Key key, bool down) => Keys.Report((int)key, down);

    public static void ReportText(string text) => typedNext += text;

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        (Typed, typedNext) = (typedNext, "");
    }
}
