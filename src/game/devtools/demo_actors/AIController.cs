namespace Game.Devtools.DemoActors;

/// <summary>Point-and-click control of an armed character: a click on an enemy is an order to close in and shoot.</summary>
public sealed class AIController : DummyPlayer
{
    /// <summary>Metres from a click within which an enemy counts as meant.</summary>
    const float PickRadius = 2;

    /// <summary>Metres above an enemy's feet at which it is shot.</summary>
    const float AimHeight = 1.6f;

    /// <summary>Metres.</summary>
    public float AttackDistance = 5;

    /// <summary>Metres by which a waypoint must differ from the last to replace it.</summary>
    public float TargetChangeTolerance = 1;

    /// <summary>Per cent of a run.</summary>
    public float Speed = 100;

    /// <summary>Metres above its goal at which the character looks on the way.</summary>
    public float TargetLookOffset = 1.4f;

    DemoGunner gunner = null!;
    HitEntity? enemy;
    Vector3? target;

    protected override float Pace => DemoBody.RunSpeed * Speed / 100;

    protected override void OnCreate()
    {
        base.OnCreate();
        gunner = Require<DemoGunner>();
    }

    protected override void OnAfterFrame()
    {
        if (!gunner.Dead)
        {
            base.OnAfterFrame();
        }
        else if (IsHeld(InputType.Reset))
        {
            gunner.Resurrect();
            Mode?.Reset();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (gunner.Dead)
        {
            Halt();
            body.Move(Vector3.Zero);
        }
        else
        {
            base.OnPhysicsStep();
        }
    }

    protected override void OnWaypoint(Vector3 point)
    {
        var picked = EntityManager.Instance.Find(point, PickRadius, Tags.Player);
        if (picked == enemy && IsNearTarget(point))
            return;

        enemy = picked;
        GoTo(point);
        Mark(enemy?.Transform.Position ?? point, enemy is null ? Color.White : Color.Red);
    }

    protected override void Halt()
    {
        base.Halt();
        (enemy, target) = (null, null);
    }

    protected override void FollowKeys()
    {
        base.FollowKeys();
        if (IsHeld(InputType.Fire))
            gunner.Gun.Attack(gunner);
    }

    protected override void FollowOrders()
    {
        if (enemy is { Dead: true })
            Halt();
        if (enemy?.Transform.Position is { } foe)
        {
            if (Vector3.Distance(foe, Transform.Position) <= AttackDistance)
            {
                Shoot(foe + Vector3.Up * AimHeight);
                return;
            }

            if (!IsNearTarget(foe) || !agent.HasPath)
                GoTo(foe);
        }

        base.FollowOrders();
        if (agent.HasPath)
            body.LookPoint = target + Vector3.Up * TargetLookOffset;
    }

    bool IsNearTarget(Vector3 point) => target is { } last && Vector3.Distance(last, point) <= TargetChangeTolerance;

    void GoTo(Vector3 point)
    {
        target = point;
        agent.SetDestination(point);
    }

    void Shoot(Vector3 point)
    {
        body.Move(Vector3.Zero, aimAt: point);
        if (Vector3.Dot(Transform.Forward, (point - Transform.Position).Flat.Normalized) > 0.95f)
            gunner.Gun.Attack(gunner, point - gunner.Gun.Muzzle!.Position);
    }
}
