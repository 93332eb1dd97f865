namespace Game.Services.Ports;

/// <summary>An ad-mediation service. Every result comes as a notice on a later frame.</summary>
public interface IAdService
{
    event Action? Initialized;
    event Action<AdNotice>? Notified;

    string Name { get; }
    bool IsInitialized { get; }

    void Initialize(string sdkKey);
    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId, string placement);
    void CreateBanner(string unitId, params (string Name, string Value)[] extras);
    void SetBannerVisible(bool visible);
}

/// <summary>What happened to an ad.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RevenuePaid,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>News of one ad unit.</summary>
public readonly record struct AdNotice(string UnitId, AdEvent Event, AdInfo? Info = null, string Error = "");

/// <summary>One showing of an ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string UnitId, string Format, string NetworkName, string NetworkPlacement, string Placement, double Revenue);
