namespace Game.City.Locations;

/// <summary>Whether visitors pass through a point or stay there to watch.</summary>
public enum InterestType
{
    MovePoint = -1,
    WatchingPoint,
}

/// <summary>A place in an interior that visitors walk to.</summary>
public sealed record InterestPoint(Vector3 GlobalPosition, InterestType TypeOfPoint = InterestType.MovePoint);

/// <summary>The places in an interior, and between which of them a visitor can walk straight.</summary>
public sealed class MapOfInterestPoints
{
    public List<InterestPoint> points = [];

    /// <summary>Pairs of indices into <see cref="points"/>; each can be walked both ways.</summary>
    public List<(int A, int B)> connection = [];

    public InterestPoint FindClosestPoint(Vector3 position) =>
        points.MinBy(point => Vector3.DistanceSquared(point.GlobalPosition, position))!;

    /// <summary>A random point connected to the given one, or that one itself when it stands alone.</summary>
    public InterestPoint NextFrom(InterestPoint from)
    {
        var index = points.IndexOf(from);
        var ways = connection.FindAll(way => way.A == index || way.B == index);
        if (ways.Count == 0)
            return from;

        var (a, b) = ways[Rng.Range(0, ways.Count)];
        return points[a == index ? b : a];
    }
}
