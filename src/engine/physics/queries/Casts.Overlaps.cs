/*
 * Finds the colliders that overlap a ball, box or capsule. Each public method describes its volume
 * as a Convex and hands it to Overlap, which gathers candidates from the solver's trees by upright
 * box, sorts them, filters by layer and tests each one with Overlaps. The caller's list is cleared
 * first and then filled. The working lists are static and shared, so one query must end before the
 * next begins.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics.Queries;

public static partial class Casts
{
    static readonly List<IDynamicTreeProxy> Nearby = [];
    static readonly Comparison<IDynamicTreeProxy> ByShape = (a, b) => ((Shape)a).ShapeId.CompareTo(((Shape)b).ShapeId);
    /// <summary>
    /// Takes the results of the yes-or-no queries, which have no list from a caller.
    /// </summary>
    static readonly List<Collider> Found = [];

    /// <summary>Metres.</summary>
    const float HoldMargin = 0.01f;

    public static int OverlapSphere(Vector3 centre, float radius, List<Collider> results, LayerMask? mask = null,
        bool triggers = true) => Overlap(new(centre, Quaternion.Identity, Vector3.Zero, radius), results, mask, triggers);

    /// <summary>
    /// Half sizes must not be negative, since Convex clamps between -Half and Half.
    /// </summary>
    public static int OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> results,
        LayerMask? mask = null, bool triggers = true) =>
        Overlap(new(centre, rotation, Vector3.Abs(halfSize), 0), results, mask, triggers);

    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, List<Collider> results, LayerMask? mask = null,
        bool triggers = true)
    {
        // Equal ends give no direction to look along, and the capsule is then a ball. Otherwise
        // its length lies on Z: ends 4 apart give a Half.Z of 2.
        var rotation = a == b ? Quaternion.Identity : Quaternion.Look(b - a);
        return Overlap(new((a + b) / 2, rotation, new(0, 0, Vector3.Distance(a, b) / 2), radius), results, mask, triggers);
    }

    public static bool AnyInSphere(Vector3 centre, float radius, LayerMask? mask = null, bool triggers = true) =>
        OverlapSphere(centre, radius, Found, mask, triggers) > 0;

    public static bool AnyInBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask? mask = null,
        bool triggers = true) => OverlapBox(centre, halfSize, rotation, Found, mask, triggers) > 0;

    /// <summary>Whether the solid, whose upright box is given, overlaps the shape.</summary>
    internal static bool Overlaps(in Convex form, in JBoundingBox box, IDynamicTreeProxy proxy)
    {
        var shape = (RigidBodyShape)proxy;
        if (JBoundingBox.Disjoint(box, shape.WorldBoundingBox))
            return false;

        var body = shape.RigidBody;
        // A ball that holds the other's whole box overlaps it for certain, and the exact test is dear.
        if (Holds(form, shape.WorldBoundingBox) || body == null && shape is ConvexShape { Form: var alone } && Holds(alone, box))
            return true;

        // A shape without a body already carries its world pose, so it is tested unmoved.
        return NarrowPhase.Overlap(form, shape, body?.Orientation ?? JQuaternion.Identity, body?.Position ?? JVector.Zero);
    }

    /// <summary>Whether the solid is a ball round the whole box, by more than the exact test's own tolerance.</summary>
    static bool Holds(in Convex ball, in JBoundingBox box)
    {
        // The radius must exceed the margin: a negative inner radius would turn positive when
        // squared below.
        if (ball.Hull != null || ball.Half != Vector3.Zero || ball.Radius <= HoldMargin)
            return false;

        var (centre, min, max) = (ball.Middle, box.Min.ToVector(), box.Max.ToVector());
        // Per axis, the distance to the farther face, which together make the farthest corner. For
        // radius 2 about a box of ±1, that is 3 against 1.99² = 3.96, so it is held.
        var farthest = Vector3.Max(centre - min, max - centre);
        var inner = ball.Radius - HoldMargin;
        return farthest.LengthSquared() < inner * inner;
    }

    static int Overlap(in Convex form, List<Collider> results, LayerMask? mask, bool triggers)
    {
        results.Clear();
        // Infinite or NaN input ends here with an empty list, before it reaches the trees.
        if (!(form.Middle + form.Reach).AllFinite)
            return 0;

        var simulation = Simulation.Current;
        simulation.Refresh();
        Nearby.Clear();
        var box = form.Box;
        simulation.Solids.Query(Nearby, box);
        if (triggers)
            simulation.Sensors.Query(Nearby, box);

        // In the order of the shapes, since the solver's tree may be built a little differently on two runs of one game.
        Nearby.Sort(ByShape);

        var layers = Bits(mask);
        foreach (var shape in Nearby)
        {
            var collider = ((IColliderShape)shape).Owner;
            // A mesh has one shape for each triangle, so its collider may already be listed;
            // checking first also spares the exact test. Other colliders have a single shape and
            // need no search.
            if ((layers & 1 << collider.Object.Layer) == 0 || (shape is FacetShape && results.Contains(collider)))
                continue;
            if (Overlaps(form, box, shape))
                results.Add(collider);
        }

        return results.Count;
    }
}
