namespace Game.Weapons.Blasts;

/// <summary>A pooled blast that hurts and throws everything in its range and sight, all within one call.</summary>
public sealed partial class Explosion : Component
{
    public LayerMask AffectedLayerMask;
    public LayerMask ExplosionBlockerLayerMask;
    public Template? ExplosionFxPrefab;

    /// <summary>Metres. Damage and force fall evenly to nothing over it.</summary>
    public float ExplosionRange = 10;

    public float MaxDamage = 100;
    public DamageType DamageType = DamageType.Explosion;

    /// <summary>People and vehicles are thrown as well as hurt.</summary>
    public bool ChangeHumanOnRagdoll;

    public float MaxForce = 1000;
    public ForceMultipliers ForceMultipliers = new();

    // Each copy has its own lists: a blast can kill a car that explodes inside the same loop.
    readonly List<Collider> inRange = [];
    readonly List<HitEntity> explodedEntities = new(100);
    HitEntity? explosionInitiator;

    /// <summary>What the blast amounts to at one collider.</summary>
    readonly record struct Impact(Vector3 Point, Vector3 Direction, float Force, float Damage);

    public void Init(HitEntity? initiator, SceneObject[]? ignoredGameObjects = null) =>
        Init(initiator, MaxDamage, ExplosionRange, ignoredGameObjects);

    public void Init(
        HitEntity? initiator, float maxDamage, float explosionRange, float explosionForce, SceneObject[]? ignoredGameObjects)
    {
        MaxForce = explosionForce;
        Init(initiator, maxDamage, explosionRange, ignoredGameObjects);
    }

    /// <summary>Sets the blast off and returns it to the pool. The copy keeps these values for its next use.</summary>
    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, SceneObject[]? ignoredGameObjects)
    {
        explosionInitiator = initiator;
        MaxDamage = maxDamage;
        ExplosionRange = explosionRange;
        ExplosionSFX.Instance?.Emit(Transform.Position, ExplosionFxPrefab);

        explodedEntities.Clear();
        Sweep(ignoredGameObjects, Strike);

        // The dead come second, so that those whom this blast has just killed are thrown too.
        Sweep(ignoredGameObjects, ThrowCorpse, IsCorpse);
        PoolManager.Instance.ReturnToPool(this);
    }

    static bool IsIgnored(Transform target, SceneObject[]? ignored)
    {
        foreach (var root in ignored ?? [])
        {
            if (root.Exists() && target.IsUnder(root.Transform))
                return true;
        }

        return false;
    }

    /// <summary>Acts on every collider that the blast reaches, or on those of them that it concerns.</summary>
    /// <remarks>
    /// Each look for cover is a cast, so a collider that the act leaves alone is let go before it. Only where the act
    /// changes nothing that a cast would take in first, as throwing a corpse does, may it go even earlier.
    /// </remarks>
    void Sweep(SceneObject[]? ignored, Action<Collider, Impact> act, Func<Collider, bool>? concerns = null)
    {
        Casts.OverlapSphere(Transform.Position, ExplosionRange, inRange, AffectedLayerMask);
        foreach (var collider in inRange)
        {
            // An earlier victim may have taken this collider away with it.
            if (!collider.Exists() || !collider.Object.ActiveInHierarchy || IsIgnored(collider.Transform, ignored)
                || concerns?.Invoke(collider) == false)
                continue;

            var point = collider.ClosestPointOnBounds(Transform.Position);
            var offset = point - Transform.Position;
            float share = ExplosionRange > 0 ? 1 - offset.Length() / ExplosionRange : 0;
            if (share > 0 && !TargetIsBlocked(point))
                act(collider, new(point, offset.Normalized, MaxForce * share, MaxDamage * share));
        }
    }

    void Strike(Collider collider, Impact impact)
    {
        if (collider.Get<PseudoDynamicObject>() is { } prop)
            prop.ReplaceOnDynamic(ForceMultipliers.PDO * impact.Force * impact.Direction, Vector3.Zero);
        else if (collider.Get<RagdollDamageReciever>() is { } limb)
            Hurt(limb.RdStatus, impact);
        else if (collider.Get<HitEntity>() is { } entity)
            Hurt(entity.Whole, impact);
    }

    void ThrowCorpse(Collider collider, Impact impact) => PushRagdoll(collider.Get<Body>(), impact);

    static bool IsCorpse(Collider collider) => collider.Get<RagdollMark>() != null && collider.Get<HitEntity>() == null;

    bool TargetIsBlocked(Vector3 point) => Casts.Line(Transform.Position, point, ExplosionBlockerLayerMask, triggers: false);

    void Hurt(HitEntity? entity, in Impact impact)
    {
        if (!entity.Exists() || !entity.Enabled || explodedEntities.Contains(entity))
            return;

        explodedEntities.Add(entity);
        entity.OnHit(DamageType, explosionInitiator, impact.Damage, impact.Point, impact.Direction, 0);
        if (ChangeHumanOnRagdoll)
            Throw(entity, impact);
    }
}
