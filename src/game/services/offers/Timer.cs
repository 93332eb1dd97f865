namespace Game.Services.Offers;

/// <summary>Counts the time played since the last ad, and opens the ad popup when there has been enough.</summary>
public sealed class Timer : Component
{
    public SceneObject PopupAds = null!;

    /// <summary>Counts up, in seconds of game time.</summary>
    public float timeRemaining;

    public bool timerIsRunning;

    public void ResetTime(bool running, float value) => (timerIsRunning, timeRemaining) = (running, value);

    protected override void OnStart()
    {
        InterfaceConfig._Timer = this;
        timerIsRunning = true;
    }

    protected override void OnFrame()
    {
        if (!timerIsRunning)
            return;

        if (timeRemaining < RemoteConfigControl.instance.time_showPopup)
        {
            timeRemaining += Time.Delta;
            return;
        }

        ResetTime(false, 0);
        PopupAds.Active = true;
    }
}
