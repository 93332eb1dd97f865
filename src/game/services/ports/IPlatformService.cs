namespace Game.Services.Ports;

/// <summary>What the game asks of the device it runs on.</summary>
public interface IPlatformService
{
    bool IsNetworkReachable { get; }
    string DeviceId { get; }
    int Version { get; }

    /// <summary>The game's own page in the store.</summary>
    string StoreLink { get; }

    void ShowToast(string text);
    void OpenLink(string address);
}
