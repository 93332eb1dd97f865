using Jitter2.Collision;

namespace Engine.Physics.Queries;

/// <summary>Runs one ray or moving ball through the solids and the triggers, without allocating.</summary>
sealed class Sweep
{
    /// <summary>A surface this near the start, in metres, is one that the cast starts on.</summary>
    public const float Skin = 0.002f;

    const float Farthest = 100_000;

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

    void Run(in Path along, List<Hit>? results)
    {
        nearest = default;
        var length = along.Direction.Length();
        if (!(length > 1e-9f && along.Distance > 0 && (along.Origin + along.Direction).AllFinite))
            return;

        path = along with { Direction = along.Direction / length, Distance = MathF.Min(along.Distance, Farthest) };
        all = results;
        Simulation.Current.Refresh();
        Search(Simulation.Current.Solids);
        if (path.Triggers)
            Search(Simulation.Current.Sensors);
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
