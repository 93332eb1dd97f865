using System.Globalization;

namespace Game.Services;

/// <summary>The frame cap, the readiness of the remote settings, plain analytics events and the toast.</summary>
public sealed class Manager : Component
{
    const int FramesPerSecond = 50;
    const string PlayTimeKey = "time_play";

    public static Manager instance = null!;

    /// <summary>Whether the values of a successful fetch were read.</summary>
    public bool loadRemoveConfigSuccess;

    /// <summary>Set by the remote settings' check, apart from the flag of <see cref="TrackerController"/>.</summary>
    public bool analyticsIsReady;

    int startTimePlay;

    public void LogNamedEvent(string value)
    {
        if (analyticsIsReady)
            Outside.Analytics.LogEvent(value);
    }

    public void ShowMessage(string msg) => Outside.Platform.ShowToast(msg);

    public void SaveTimePlay()
    {
        int timePlay = Store.GetInt(PlayTimeKey, 0) + (int)Time.Now - startTimePlay;
        Store.SetInt(PlayTimeKey, timePlay);
        startTimePlay = (int)Time.Now;
        Log.Info("TimePLay :" + timePlay);
        Tracker.SetUserProperties(
            new(USER_PROPERTIES.USER_PROPERTIES_TYPE.time_play, timePlay.ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnCreate()
    {
        Time.FrameCap = FramesPerSecond;
        this.KeepFirst(ref instance);
    }
}
