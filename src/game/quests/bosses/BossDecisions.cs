namespace Game.Quests.Bosses;

/// <summary>True while the target is in the world, which the player is not while knocked down.</summary>
public sealed record ActiveStateDecision : AIGraph.Decision
{
    public override bool Decide(StateController controller) => controller.chaseTarget is { Object.ActiveInHierarchy: true };
}

/// <summary>True once the boss is wounded, despite the name.</summary>
public sealed record FullHealthDecision : AIGraph.Decision
{
    public override bool Decide(StateController controller) => !Calc.Approximately(controller.m_HitEntity.GetHpStatus(), 1);
}

/// <summary>True below a share of health.</summary>
public sealed record HealthLowerThanDecision(float Value = 0.5f) : AIGraph.Decision
{
    public override bool Decide(StateController controller) => controller.m_HitEntity.GetHpStatus() < Value;
}

/// <summary>True when the player stands straight ahead of the eyes, who then becomes the target.</summary>
public sealed record LookDecision(LayerMask LookMask) : AIGraph.Decision
{
    public override bool Decide(StateController controller)
    {
        var (eyes, stats) = (controller.eyes, controller.m_EnemyStats);
        if (!Casts.Sphere(eyes.Position, stats.LookSphereCastRadius, eyes.Forward, out var hit, stats.LookRange, LookMask)
            || hit.Object.Tag != Tags.Player)
            return false;

        controller.chaseTarget = hit.Transform;
        return true;
    }
}

/// <summary>True just after somebody's hit.</summary>
public sealed record OnHitDecision : AIGraph.Decision
{
    public override bool Decide(StateController controller) => Time.Now - controller.m_HitEntity.LastHitTime < 0.3f;
}

/// <summary>True within so many metres of the target.</summary>
public sealed record RangeDecision(float Range) : AIGraph.Decision
{
    public override bool Decide(StateController controller) =>
        controller.chaseTarget is { } target && Vector3.Distance(controller.Transform.Position, target.Position) < Range;
}

/// <summary>Stops and turns to where the last hit came from; true when the search has lasted long enough.</summary>
public sealed record ScanDecision : AIGraph.Decision
{
    public override bool Decide(StateController controller)
    {
        var stats = controller.m_EnemyStats;
        controller.m_Movment.Stoping(true);
        controller.m_Movment.RotateToTarget(controller.m_HitEntity.ChaserPosition, stats.SearchingTurnSpeed * Time.Delta, true);
        return controller.StateTimeElapsed >= stats.SearchDuration;
    }
}

/// <summary>True when the player is known, seen or not, who then becomes the target.</summary>
public sealed record SelectPlayerTransformDecision : AIGraph.Decision
{
    Transform? m_PlayerTransform;

    public void SetPlayerTransform(Transform transform)
    {
        if (!m_PlayerTransform.Exists())
            m_PlayerTransform = transform;
    }

    public override bool Decide(StateController controller)
    {
        if (m_PlayerTransform.Exists())
            controller.chaseTarget = m_PlayerTransform;
        return m_PlayerTransform.Exists();
    }
}

/// <summary>True after so many seconds in the state.</summary>
public sealed record TimeOverStateDesition(float Seconds) : AIGraph.Decision
{
    public override bool Decide(StateController controller) => controller.StateTimeElapsed > Seconds;
}
