using System.Security.Cryptography;

namespace Game.Services.StandIns;

/// <summary>Stands in for a phone's services. A link is only logged and shown; no browser is started.</summary>
public sealed class LocalPlatform : IPlatformService
{
    const string DeviceIdKey = "DeviceId";

    public bool IsNetworkReachable => !Outside.Settings.Offline;
    public int Version => Outside.Settings.PlatformVersion;
    public string StoreLink => "market://details?id=" + Outside.Settings.ApplicationId;

    /// <summary>Random and made once. It does not come from the game's dice, which would change how a seed plays.</summary>
    public string DeviceId
    {
        get
        {
            if (!Store.HasKey(DeviceIdKey))
                Store.SetString(DeviceIdKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
            return Store.GetString(DeviceIdKey, "");
        }
    }

    public void ShowToast(string text) => ServiceOverlay.Instance.OrNull()?.ShowToast(text);

    public void OpenLink(string address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        Log.Info("Open link: " + address);
        ShowToast(address);
    }
}
