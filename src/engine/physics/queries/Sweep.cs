using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics.Queries;

/// <summary>Runs one ray or moving ball through the solids and the triggers, without allocating.</summary>
sealed class Sweep
{
    /// <summary>A surface this near the start, in metres, is one that the cast starts on.</summary>
    public const float Skin = 0.002f;

    const float Farthest = 100_000;

    /// <summary>Metres.</summary>
    const float EdgeMargin = 0.01f;

    /// <summary>A wheel rolls through bodies lighter than this share of its own.</summary>
    const float LightestGround = 0.2f;

    public static readonly Sweep Shared = new();

    static readonly Comparison<Hit> NearestFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    readonly DynamicTree.RayCastFilterPre rayWants;
    readonly DynamicTree.RayCastFilterPost rayTakes;
    readonly DynamicTree.SweepCastFilterPre ballWants;
    readonly DynamicTree.SweepCastFilterPost ballTakes;
    Path path;
    List<Hit>? all;
    Hit nearest;

    Sweep()
    {
        rayWants = Wants;
        ballWants = Wants;
        rayTakes = found => Takes(found.Entity!, found.Lambda, found.Normal.ToVector());
        ballTakes = found => Takes(found.Entity!, found.Lambda, -found.Normal.ToVector());
    }

    public bool Nearest(in Path along, out Hit hit)
    {
        Run(along, null);
        hit = nearest;
        return hit.Collider is not null;
    }

    public int All(in Path along, List<Hit> results)
    {
        results.Clear();
        Run(along, results);
        results.Sort(NearestFirst);
        return results.Count;
    }

    /// <summary>
    /// The nearest hit of a ray among solids that a search of the tree around it has already found, the same hit as a
    /// search of the whole tree would give. Several rays near each other share one search this way.
    /// </summary>
    public bool Nearest(in Path along, List<IDynamicTreeProxy> candidates, out Hit hit)
    {
        hit = default;
        if (!Begin(along, null) || path.Radius > 0)
            return false;

        var (origin, direction) = (path.Origin.ToSolver(), path.Direction.ToSolver());
        var reach = path.Distance;
        foreach (var shape in candidates)
        {
            if (!MayMeet(shape.WorldBoundingBox, origin, direction, reach) || !Wants(shape))
                continue;
            if (((IRayCastable)shape).RayCast(origin, direction, out var normal, out var distance) && distance < reach
                && Takes(shape, distance, normal.ToVector()))
                reach = distance;
        }

        hit = nearest;
        return hit.Collider is not null;
    }

    /// <summary>Whatever a ray from a point down to this distance could meet: one search for several such rays.</summary>
    public static void Around(in JBoundingBox box, List<IDynamicTreeProxy> found)
    {
        found.Clear();
        if (!(box.Min.ToVector() + box.Max.ToVector()).AllFinite)
            return;

        Simulation.Current.Refresh();
        Simulation.Current.Solids.Query(found, box);
    }

    /// <summary>The box of the part of a ray that a search would cover.</summary>
    public static JBoundingBox Covered(Vector3 origin, Vector3 direction, float distance)
    {
        var end = origin + Vector3.Normalize(direction) * distance;
        return new(Vector3.Min(origin, end).ToSolver(), Vector3.Max(origin, end).ToSolver());
    }

    void Run(in Path along, List<Hit>? results)
    {
        if (!Begin(along, results))
            return;

        Simulation.Current.Refresh();
        Search(Simulation.Current.Solids);
        if (path.Triggers)
            Search(Simulation.Current.Sensors);
    }

    bool Begin(in Path along, List<Hit>? results)
    {
        nearest = default;
        var length = along.Direction.Length();
        if (!(length > 1e-9f && along.Distance > 0 && (along.Origin + along.Direction).AllFinite))
            return false;

        path = along with { Direction = along.Direction / length, Distance = MathF.Min(along.Distance, Farthest) };
        all = results;
        return true;
    }

    /// <summary>
    /// A little wider than the box, since a ray may graze the edge of a triangle and still hit it, where the tree's own
    /// boxes have a margin.
    /// </summary>
    static bool MayMeet(in JBoundingBox box, in JVector origin, in JVector direction, float reach)
    {
        var margin = new JVector(EdgeMargin);
        var wider = new JBoundingBox(box.Min - margin, box.Max + margin);
        return wider.RayIntersect(origin, direction, out var enter) && enter <= reach;
    }

    void Search(DynamicTree tree)
    {
        var (origin, direction) = (path.Origin.ToSolver(), path.Direction.ToSolver());
        var reach = nearest.Collider is null ? path.Distance : nearest.Distance;
        if (path.Radius > 0)
            tree.SweepCastSphere(path.Radius, origin, direction, reach, ballWants, ballTakes, out _, out _, out _, out _, out _);
        else
            tree.RayCast(origin, direction, reach, rayWants, rayTakes, out _, out _, out _);
    }

    bool Wants(IDynamicTreeProxy shape)
    {
        var collider = ((IColliderShape)shape).Owner;
        if ((path.Layers & 1 << collider.Object.Layer) == 0)
            return false;
        if (path.Vehicle is not { } vehicle || collider.Owner is not { } other)
            return true;
        return other != vehicle && other.Mass >= vehicle.Mass * LightestGround && !vehicle.Jointed.Contains(other);
    }

    /// <summary>Answering false keeps the search going to its full length.</summary>
    bool Takes(IDynamicTreeProxy shape, float distance, Vector3 normal)
    {
        if (distance < Skin || distance > path.Distance || normal == Vector3.Zero)
            return false;

        var point = path.Origin + path.Direction * distance - normal * path.Radius;
        var hit = new Hit(point, normal, distance, ((IColliderShape)shape).Owner);
        if (all != null)
        {
            Collect(all, hit);
            return false;
        }

        if (nearest.Collider is null || distance < nearest.Distance)
            nearest = hit;
        return true;
    }

    static void Collect(List<Hit> hits, in Hit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider)
                continue;
            if (hit.Distance < hits[i].Distance)
                hits[i] = hit;
            return;
        }

        hits.Add(hit);
    }

    internal readonly record struct Path(Vector3 Origin, Vector3 Direction, float Radius, float Distance, int Layers,
        bool Triggers,
        Body? Vehicle = null);
}
