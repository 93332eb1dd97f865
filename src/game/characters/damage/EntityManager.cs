namespace Game.Characters.Damage;

/// <summary>The register of who is alive, who was killed and which ragdolls lie about. It outlives scenes.</summary>
public sealed partial class EntityManager
{
    public delegate void PlayerKill(HitEntity enemy);

    /// <summary>Raised for every death whose last hit came from the player.</summary>
    public PlayerKill? PlayerKillEvent;

    readonly HashSet<HitEntity> enemies = [];
    readonly HashSet<HitEntity> players = [];
    readonly HashSet<HitEntity> killedEntities = [];
    readonly HashSet<RagdollStatus> livingRagdolls = [];

    EntityManager() => Stage.SceneUnloaded += _ => ForgetDestroyed();

    public static EntityManager Instance => field ??= new();

    /// <summary>The first registered player that is controlled from here.</summary>
    public HitEntity? Player
    {
        get
        {
            foreach (var player in players)
            {
                if (player is Human { Remote: false, IsDestroyed: false })
                    return player;
            }
            return null;
        }
    }

    public void Register(HitEntity enemy)
    {
        enemies.Add(enemy);
        killedEntities.Remove(enemy);
    }

    public void RegisterPlayer(HitEntity player) => players.Add(player);

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    public void OnDeath(HitEntity enemy)
    {
        // The player's own death, even by his own hand, is no kill of his.
        if (enemy.LastHitOwner is Player player && player == PlayerManager.Instance?.Player && enemy != player)
        {
            if (FactionsManager.Instance.GetRelations(player.Faction, enemy.Faction) != Relations.Friendly)
                LevelManager.Instance.AddExperience((int)enemy.ExperienceForAKill, true);
            PlayerKillEvent?.Invoke(enemy);
        }

        killedEntities.Add(enemy);
        enemies.Remove(enemy);
    }

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    /// <summary>The nearest live entity within the radius that does not carry the tag.</summary>
    public HitEntity? Find(Vector3 pos, float radius, string ignoreTag)
    {
        HitEntity? nearest = null;
        float best = radius * radius;
        foreach (var entity in enemies)
        {
            if (entity.IsDestroyed || entity.Object.Tag == ignoreTag)
                continue;
            float distance = Vector3.DistanceSquared(entity.Transform.Position, pos);
            if (distance < best)
                (nearest, best) = (entity, distance);
        }
        return nearest;
    }

    /// <summary>
    /// The live person within <paramref name="reach"/> of a point whose direction lies nearest to <paramref name="view"/>,
    /// no further from it than <paramref name="widest"/> degrees; none when nobody stands there.
    /// </summary>
    public HumanoidStatusNPC? PersonNearestTheView(Vector3 from, Vector3 view, float reach, float widest)
    {
        HumanoidStatusNPC? nearest = null;
        float best = widest;
        foreach (var entity in enemies)
        {
            if (entity is not HumanoidStatusNPC { Dead: false } person || !IsActiveWithin(person, from, reach))
                continue;
            var toward = (person.Transform.Position - from).Flat;
            float angle = toward.LengthSquared() < 1e-4f ? 0 : Calc.Angle(view.Flat, toward);
            if (angle <= best)
                (nearest, best) = (person, angle);
        }
        return nearest;
    }

    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        foreach (var entity in enemies.ToArray())
        {
            if (!IsActiveWithin(entity, point, radius))
                continue;
            if (entity is BaseStatusNPC)
                PoolManager.Instance.ReturnToPool(entity);
            else if (entity is VehicleStatus && entity.Object.Parent is { } vehicle)
                PoolManager.Instance.ReturnToPool(vehicle);
        }

        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    /// <summary>Releases the ragdolls that lie outside the radius. The player's own is always inside it.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (var ragdoll in livingRagdolls)
        {
            if (ragdoll.Exists() && ragdoll.Object.ActiveInHierarchy && !IsActiveWithin(ragdoll, point, radius))
                ragdoll.StartRoutine(ReleaseSoon(ragdoll));
        }
    }

    static IEnumerable<Wait> ReleaseSoon(RagdollStatus ragdoll)
    {
        yield return Wait.Seconds(0.2f);
        ragdoll.wakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true, instantly: false);
    }

    static bool IsActiveWithin(HitEntity entity, Vector3 point, float radius) =>
        entity.Exists() && entity.Object.ActiveInHierarchy && Vector3.Distance(entity.Transform.Position, point) <= radius;

    void ForgetDestroyed()
    {
        enemies.RemoveWhere(entity => entity.IsDestroyed);
        players.RemoveWhere(entity => entity.IsDestroyed);
        killedEntities.RemoveWhere(entity => entity.IsDestroyed);
        livingRagdolls.RemoveWhere(entity => entity.IsDestroyed);
        foreach (var caller in overallCallers.Keys.Where(entity => entity.IsDestroyed).ToArray())
            overallCallers.Remove(caller);
    }
}
