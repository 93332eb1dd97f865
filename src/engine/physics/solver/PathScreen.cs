using System.Reflection;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>
/// Spares the solver the path checks of swept bodies against shapes that neither could reach within the step. It checks
/// every pair whose boxes overlap once stretched along the paths, and one check costs as much as many contacts; most such
/// pairs are two limbs of one tumbling body that move together, or a limb and the ground a hand's breadth away.
/// </summary>
/// <remarks>
/// A pair is let go only where the solver's own check could find nothing: it moves each body along its velocity and spin
/// of the moment, and no point of a body spun about its centre travels further than its distance from it times the angle.
/// So the solver's contacts, and every step after, are the same with the screen as without it.
/// </remarks>
static class PathScreen
{
    /// <summary>Metres to spare: far above the solver's own tolerance and the rounding of a city's coordinates.</summary>
    const float Margin = 0.01f;

    /// <summary>An inner flag of the solver's, for the version pinned. Should it go, the screen lets every pair through.</summary>
    static readonly Func<World, bool>? LooksAhead = typeof(World)
        .GetProperty("IsDiscoveringCcdContacts", BindingFlags.Instance | BindingFlags.NonPublic)?.GetMethod?
        .CreateDelegate<Func<World, bool>>();

    public static bool Works => LooksAhead is not null;

    /// <summary>Whether the solver is checking the paths of swept bodies just now, rather than finding contacts.</summary>
    public static bool IsLookingAhead(World world) => LooksAhead?.Invoke(world) ?? false;

    /// <summary>
    /// True when the two shapes stay apart through a step of so many seconds, however far their bodies move and spin
    /// along their present velocities.
    /// </summary>
    public static bool OutOfReach(RigidBodyShape a, RigidBodyShape b, float seconds)
    {
        ref var first = ref a.RigidBody.Data;
        ref var second = ref b.RigidBody.Data;
        a.CalculateBoundingBox(first.Orientation, first.Position, out var boxA);
        b.CalculateBoundingBox(second.Orientation, second.Position, out var boxB);

        var speed = (second.Velocity - first.Velocity).Length()
            + Reach(boxA, first.Position) * first.AngularVelocity.Length()
            + Reach(boxB, second.Position) * second.AngularVelocity.Length();
        return Gap(boxA, boxB) > speed * seconds + Margin;
    }

    /// <summary>The farthest that a point in the box can be from the centre.</summary>
    static float Reach(in JBoundingBox box, in JVector centre) =>
        JVector.Max(JVector.Abs(box.Min - centre), JVector.Abs(box.Max - centre)).Length();

    /// <summary>The widest gap between the boxes along any axis; negative where they overlap.</summary>
    static float Gap(in JBoundingBox a, in JBoundingBox b)
    {
        var apart = JVector.Max(b.Min - a.Max, a.Min - b.Max);
        return MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z));
    }
}
