/*
 * Holds a posed solid as a value and answers what solver and queries ask of it: the farthest point
 * in a direction, the nearest point, the first hit of a ray. Without a hull, each answer is worked
 * out in the solid's own axes, from the core box of Half and then Radius, and turned back. With a
 * hull, nearest points and rays go to Jitter's NarrowPhase, which calls back into SupportMap.
 * Equality compares Hull by reference, so two solids with equal points in different arrays count
 * as different, and Collider.Refresh relies on that comparison to see a move.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics.Colliders;

/// <summary>
/// A convex solid with a pose: a box swollen by a radius, which covers boxes, spheres and capsules, or the hull of some points.
/// </summary>
readonly record struct Convex(Vector3 Middle, Quaternion Rotation, Vector3 Half, float Radius, Vector3[]? Hull = null)
    : ISupportMappable
{
    /// <summary>Half the size of the upright box around it.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Rotation * new Vector3(Half.X, 0, 0))
        + Vector3.Abs(Rotation * new Vector3(0, Half.Y, 0))
        + Vector3.Abs(Rotation * new Vector3(0, 0, Half.Z))
        + new Vector3(Radius);

    /// <summary>
    /// The box round the solid along its own axes, not the exact content: a ball of radius 1 gives
    /// 8, not 4.19.
    /// </summary>
    public float Volume => 8 * (Half.X + Radius) * (Half.Y + Radius) * (Half.Z + Radius);

    public JBoundingBox Box
    {
        get
        {
            var reach = Reach;
            return new((Middle - reach).ToSolver(), (Middle + reach).ToSolver());
        }
    }

    /// <summary>
    /// Turns Middle about the origin before shifting it. Hull points are relative to Middle, so
    /// they need no change.
    /// </summary>
    public Convex Moved(Vector3 position, Quaternion rotation) =>
        this with { Middle = position + rotation * Middle, Rotation = rotation * Rotation };

    public void GetCenter(out JVector point) => point = Middle.ToSolver();

    public void SupportMap(in JVector direction, out JVector result)
    {
        // The corner takes its signs from the direction: Half (1, 2, 3) towards (-1, 0, 5) gives
        // (-1, 2, 3).
        var towards = Quaternion.Conjugate(Rotation) * direction.ToVector();
        var point = Hull == null ? Vector3.CopySign(Half, towards) : FarthestHullPoint(towards);
        // A zero direction cannot be normalized; it would turn the result into NaN.
        if (Radius > 0 && towards != Vector3.Zero)
            point += Vector3.Normalize(towards) * Radius;
        result = (Middle + Rotation * point).ToSolver();
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Hull != null)
        {
            var apart = NarrowPhase.Distance(this, default(SupportPrimitives.Point), JQuaternion.Identity, point.ToSolver(),
                out var onHull, out _, out _, out _);
            return apart ? onHull.ToVector() : point;
        }

        var local = Quaternion.Conjugate(Rotation) * (point - Middle);
        var core = Vector3.Clamp(local, -Half, Half);
        var outside = Vector3.Distance(local, core);
        // Returning early within Radius also keeps the division from meeting zero. A ball of
        // radius 1 with local (4, 0, 0) has outside 4, so the lerp by 0.25 gives (1, 0, 0).
        return outside <= Radius ? point : Middle + Rotation * Vector3.Lerp(core, local, Radius / outside);
    }

    /// <summary>A ray that starts inside hits nothing. The distance is in lengths of the direction.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (Hull != null)
        {
            var found = NarrowPhase.RayCast(this, origin.ToSolver(), direction.ToSolver(), out distance, out var facing);
            normal = facing.ToVector();
            return found && distance > 0;
        }

        var inverse = Quaternion.Conjugate(Rotation);
        var from = inverse * (origin - Middle);
        // Only turned, not normalized, so the distance found here holds for the caller's direction
        // too.
        var along = inverse * direction;
        var hit = Radius > 0 ? CastAtCapsule(from, along, out normal, out distance) : CastAtBox(from, along, out normal,
            out distance);
        normal = Rotation * normal;
        return hit;
    }

    /// <summary>
    /// Cuts the ray by the three pairs of faces: it is inside from the latest entry to the earliest
    /// exit. With Half.X 1, from x = -3 along +1, it enters at 2 and leaves at 4. Since enter
    /// starts at 0, a start inside or a box behind leaves it there and misses.
    /// </summary>
    bool CastAtBox(Vector3 from, Vector3 along, out Vector3 normal, out float enter)
    {
        normal = Vector3.Zero;
        enter = 0;
        var leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them, so it misses if it starts outside
            // them and is otherwise left to the other axes.
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > Half[axis])
                    return false;
                continue;
            }

            var face = MathF.CopySign(Half[axis], along[axis]);
            var near = (-face - from[axis]) / along[axis];
            leave = MathF.Min(leave, (face - from[axis]) / along[axis]);
            if (near > enter)
            {
                enter = near;
                normal = Vector3.Zero.WithElement(axis, -MathF.Sign(along[axis]));
            }
        }

        return enter > 0 && enter <= leave;
    }

    /// <summary>
    /// Takes Half as half of one segment, so at most one of its axes may be nonzero; all zero is a
    /// ball.
    /// </summary>
    bool CastAtCapsule(Vector3 from, Vector3 along, out Vector3 normal, out float distance)
    {
        normal = Vector3.Zero;
        distance = 0;
        if (Vector3.Distance(from, Vector3.Clamp(from, -Half, Half)) <= Radius)
            return false;

        distance = MathF.Min(CastAtBall(from - Half, along), CastAtBall(from + Half, along));
        if (Half != Vector3.Zero)
        {
            var axis = Vector3.Normalize(Half);
            // Without the parts along the axis, the endless cylinder becomes a ball test. Its hit
            // counts only between the two ends; beyond them the end balls decide.
            var side = CastAtBall(from - axis * Vector3.Dot(from, axis), along - axis * Vector3.Dot(along, axis));
            if (side < distance && MathF.Abs(Vector3.Dot(from + along * side, axis)) <= Half.Length())
                distance = side;
        }

        if (float.IsPositiveInfinity(distance))
            return false;

        var point = from + along * distance;
        normal = Vector3.Normalize(point - Vector3.Clamp(point, -Half, Half));
        return true;
    }

    /// <summary>
    /// Gives infinity for a miss, a ball behind or a start inside, so that callers can simply take
    /// the smallest. From (-3, 0, 0) along (2, 0, 0) at radius 1, nearest is 1.5, less 0.5 gives 1.
    /// </summary>
    float CastAtBall(Vector3 from, Vector3 along)
    {
        var speed = along.LengthSquared();
        if (speed < 1e-12f)
            return float.PositiveInfinity;

        var nearest = -Vector3.Dot(from, along) / speed;
        var inside = Radius * Radius - (from + along * nearest).LengthSquared();
        var distance = inside < 0 ? -1 : nearest - MathF.Sqrt(inside / speed);
        return distance > 0 ? distance : float.PositiveInfinity;
    }

    /// <summary>
    /// Needs at least one point. On a tie the earlier point stays.
    /// </summary>
    Vector3 FarthestHullPoint(Vector3 towards)
    {
        var farthest = Hull![0];
        foreach (var point in Hull)
        {
            if (Vector3.Dot(point - farthest, towards) > 0)
                farthest = point;
        }

        return farthest;
    }
}
