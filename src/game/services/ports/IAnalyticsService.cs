namespace Game.Services.Ports;

/// <summary>A service that collects events and facts about the player.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void SetUserId(string id);
    void SetUserProperty(string name, string value);
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}

/// <summary>A service that is told what each ad earned.</summary>
public interface IAttributionService
{
    void TrackAdRevenue(string source, double revenue, string currency, AdInfo ad);
}

/// <summary>Whether a service can run on this machine.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
