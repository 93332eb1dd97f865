/*
 * Extends the single-number helpers to vectors and rotations: blending, stepping towards a target,
 * damping, measuring angles, projecting and composing matrices. The pieces build on one another,
 * with vector turns going through quaternions and flat angles through the 3D versions. Nothing is
 * stored here, so SmoothDamp's caller must keep the velocity and pass it back on each step.
 */
namespace Engine.Maths;

public static partial class Calc
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Blends direction along an arc and length along a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // Without a direction at both ends there is no arc to follow, so the blend goes straight.
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return Lerp(from, to, t);
        // Part of the turn is applied to the unit direction, then the blended length. From (2, 0,
        // 0) to (0, 0, 4) at 0.5 gives a vector of length 3 halfway round the right angle.
        return Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t) * from.Normalized * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>
    /// Landing exactly on the target when it is within reach prevents stepping past it and
    /// jittering around it.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
        Vector2.Distance(current, target) <= maxDistance ? target : current + (target - current).Normalized * maxDistance;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance) =>
        Vector3.Distance(current, target) <= maxDistance ? target : current + (target - current).Normalized * maxDistance;

    /// <summary>
    /// The test for a positive angle avoids dividing by zero. With 90 degrees to go and a limit of
    /// 30 the factor is 1/3; a limit beyond the angle gives a factor above 1, which Slerp clamps,
    /// so the turn stops at the target.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is > 0 and var angle ? Slerp(from, to, maxDegrees / angle) : to;

    /// <summary>Turns a vector towards another and keeps its length.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees) =>
        RotateTowards(Quaternion.Identity, Quaternion.FromTo(from, to), maxDegrees) * from;

    /// <summary>
    /// The spring of the single-number form, for a point: the speed limit holds for the length of the move, and the
    /// result stops at the target once it would pass it.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        // Keeps omega finite when the smoothing time is zero or negative.
        smoothTime = Math.Max(smoothTime, 1e-4f);
        float omega = 2 / smoothTime;
        float decay = SpringDecay(omega * deltaTime);
        float maxChange = maxSpeed * smoothTime;
        var change = current - target;
        // Caps the length of the whole offset rather than each component, so the direction of the
        // move is kept. A maxSpeed of 10 and a smoothTime of 0.5 cap it at 5.
        if (change.LengthSquared() > maxChange * maxChange)
            change = change / change.Length() * maxChange;
        // The point the spring pulls towards in this step: the target itself, or a nearer point on
        // the way to it when the offset was capped.
        var reachable = current - change;
        var push = (velocity + omega * change) * deltaTime;
        // Must come after push, which needs the velocity from before this step.
        velocity = (velocity - omega * push) * decay;
        var result = reachable + (change + push) * decay;
        // A positive dot product means the result lies beyond the target as seen from the starting
        // point.
        if (Vector3.Dot(target - current, result - target) > 0)
        {
            velocity = Vector3.Zero;
            return target;
        }
        return result;
    }

    /// <summary>0 to 180; 0 when either vector has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero ? 0 : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    public static float Angle(Vector2 a, Vector2 b) => Angle(new Vector3(a, 0), new Vector3(b, 0));

    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        // A quaternion and its negative are the same rotation, so the sign of W is dropped and the
        // result stays within 0 to 180: a turn of 270 degrees measures 90.
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), Math.Abs(between.W)) * RadToDeg;
    }

    /// <summary>About the up axis, positive is a turn to the right.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>Positive is anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => SignedAngle(new(from, 0), new(to, 0), Vector3.UnitZ);

    public static Vector3 Project(Vector3 vector, Vector3 onto) => onto.Normalized * Vector3.Dot(vector, onto.Normalized);
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    /// <summary>
    /// Equal ends would divide by zero. Otherwise Lerp clamps the factor: on a segment from x = 0
    /// to x = 10, a point at x = 15 gives 1.5 and so yields the far end.
    /// </summary>
    public static Vector3 ClosestOnSegment(Vector3 from, Vector3 to, Vector3 point) =>
        from == to ? from : Lerp(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Vectors multiply from the left here, so scaling the first three rows applies the scale
        // before the rotation. The translation sits in the fourth row and is left unscaled.
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
