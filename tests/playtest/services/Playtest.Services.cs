using System.IO;

namespace Playtests.Runner;

public sealed partial class Playtest
{
    public bool AdIsShowing => Shows("AdCard");

    /// <summary>The lines of the local analytics log.</summary>
    public List<string> Analytics
    {
        get
        {
            using var reader =
                new StreamReader(new FileStream(LocalAnalytics.LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return [.. reader.ReadToEnd().Split('\n')];
        }
    }

    /// <summary>
    /// Replaces the shipped remote settings before the game starts. Keys that are left out take their defaults.
    /// </summary>
    public void UseRemoteSettings(string json = "{}")
    {
        Outside.Settings.RemoteSettingsFile = Path.Combine(App.DataFolder, "remote-settings.json");
        File.WriteAllText(Outside.Settings.RemoteSettingsFile, json);
    }

    /// <summary>
    /// Sits through the ad that was just asked for, closes it, and waits for the reward and for the next ad to load.
    /// </summary>
    public void WatchAd(float seconds = 3.1f)
    {
        Until(() => AdIsShowing, seconds: 0.5f);
        Wait(seconds);
        Press(Key.Escape);
        Assert.False(AdIsShowing);
        Wait(0.8f);
    }
}
