namespace Game.Npc.Waves;

/// <summary>Asks the player before a quest sends them into the arena; a refused quest comes back later.</summary>
public sealed class QuestToWaveAdapter : Component
{
    public string displayText = "Are you sure you want to start the quest?";

    /// <summary>Seconds until a refused quest is back on the map.</summary>
    public int delayTime = 10;

    static QuestToWaveAdapter? instance;

    public static QuestToWaveAdapter Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("QuestToWaveAdapter is not initialized");

    protected override void OnCreate() => instance = this;

    public void InitQuest(int waveNumber, Qwest qwest) => After(0.1f, () => Ask(waveNumber, qwest));

    void Ask(int waveNumber, Qwest qwest)
    {
        if (GameEventManager.Instance.ActiveQwests.Contains(qwest))
            UniversalYesNoPanel.Instance.DisplayOffer("", displayText, () => WaveManager.Instance.InitBeatingWave(waveNumber),
                false, () => Decline(qwest), false);
    }

    void Decline(Qwest qwest)
    {
        GameEventManager.Instance.QwestCancel(qwest);
        After(delayTime, () => GameEventManager.Instance.ResetQwestCancel(qwest));
    }
}
