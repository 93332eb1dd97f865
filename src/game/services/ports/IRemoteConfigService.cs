namespace Game.Services.Ports;

/// <summary>A service that hands out tunable values. It answers on the main thread, on a later frame.</summary>
public interface IRemoteConfigService
{
    void CheckDependencies(Action<DependencyStatus> done);
    void SetDefaults(Dictionary<string, object> defaults);
    void Fetch(Action<FetchResult> done);

    /// <summary>Puts the fetched values in force, at once.</summary>
    void Activate();

    double GetNumber(string key);
    string GetText(string key);
}

/// <summary>How a fetch ended.</summary>
public enum FetchStatus
{
    Success,
    Pending,
    Canceled,
    Throttled,
    Error,
}

/// <summary>The end of a fetch, with the time at which it ran or, when throttled, at which the next may.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time);
