namespace Game.Devtools.Aids;

/// <summary>Aids for trying out screens.</summary>
public static class UITemplate
{
    /// <summary>Writes messages into a label, once a developer has given it one.</summary>
    public static class Debug
    {
        public static Label? logText;

        public static void LogMessage(string message) => logText?.Text += "\n" + message;
    }
}
