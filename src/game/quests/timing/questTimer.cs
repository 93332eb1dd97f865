namespace Game.Quests.Timing;

/// <summary>Tries now and then to ring the player's phone, until it has rung once.</summary>
public sealed class questTimer : Component
{
    float timerTime;

    protected override void OnStart() => timerTime = StartSpontaiousQuest.Instance.timeBeforQuestRun;

    protected override void OnFrame()
    {
        if ((timerTime -= Time.Delta) >= 0)
            return;

        var (calls, quests) = (StartSpontaiousQuest.Instance, GameEventManager.Instance);
        timerTime = calls.timeBeforQuestRun;
        if (Rng.Chance(calls.probability) && !quests.TimeQwestActive && quests.TryStartSpontaiousQuest())
            Object.Destroy();
    }
}
