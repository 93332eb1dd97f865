namespace Game.Services.Ports;

/// <summary>The outside services. Each is a local stand-in: nothing ever leaves the player's machine.</summary>
public static class Outside
{
    public static StandInSettings Settings { get; set; } = StandInSettings.Load();
    public static IAdService Ads { get; set; } = new LocalAdService();
    public static IAnalyticsService Analytics { get; set; } = new LocalAnalytics();
    public static IAttributionService Attribution { get; set; } = new LocalAnalytics();
    public static IRemoteConfigService RemoteConfig { get; set; } = new LocalRemoteConfig();
    public static IPlatformService Platform { get; set; } = new LocalPlatform();
}
