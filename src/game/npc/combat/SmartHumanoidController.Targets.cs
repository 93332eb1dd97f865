namespace Game.Npc.Combat;

public sealed partial class SmartHumanoidController
{
    readonly List<HitEntity> personalTargets = [];
    readonly List<HitEntity> targetInSightSensor = [];
    readonly List<HitEntity> secondaryTargetInSightSensor = [];
    readonly List<HitEntity> candidates = [];

    /// <summary>Squared metres.</summary>
    float rangeToNearestTarget;

    /// <summary>The player has hit this person since it last came to its senses.</summary>
    bool struckByPlayer;

    public HitEntity? EnemyTarget { get; private set; }

    public void AddTarget(HitEntity? newTarget, bool toSecondary)
    {
        if (!IsInited || !newTarget.Exists() || RelationTo(newTarget) == Relations.Friendly
            || newTarget.Transform.IsUnder(rootTransform))
            return;

        AddOnce(toSecondary ? secondaryTargetInSightSensor : targetInSightSensor, newTarget);
    }

    public void AddPersonalTarget(HitEntity? newTarget)
    {
        if (!IsInited || !newTarget.Exists() || RelationTo(newTarget) == Relations.Friendly)
            return;

        AddOnce(personalTargets, newTarget);
        AddTarget(newTarget, false);
    }

    /// <summary>Forgets somebody who was seen. Walking out of sight is not enough for the player.</summary>
    public void RemoveTarget(HitEntity oldTarget, bool fromSighnLine)
    {
        if (fromSighnLine && oldTarget is Player)
            return;

        if (CurrentActionState != ActionState.RunOut)
            targetInSightSensor.Remove(oldTarget);
        secondaryTargetInSightSensor.Remove(oldTarget);
    }

    HitEntity? FindNearesEnemyTarget()
    {
        rangeToNearestTarget = float.PositiveInfinity;
        var nearest = NearestOf(personalTargets) ?? NearestOf(targetInSightSensor) ?? NearestOf(secondaryTargetInSightSensor);
        if (nearest is DriverStatus { InArmoredVehicle: true } && nearest.GetInParent<DrivableVehicle>() is { } vehicle)
            return vehicle.GetVehicleStatus();
        return nearest;
    }

    HitEntity? NearestOf(List<HitEntity> list)
    {
        candidates.Clear();
        candidates.AddRange(list);
        HitEntity? nearest = null;
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            if (!IsStillInPlay(candidate, list) || !IsWorthAttacking(candidate, list))
                continue;

            var range = Vector3.DistanceSquared(rootTransform.Position, ClosestPointOf(candidate));
            if (range < rangeToNearestTarget)
                (nearest, rangeToNearestTarget) = (candidate, range);
        }

        return nearest;
    }

    bool IsWorthAttacking(HitEntity candidate, List<HitEntity> list) => !SparesPlayer(candidate)
        && (list == personalTargets || IsFCKingManiac
            ? RelationTo(candidate) != Relations.Friendly
            : RelationTo(candidate) == Relations.Hostile);

    /// <summary>
    /// An officer leaves the player alone while no wanted star shows, unless the player has hit him: the danger from the
    /// police is always on screen. An alarm or a stop of the car still brings him out, ready for the next crime.
    /// </summary>
    bool SparesPlayer(HitEntity candidate) => currentStatus.Faction == Faction.Police && candidate.Faction == Faction.Player
        && !struckByPlayer && FactionsManager.Instance.WantedStars == 0;

    /// <summary>An officer goes for the player because the player struck him, which he does whatever the stars say.</summary>
    bool FightsThePlayerOnAGrudge(HitEntity target) =>
        struckByPlayer && currentStatus.Faction == Faction.Police && target.Faction == Faction.Player;

    /// <summary>Remembers a blow, so that an officer answers the player who dealt it.</summary>
    public void NoteBlow(HitEntity? attacker) => struckByPlayer |= attacker is { Faction: Faction.Player };

    /// <summary>Drops the dead and the pooled. A body that the player has left is replaced by the one they are in now.</summary>
    bool IsStillInPlay(HitEntity candidate, List<HitEntity> list)
    {
        if (candidate.Exists() && !candidate.IsDead && candidate.Object.ActiveInHierarchy)
            return true;

        var players = PlayerManager.Instance;
        if (candidate is Player { IsDead: false } && players.IsGettingInOrOut)
            return true;

        personalTargets.Remove(candidate);
        targetInSightSensor.Remove(candidate);
        secondaryTargetInSightSensor.Remove(candidate);
        if (candidate.Exists() && WasPlayersBody(candidate) && players.PlayerAsTarget is { IsDead: false } body
            && body != candidate)
        {
            AddOnce(list, body);
            AddOnce(candidates, body);
        }

        return false;
    }

    static bool WasPlayersBody(HitEntity entity) => entity is Player or DriverStatus { IsPlayer: true }
        || (entity is RagdollStatus or RagdollDamageReciever && entity.Faction == Faction.Player);

    Vector3 ClosestPointOf(HitEntity target) => target.MainCollider is { Enabled: true } collider
        ? collider.ClosestPointOnBounds(rootTransform.Position)
        : target.Transform.Position;

    Relations RelationTo(HitEntity other) => FactionsManager.Instance.GetRelations(currentStatus.Faction, other.Faction);

    void ForgetTargets()
    {
        EnemyTarget = null;
        struckByPlayer = false;
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
    }

    static void AddOnce(List<HitEntity> list, HitEntity entity)
    {
        if (!list.Contains(entity))
            list.Add(entity);
    }
}
