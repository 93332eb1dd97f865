/*
 * Warns nearby NPCs of a disturber, at most once in two seconds for each disturber. OverallAlarm
 * checks the time stored in overallCallers, collects NPCs through FindAllClosestNPCs and calls
 * OnStatusAlarm on those concerned. An entry goes when its disturber returns to the pool, or in
 * ForgetDestroyed after a scene unloads.
 */
namespace Game.Characters.Damage;

public sealed partial class EntityManager
{
    /// <summary>Seconds before the same disturber can raise another alarm.</summary>
    const float CallOverallReloadTime = 2;

    /// <summary>
    /// Time of each disturber's last accepted alarm. A key here also means that its pool-return
    /// event has been hooked.
    /// </summary>
    readonly Dictionary<HitEntity, float> overallCallers = [];

    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 aroundPosition, float radius, bool onPlayerSignlineOnly) =>
    [
        .. enemies.OfType<BaseStatusNPC>().Where(npc =>
            npc.Faction != Faction.Player
            && IsActiveWithin(npc, aroundPosition, radius)
            && (!onPlayerSignlineOnly || PlayerManager.Instance.OnPlayerSignline(npc, radius))),
    ];

    /// <summary>Alarms the cowards, the police and the victim's friends around a disturbance.</summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (!disturber.Exists())
            return;
        // Only a disturber without an entry hooks the event, so repeated alarms add no further
        // handlers. Dropped calls leave the time alone: of alarms at 10, 11.5 and 12 seconds, only
        // the second is dropped.
        if (!overallCallers.TryGetValue(disturber, out float lastAlarm))
            ForgetOnReturn(disturber);
        else if (Time.Now - lastAlarm < CallOverallReloadTime)
            return;

        overallCallers[disturber] = Time.Now;
        foreach (var npc in FindAllClosestNPCs(position, range, onPlayerSignlineOnly: true))
        {
            if (npc == disturber)
                continue;
            if (npc.BaseNPC.SpecificNpcLinks.SmartActionType == ActionType.Coward || npc.Faction == Faction.Police)
                npc.OnStatusAlarm(disturber);
            if (victim.Exists() && npc != victim && AreFriends(npc, victim))
                npc.OnStatusAlarm(disturber);
        }
    }

    void ForgetOnReturn(HitEntity disturber) =>
        PoolManager.Instance.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));

    static bool AreFriends(HitEntity a, HitEntity b) =>
        FactionsManager.Instance.GetRelations(a.Faction, b.Faction) == Relations.Friendly;
}
