/*
 * Times named pieces of work and reports them as text, one line to a name. Start comes before
 * Stop; starting a name again discards its old reading, and one still running is reported with its
 * time so far.
 */
namespace Game.Devtools.Demos;

/// <summary>Named stopwatches.</summary>
public static class Profiler
{
    /// <summary>
    /// A restarted name keeps its place, so the report's lines do not change order.
    /// </summary>
    static readonly OrderedDictionary<string, (TimeSpan Started, TimeSpan? Stopped)> watches = [];

    public static void Start(string key) => watches[key] = (App.MachineClock, null);

    /// <summary>
    /// An unknown key is ignored, and a second Stop keeps the first one's time.
    /// </summary>
    public static void Stop(string key)
    {
        if (watches.TryGetValue(key, out var watch))
            watches[key] = (watch.Started, watch.Stopped ?? App.MachineClock);
    }

    public static string GetResults() => string.Concat(watches.Select(entry =>
    {
        var elapsed = (entry.Value.Stopped ?? App.MachineClock) - entry.Value.Started;
        return $"{entry.Key} {(long)elapsed.TotalMilliseconds} [ms] | {(long)elapsed.TotalMicroseconds} [us]\n";
    }));
}
