namespace Game.Quests.Tasks;

/// <summary>Win an arena fight; the time it takes decides the quest's reward.</summary>
public sealed class BeatingWavesTask : BaseTask
{
    /// <summary>Seconds that the player may spend outside the arena.</summary>
    const float TimeToReturn = 30;

    public int WaveNumber;

    public override void TaskStart()
    {
        base.TaskStart();
        WaveManager.OnBeatingWaveStateChanged += CheckForComplete;
        QuestToWaveAdapter.Instance.InitQuest(WaveNumber, CurrentQwest);
    }

    public override void Cancel()
    {
        base.Cancel();
        WaveManager.Instance.DeInit(failed: true);
    }

    /// <summary>The end dialog shows whatever the outcome.</summary>
    public override void Finished(bool onSucces)
    {
        base.Finished(true);
        WaveManager.Instance.DeInit(failed: !onSucces);
    }

    public override void Unsubscribe() => WaveManager.OnBeatingWaveStateChanged -= CheckForComplete;

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
        WaveManager.Instance.NpsKilledControl(victim, killer);

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => Quests.QwestFailed(CurrentQwest);

    /// <summary>Before the fight this can only be the spying car, cleared away with the traffic.</summary>
    public override void ToFarFromQuestTargetEvent()
    {
        if (WaveManager.Instance.IsFighting)
            Quests.QwestFailed(CurrentQwest);
    }

    public override void QuestAreaPlayerPresenceEvent(bool value)
    {
        if (value)
            QwestTimerManager.Instance.QwestCanceled(CurrentQwest);
        else
            QwestTimerManager.Instance.StartCountdown(TimeToReturn, CurrentQwest);
    }

    void CheckForComplete(BeatingWaveState state, float time)
    {
        if (state != BeatingWaveState.Finish)
            return;

        CurrentQwest.Rewards = WaveManager.Instance.GetCurrentWave()!.GetReward(time);
        MoveOn();
    }
}
