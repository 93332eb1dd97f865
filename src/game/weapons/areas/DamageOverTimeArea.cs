/*
 * Hits each entity inside once per TicPeriod, however many of its colliders are in the area. The
 * trigger callbacks keep pairs of collider and entity in inside, and OnPhysicsStep has
 * GatherVictims boil them down to affectedHitEntities before dealing damage. The base class starts
 * and ends the area, and its Activate feeds colliders already present through the same
 * OnTriggerEnter.
 */
namespace Game.Weapons.Areas;

/// <summary>An area, such as a fire, that hurts everybody inside at a steady beat.</summary>
public sealed class DamageOverTimeArea : EffectGrowingArea
{
    /// <summary>Seconds between hits.</summary>
    public float TicPeriod = 1;

    public float DamagePerTic = 100;
    public DamageType DamageType = DamageType.Instant;

    readonly List<(Collider Collider, HitEntity Entity)> inside = [];
    readonly List<HitEntity> affectedHitEntities = [];
    HitEntity[] ignoreHitEntities = [];
    /// <summary>
    /// Negative infinity makes the very first tick due at once. Deactivating does not reset it, so
    /// an area reused within TicPeriod waits out the rest.
    /// </summary>
    float lastTicTime = float.NegativeInfinity;

    public void SetIgnorable(HitEntity[] entities) => ignoreHitEntities = entities;

    public override void Deactivate()
    {
        base.Deactivate();
        inside.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Get<HitEntity>().Whole is { } entity && !ignoreHitEntities.Contains(entity)
            && !inside.Contains((other, entity)))
            inside.Add((other, entity));
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.Get<HitEntity>().Whole is { } entity)
            inside.Remove((other, entity));
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsActive || Time.Now - lastTicTime < TicPeriod)
            return;

        lastTicTime = Time.Now;
        GatherVictims();
        // Loops over the gathered list, not inside, because a hit may set off trigger changes that
        // alter inside.
        foreach (var entity in affectedHitEntities)
            entity.OnHit(DamageType, areaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero, 0);
    }

    void GatherVictims()
    {
        affectedHitEntities.Clear();
        // Runs backwards so that RemoveAt does not shift pairs still to be visited.
        for (int i = inside.Count - 1; i >= 0; i--)
        {
            var (collider, entity) = inside[i];
            if (HasLeft(collider) || entity.Dead)
                inside.RemoveAt(i);
            else if (entity.IsRunning && !affectedHitEntities.Contains(entity))
                affectedHitEntities.Add(entity);
        }
    }

    // Going back to the pool raises no exit, and the same body may be in use elsewhere by now.
    bool HasLeft(Collider collider) =>
        !collider.Exists() || !collider.Object.ActiveInHierarchy || !collider.Bounds.Intersects(TriggerCollider.Bounds);
}
