namespace Playtests.Runner;

public sealed partial class Playtest
{
    /// <summary>
    /// Boots straight into the city as a returning player finds it: past the first-run check, on high quality, and with
    /// today's bonus claimed. It returns once the waiting panel has gone.
    /// </summary>
    public void StartInCity(bool dailyBonusDue = false)
    {
        if (!PerformanceDetecting.IsDone)
        {
            PerformanceDetecting.IsDone = true;
            QualityManager.QualityLevel = QualityManager.HighQualityLevelIndex;
        }

        if (!dailyBonusDue)
            DailyBonusesManager.MarkClaimedToday();

        Load(nameof(Constants.Scenes.Game));
        WaitForUncovering();
    }

    /// <summary>Waits for the panel that covers every scene start and change of quality.</summary>
    public void WaitForUncovering() => Until(() => !WaitingPanelController.Instance.PanelWaiting.Active, seconds: 4);
}
