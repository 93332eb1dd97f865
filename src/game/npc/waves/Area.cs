namespace Game.Npc.Waves;

/// <summary>The arena's volume, which tells the quest when the player leaves it during a fight.</summary>
public sealed class Area : Component
{
    /// <summary>In the world. The player's position is tested, not a trigger, which would miss a teleport.</summary>
    public Bounds Volume;

    bool beyond;

    protected override void OnFrame()
    {
        var waves = WaveManager.Instance;
        if (!waves.IsFighting)
        {
            beyond = false;
            return;
        }

        var player = PlayerInteractionsManager.Instance.GetPlayerPosition();
        var distance = Vector3.Distance(player, Volume.ClosestPoint(player));
        if (beyond != distance > 0)
        {
            beyond = !beyond;
            GameEventManager.Instance.Event.QuestAreaPlayerPresenceEvent(!beyond);
        }

        if (distance > waves.GetCurrentWave()!.MaxDistance)
            GameEventManager.Instance.Event.ToFarFromQuestTargetEvent();
    }
}
