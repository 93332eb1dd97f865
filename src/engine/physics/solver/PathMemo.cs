using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>
/// Remembers, within one step, which pairs of shapes the solver's look along the swept bodies' paths found nothing
/// between. It looks again and again in a step for as long as a look finds a contact ahead, and each time checks every
/// pair anew, though most pairs' bodies have not changed speed; a tumbling ragdoll has dozens of such pairs.
/// </summary>
/// <remarks>
/// A pair is checked here by the solver's own test, with the inputs that it would give it, before the solver gets to it:
/// one that comes to nothing is let go, and one with a contact ahead goes on to the solver, which finds the same. So every
/// contact, and every step after, is as it would be without the memo. The world steps on one thread, so the memo needs no
/// lock, and it is emptied before each step, since a collider that changes size keeps its shapes.
/// </remarks>
sealed class PathMemo
{
    /// <summary>An inner flag of the solver's, for the version pinned. Should it go, the memo lets every pair through.</summary>
    static readonly Func<World, bool>? LooksAhead = typeof(World)
        .GetProperty("IsDiscoveringCcdContacts", BindingFlags.Instance | BindingFlags.NonPublic)?.GetMethod?
        .CreateDelegate<Func<World, bool>>();

    readonly Dictionary<(ulong, ulong), (Motion A, Motion B, bool Meets)> looked = [];
    World? world;
    float stepSeconds;

    /// <summary>The body's state that the look along a path depends on, compared bit by bit.</summary>
    readonly record struct Motion(JVector Position, JQuaternion Orientation, JVector Velocity, JVector Spin)
    {
        public static Motion Of(in RigidBodyData data) => new(data.Position, data.Orientation, data.Velocity, data.AngularVelocity);

        public bool Same(in Motion other) => Bits(Position) == Bits(other.Position) && Bits(Velocity) == Bits(other.Velocity)
            && Bits(Spin) == Bits(other.Spin) && Bits(Orientation) == Bits(other.Orientation);

        static (int, int, int) Bits(JVector v) =>
            (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z));

        static (int, int, int, int) Bits(JQuaternion q) => (BitConverter.SingleToInt32Bits(q.X),
            BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
    }

    public static bool Works => LooksAhead is not null;

    /// <summary>Forgets the last step's looks. The world is about to take a step of so many seconds.</summary>
    public void BeginStep(World stepped, float seconds)
    {
        (world, stepSeconds) = (stepped, seconds);
        if (looked.Count > 0)
            looked.Clear();
    }

    /// <summary>
    /// False for a pair that the solver is about to look along the paths of, where that look can find no contact ahead.
    /// The shapes come as the solver orders them, the one made first first.
    /// </summary>
    public bool MayMeetAhead(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (world is null || LooksAhead is null || !LooksAhead(world)
            || proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b)
            return true;

        var (motionA, motionB) = (Motion.Of(a.RigidBody.Data), Motion.Of(b.RigidBody.Data));
        var key = (a.ShapeId, b.ShapeId);
        if (looked.TryGetValue(key, out var before) && before.A.Same(motionA) && before.B.Same(motionB))
            return before.Meets;

        bool meets = MeetAhead(a, b, world.CcdVelocityThreshold, stepSeconds);
        looked[key] = (motionA, motionB, meets);
        return meets;
    }

    /// <summary>
    /// The solver's own test of a swept pair, in its own words: a contact ahead within the step. Two cheap looks go first,
    /// each of which only ever turns away a pair that the look along the paths would find nothing for.
    /// </summary>
    internal static bool MeetAhead(RigidBodyShape supportA, RigidBodyShape supportB, float slowest, float seconds)
    {
        ref RigidBodyData data = ref supportA.RigidBody.Data;
        ref RigidBodyData data2 = ref supportB.RigidBody.Data;
        if (data.MotionType != MotionType.Dynamic && data2.MotionType != MotionType.Dynamic)
            return false;

        float extentA = Extent(supportA, out var boxA);
        float extentB = Extent(supportB, out var boxB);
        float closing = (data2.Velocity - data.Velocity).Length() + extentA * data.AngularVelocity.Length()
            + extentB * data2.AngularVelocity.Length();
        return !(closing < slowest)
            && !BallsPass(data.Position, data2.Position, data.Velocity, data2.Velocity, extentA + extentB, seconds)
            && !StayApart(boxA, boxB, closing * seconds)
            && NarrowPhase.Sweep(in supportA, in supportB, in data.Orientation, in data2.Orientation, in data.Position,
                in data2.Position, in data.Velocity, in data2.Velocity, in data.AngularVelocity, in data2.AngularVelocity,
                in extentA, in extentB, seconds, out _, out _, out _, out var lambda) == NarrowPhase.SweepStatus.Hit
            && lambda != 0f;
    }

    /// <summary>
    /// Whether the balls that hold the shapes, carried along, never meet within the step: the solver's own first look, in
    /// the same sums. It makes it once it has measured the gap between the shapes, which is the dear part, and gives up on
    /// the pair whatever that measure said: a contact at the start is none ahead.
    /// </summary>
    static bool BallsPass(in JVector positionA, in JVector positionB, in JVector velocityA, in JVector velocityB,
        float extents, float seconds)
    {
        JVector apart = positionB - positionA;
        JVector closing = velocityB - velocityA;
        float reach = extents + SweepTolerance;
        float speed = closing.Length();
        if (!(speed > 0f))
            return apart.LengthSquared() > reach * reach;

        JVector along = closing * (1f / speed);
        float ahead = JVector.Dot(in apart, in along);
        float room = reach * reach - (apart - ahead * along).LengthSquared();
        if (room < 0f)
            return true;

        float half = MathF.Sqrt(room);
        return MathF.Max(0f, (0f - ahead - half) / speed) > MathF.Min(seconds, (0f - ahead + half) / speed);
    }

    /// <summary>
    /// Whether the boxes round the shapes lie further apart than the shapes can close in a step, with room to spare over
    /// the gap at which the look along the paths counts a contact. No point of a shape travels further than its body plus
    /// its reach times its spin, so the shapes never come within that gap, and the look would find nothing.
    /// </summary>
    static bool StayApart(in JBoundingBox a, in JBoundingBox b, float travel)
    {
        var gap = JVector.Max(JVector.Max(a.Min - b.Max, b.Min - a.Max), JVector.Zero);
        var far = travel + SpareGap;
        return gap.LengthSquared() > far * far;
    }

    /// <summary>Metres within which the solver's look along the paths counts two shapes as touching.</summary>
    const float SweepTolerance = 0.0001f;

    /// <summary>Metres, far more than that gap and the rounding of positions across the city.</summary>
    const float SpareGap = 0.01f;

    /// <summary>How far the shape reaches from its body's centre, as the solver works it out, and its box.</summary>
    static float Extent(RigidBodyShape shape, out JBoundingBox box)
    {
        ref RigidBodyData data = ref shape.RigidBody.Data;
        shape.CalculateBoundingBox(in data.Orientation, in data.Position, out box);
        return JVector.Max(JVector.Abs(box.Min - data.Position), JVector.Abs(box.Max - data.Position)).Length();
    }
}
