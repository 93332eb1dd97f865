namespace Game.Npc.Waves;

/// <summary>The arena's volume, which tells the quest when the player leaves it during a fight.</summary>
public sealed class Area : Component
{
    Collider coll = null!;
    bool beyond;

    protected override void OnCreate() => coll = Require<Collider>();

    protected override void OnTriggerEnter(Collider other) => Report(other, inside: true);

    protected override void OnTriggerExit(Collider other) => Report(other, inside: false);

    protected override void OnFrame()
    {
        beyond &= WaveManager.Instance.IsFighting;
        if (!beyond)
            return;

        var player = PlayerInteractionsManager.Instance.GetPlayerPosition();
        if (Vector3.Distance(player, coll.ClosestPointOnBounds(player)) > WaveManager.Instance.GetCurrentWave()!.MaxDistance)
            GameEventManager.Instance.Event.ToFarFromQuestTargetEvent();
    }

    void Report(Collider other, bool inside)
    {
        if (other.Object.Tag != Tags.Player || !WaveManager.Instance.IsFighting)
            return;

        beyond = !inside;
        GameEventManager.Instance.Event.QuestAreaPlayerPresenceEvent(inside);
    }
}
