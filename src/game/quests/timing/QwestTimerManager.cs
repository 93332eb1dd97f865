/*
 * Counts one quest's time down in physics steps. StartCountdown sets the quest, whose presence
 * means the clock runs; OnPhysicsStep lowers and shows the time, then fails the quest through
 * GameEventManager. EndCountdown and QwestCanceled stop the clock without failing anything.
 */
namespace Game.Quests.Timing;

/// <summary>The countdown that shows minutes and seconds and fails its quest at zero.</summary>
public sealed class QwestTimerManager : Component
{
    public static QwestTimerManager? instance;

    public SceneObject TimerPanel = null!;
    public Label TimerText = null!;

    Qwest? currentQwest;
    float maxTimerValue;
    /// <summary>
    /// The whole second last written, so the label changes only when it does; -1 matches no shown
    /// value and forces the next write.
    /// </summary>
    int displayedSeconds = -1;

    public static QwestTimerManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("Qwest Timer Manager not found!");

    public bool IsCounting => currentQwest is not null;
    public float SecondsLeft { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        if (currentQwest is not { } qwest)
            return;

        if (SecondsLeft > 0)
        {
            SecondsLeft -= Time.Delta;
            Display();
            return;
        }

        // Cleared before the failure is reported, so that a countdown started in response would
        // not be wiped.
        EndCountdown();
        GameEventManager.Instance.QwestFailed(qwest);
    }

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        SecondsLeft = maxTimerValue = timerValue;
        currentQwest = qwest;
        Display();
        TimerPanel.Active = true;
    }

    public void EndCountdown()
    {
        (currentQwest, SecondsLeft, displayedSeconds) = (null, 0, -1);
        TimerText.Text = "";
        TimerPanel.Active = false;
    }

    /// <summary>Ends the countdown if it is this quest's.</summary>
    public void QwestCanceled(Qwest qwest)
    {
        if (qwest == currentQwest)
            EndCountdown();
    }

    public void AddAdditionalTime(float value) => SecondsLeft += value;

    /// <summary>
    /// The share is a fraction of the starting time, which added time does not raise: 0.25 of a
    /// 120-second start grants 30.
    /// </summary>
    public void AddAdditionalTimeOfProcentMaxTime(float procent) => GrantTime(maxTimerValue * procent);

    /// <summary>Adds time and tells the player.</summary>
    public void GrantTime(float seconds)
    {
        AddAdditionalTime(seconds);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)seconds}");
    }

    void Display()
    {
        // Drops the fraction and hides the last step's dip below zero: 125.7 gives 125, shown as
        // 02:05.
        var seconds = Math.Max(0, (int)SecondsLeft);
        if (seconds != displayedSeconds)
            TimerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        displayedSeconds = seconds;
    }
}
