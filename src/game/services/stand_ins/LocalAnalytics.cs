using System.Globalization;
using System.IO;

namespace Game.Services.StandIns;

/// <summary>Stands in for analytics and attribution by writing a line for each report to a file beside the saves.</summary>
public sealed class LocalAnalytics : IAnalyticsService, IAttributionService
{
    /// <summary>At this size in bytes the log starts again.</summary>
    const long LargestLog = 256 << 10;

    static StreamWriter? file;
    static bool unwritable;

    public static string LogPath => Path.Combine(App.DataFolder, "analytics.txt");

    public void CheckDependencies(Action<DependencyStatus> done)
    {
        // Answered on the main thread at the next frame, as a real service's callback would be marshalled, so that the
        // frame at which analytics becomes ready is the same on every run.
        var status = Outside.Settings.AnalyticsUnavailable ? DependencyStatus.UnavailableOther : DependencyStatus.Available;
        KeptServices.AfterRealSeconds(0, () => done(status));
    }

    public void SetUserId(string id) => Write($"user {id}");

    public void SetUserProperty(string name, string value) => Write($"property {name}={value}");

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        string line = "event " + name;
        foreach (var (key, value) in parameters)
            line += string.Create(CultureInfo.InvariantCulture, $" {key}={value}");
        Write(line);
    }

    public void TrackAdRevenue(string source, double revenue, string currency, AdInfo ad) =>
        Write(string.Create(
            CultureInfo.InvariantCulture, $"revenue {revenue} {currency} {source} {ad.NetworkName} {ad.UnitId} {ad.Placement}"));

    static void Write(string line)
    {
        // The copy of the game that owns the saves owns this file too.
        if (unwritable || Store.IsOwnedElsewhere)
            return;
        try
        {
            file ??= new(new FileStream(LogPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            if (file.BaseStream.Length > LargestLog)
                file.BaseStream.SetLength(0);
            file.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            unwritable = true;
            Log.Warning($"The analytics log cannot be written: {error.Message}");
        }
    }
}
