namespace Game.Characters.Abilities;

/// <summary>The yank with which the rope pulls a body towards the character.</summary>
public static class RopeDragAbility
{
    /// <summary>Upward speed of a yank in m/s, before its multiplier.</summary>
    public const float DragVerticalSpeedComponent = 5;

    public static float TargetDistance(Hit hit, Body source) => Vector3.Distance(source.Position, hit.Point);

    public static Vector3 TargetDirection(Hit hit, Body source) => (hit.Point - source.Position).Normalized;

    public static Vector3 MovingTargetOffset(Hit hit) => hit.Point - hit.Collider.Transform.Position;

    /// <summary>Strongest at 50 m, and slightly negative at 100 m.</summary>
    public static float ForceScale(float distance) => distance - 0.01f * distance * distance - 1;

    public static void Push(Body r, float directionMultiplier, float upMultiplier, Vector3 offset, Hit hit, Body source)
    {
        var lift = Vector3.Up * (DragVerticalSpeedComponent * upMultiplier);
        var pull = TargetDirection(hit, source) * (ForceScale(TargetDistance(hit, source)) * directionMultiplier);
        r.Velocity = Vector3.Zero;
        r.AddForceAt(lift - pull, r.Position + offset, ForceKind.VelocityChange);
    }
}
