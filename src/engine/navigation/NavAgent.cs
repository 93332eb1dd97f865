using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>Follows a path from wherever its transform is and says where to steer. It moves nothing unless told to.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Metres that the destination, or the agent from its path, must move before a route is sought anew.</summary>
    const float ReplanDistance = 0.5f, StrayDistance = 2;

    /// <summary>Metres a second.</summary>
    public float Speed = 3.5f;

    /// <summary>Degrees a second, when it moves the transform.</summary>
    public float AngularSpeed = 360;

    public float StoppingDistance;

    /// <summary>Metres; corners are taken this much wider where there is room.</summary>
    public float Radius = 0.4f;

    public int AreaMask = NavQueries.AllAreas;

    /// <summary>The areas that it keeps to wherever that is not a long way round.</summary>
    public int PreferredAreas = NavQueries.AllAreas;

    /// <summary>A search that has baked this many tiles ends as near as it got. Only for agents that keep asking.</summary>
    public int MaxNewTiles = int.MaxValue;

    /// <summary>The same for the patches that a search opens.</summary>
    public int MaxOpened = int.MaxValue;

    public bool IsStopped;
    public bool MovesTransform;

    readonly NavPath route = new();
    Vector3 destination;
    int next;

    public Vector3 Destination
    {
        get => HasPath ? destination : Transform.Position;
        set => SetDestination(value);
    }

    public bool HasPath => Corners.Count > 0;

    /// <summary>Paths are found at once, so none is ever pending.</summary>
    public bool PathPending => false;

    /// <summary>Where the path really ends: the destination, brought onto the mesh.</summary>
    public Vector3 PathEnd => HasPath ? Corners[^1] : Transform.Position;

    public Vector3 SteeringTarget => HasPath ? Corners[NextCorner()] : Transform.Position;

    /// <summary>The corners still to be passed, from the steering target to the end of the path.</summary>
    public ReadOnlySpan<Vector3> CornersAhead => HasPath ? CollectionsMarshal.AsSpan(Corners)[NextCorner()..] : [];

    public Vector3 DesiredVelocity => IsStopped || RemainingDistance <= StoppingDistance
        ? Vector3.Zero
        : (SteeringTarget - Transform.Position).Flat.Normalized * Speed;

    /// <summary>The velocity at which it last moved the transform.</summary>
    public Vector3 Velocity { get; private set; }

    public float RemainingDistance
    {
        get
        {
            var distance = (SteeringTarget - Transform.Position).Flat.Length();
            for (var i = next + 1; i < Corners.Count; i++)
                distance += Vector3.Distance(Corners[i - 1], Corners[i]);
            return distance;
        }
    }

    List<Vector3> Corners => route.Points;

    /// <summary>Whether heading for the point would seek a route, rather than keep the one it has.</summary>
    public bool NeedsRoute(Vector3 target) =>
        !(HasPath && Vector3.Distance(target, destination) < ReplanDistance && !HasStrayed());

    /// <summary>Heads for a point, or as near to it as there is a way. Asking again for the same point costs nothing.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!NeedsRoute(target))
            return true;

        CalculatePath(target, route);
        Begin(target);
        return HasPath;
    }

    public bool CalculatePath(Vector3 target, NavPath path) =>
        NavQueries.FindPath(Transform.Position, target, path, AreaMask, PreferredAreas, MaxNewTiles, MaxOpened);

    public void SetPath(NavPath path)
    {
        Corners.Clear();
        Corners.AddRange(path.Points);
        Begin(PathEnd);
    }

    public void ResetPath() => route.Clear();

    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
    }

    /// <summary>Looks along the path. True when it is cut within the distance; a short path, or none, is not cut.</summary>
    public bool SamplePath(int areaMask, float distance, out NavHit hit)
    {
        const float Stride = 1;
        var point = Transform.Position;
        NavQueries.Nearest(point, NavQueries.SnapDistance, out hit);
        for (var corner = HasPath ? NextCorner() : 0; corner < Corners.Count && distance > 0; distance -= Stride)
        {
            point = Calc.MoveTowards(point, Corners[corner], Stride);
            if (point == Corners[corner])
                corner++;
            if (!NavQueries.Nearest(point, NavQueries.SnapDistance, out var ahead) || (ahead.AreaMask & areaMask) == 0)
                return true;
            hit = ahead;
        }

        return false;
    }

    protected override void OnDisable() => ResetPath();

    protected override void OnFrame()
    {
        if (!MovesTransform || (Velocity = DesiredVelocity) == Vector3.Zero)
            return;

        var rotation = Calc.RotateTowards(Transform.Rotation, Quaternion.Look(Velocity), AngularSpeed * Time.Delta);
        Transform.SetPose(Calc.MoveTowards(Transform.Position, SteeringTarget, Speed * Time.Delta), rotation);
    }

    void Begin(Vector3 target)
    {
        (destination, next) = (target, 1);
        for (var i = 1; i + 1 < Corners.Count; i++)
        {
            var outwards = (Corners[i] - Corners[i - 1]).Flat.Normalized + (Corners[i] - Corners[i + 1]).Flat.Normalized;
            if (NavQueries.Nearest(Corners[i] + outwards.Normalized * Radius, 0.3f, out var wider, AreaMask))
                Corners[i] = wider.Position;
        }
    }

    /// <summary>A corner is done with once the agent is near it or has gone past it.</summary>
    int NextCorner()
    {
        for (; next < Corners.Count - 1; next++)
        {
            var beyond = (Transform.Position - Corners[next]).Flat;
            if (beyond.Length() > Radius && Vector3.Dot(beyond, Corners[next] - Corners[next - 1]) < 0)
                break;
        }

        return next;
    }

    bool HasStrayed()
    {
        var corner = NextCorner();
        var onPath = Calc.ClosestOnSegment(Corners[corner - 1], Corners[corner], Transform.Position);
        return (onPath - Transform.Position).Flat.Length() > StrayDistance;
    }
}
