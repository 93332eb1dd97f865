namespace Game.Devtools.Aids;

/// <summary>Hands the last lines of the log to something that shows them.</summary>
public sealed class LogTail(Action<string> show) : Component
{
    public int LineCount = 5;

    /// <summary>Longer lines are cut to this many letters.</summary>
    public int LineLength = 64;

    /// <summary>Only lines that start like this count.</summary>
    public string Prefix = "";

    readonly Queue<string> lines = [];

    protected override void OnCreate() => Log.Written += Add;

    protected override void OnDestroy() => Log.Written -= Add;

    void Add(LogLevel level, string text)
    {
        if (!text.StartsWith(Prefix, StringComparison.Ordinal))
            return;

        string line = text.Split('\n')[0];
        lines.Enqueue(line.Length > LineLength ? line[..LineLength] + "…" : line);
        if (lines.Count > LineCount)
            lines.Dequeue();
        show(string.Join('\n', lines));
    }
}
