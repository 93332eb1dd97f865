namespace Game.Weapons.Projectiles;

/// <summary>A missile that climbs to a first point and then flies at an entity or a position.</summary>
public sealed class HomingProjectile : Projectile
{
    /// <summary>Metres of unguided flight before the missile can touch anything, its launcher included.</summary>
    const float ArmingDistance = 1.2f;

    /// <summary>Metres from the first point at which the missile turns.</summary>
    const float TurnDistance = 0.1f;

    enum Leg
    {
        Unguided,
        Climbing,
        Homing,
        Arrived,
    }

    /// <summary>Where the climb ends, in the missile's own axes at launch.</summary>
    public Vector3 FirstPoint;

    /// <summary>Metres a second.</summary>
    public float Speed = 10;

    Leg leg;
    float homingStep;
    Vector3 startPosition;
    Vector3 currentTargetPos;
    Vector3 endPosition;
    HitEntity? currentTarget;

    Collider ContactCollider => field ??= Get<Collider>()!;

    /// <summary>Unguided flight, as a plain launcher fires it.</summary>
    public override void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType,
            float damageReduction)
    {
        base.Init(projectileOwner, Keep, projectileDamage, damageType, damageReduction);
        BeginLeg(Leg.Unguided);
    }

    public void Init(
        Vector3 position, HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType,
        float damageReduction)
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        endPosition = position;
        currentTargetPos = Transform.Position + Transform.Rotation * FirstPoint;
        BeginLeg(Leg.Climbing);
    }

    public void Init(
        HitEntity target, HitEntity? owner, float explosionMaxDamage, float projectileDamage, DamageType damageType,
        float damageReduction)
    {
        currentTarget = target.Whole ?? target;
        Init(currentTarget.AimPoint, owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
    }

    public override void DeInit()
    {
        ContactCollider.Enabled = false;
        currentTarget = null;
        base.DeInit();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsFlying)
            return;

        Track();
        switch (leg)
        {
            case Leg.Unguided when Vector3.Distance(startPosition, Transform.Position) >= ArmingDistance:
                ContactCollider.Enabled = true;
                break;
            case Leg.Climbing when Advance(currentTargetPos) <= TurnDistance:
                BeginLeg(Leg.Homing);
                ContactCollider.Enabled = true;
                break;
            case Leg.Homing when Advance(endPosition) <= 0:
                // The blast waits a step, so that a direct hit still gets its contact.
                leg = Leg.Arrived;
                break;
            case Leg.Arrived:
                onHit();
                break;
        }
    }

    protected override void OnContact(in Contact contact)
    {
        if (!IsFlying)
            return;

        contact.Collider.Get<HitEntity>()?.OnHit(DamageType.Explosion, currentOwner, ProjectileDamage, contact.Point,
            contact.Normal, 0);
        onHit();
    }

    void BeginLeg(Leg next)
    {
        leg = next;
        homingStep = 0;
        startPosition = Transform.Position;
    }

    /// <summary>Follows the target while it is there, and keeps its last point once it is gone.</summary>
    void Track()
    {
        if (currentTarget.Exists() && currentTarget.Object.ActiveInHierarchy)
            endPosition = currentTarget.AimPoint;
        else
            currentTarget = null;
    }

    /// <summary>Moves one step along the line from the leg's start to a goal, and gives the metres left.</summary>
    float Advance(Vector3 goal)
    {
        homingStep += Time.Delta * Speed;
        var course = goal - startPosition;
        Transform.Position = Calc.MoveTowards(startPosition, goal, homingStep);
        if (course != Vector3.Zero)
            Transform.Forward = course;
        return course.Length() - homingStep;
    }
}
