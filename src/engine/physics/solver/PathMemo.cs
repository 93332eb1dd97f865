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

    /// <summary>The solver's own test of a swept pair, in its own words: a contact ahead within the step.</summary>
    internal static bool MeetAhead(RigidBodyShape supportA, RigidBodyShape supportB, float slowest, float seconds)
    {
        ref RigidBodyData data = ref supportA.RigidBody.Data;
        ref RigidBodyData data2 = ref supportB.RigidBody.Data;
        if (data.MotionType != MotionType.Dynamic && data2.MotionType != MotionType.Dynamic)
            return false;

        float extentA = Extent(supportA);
        float extentB = Extent(supportB);
        return !((data2.Velocity - data.Velocity).Length() + extentA * data.AngularVelocity.Length()
                + extentB * data2.AngularVelocity.Length() < slowest)
            && NarrowPhase.Sweep(in supportA, in supportB, in data.Orientation, in data2.Orientation, in data.Position,
                in data2.Position, in data.Velocity, in data2.Velocity, in data.AngularVelocity, in data2.AngularVelocity,
                in extentA, in extentB, seconds, out _, out _, out _, out var lambda) == NarrowPhase.SweepStatus.Hit
            && lambda != 0f;
    }

    /// <summary>How far the shape reaches from its body's centre, as the solver works it out.</summary>
    static float Extent(RigidBodyShape shape)
    {
        ref RigidBodyData data = ref shape.RigidBody.Data;
        shape.CalculateBoundingBox(in data.Orientation, in data.Position, out var box);
        return JVector.Max(JVector.Abs(box.Min - data.Position), JVector.Abs(box.Max - data.Position)).Length();
    }
}
