namespace Game.City.Gps;

// Finding the road that a position belongs to.
public static partial class GPSCalculator
{
    const float maxRadiusForRoadsSearch = TrafficManager.NodesMaxDistance;

    static readonly List<RoadMapPoint> Nearby = [];

    /// <summary>The nearer end of the piece of road that passes closest to a position.</summary>
    public static RoadMapPoint? GetNearestNodeGivenRoads(Vector3 pos)
    {
        RoadMapPoint? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var point in GetNodesInRadiusBySectors(pos))
        {
            foreach (var link in point.links)
            {
                var other = RoadMapPoints[link.index];
                var share = Math.Clamp(ShareAlong(pos, point.Point, other.Point), 0, 1);
                var distance = Vector3.Distance(pos, Vector3.Lerp(point.Point, other.Point, share));
                if (distance < least)
                    (nearest, least) = (share < 0.5f ? point : other, distance);
            }
        }

        return nearest ?? GetNearestNodeBySectors(pos);
    }

    /// <summary>
    /// The nearest point of the position's sector, or else of the first ring of sectors around it that has any.
    /// </summary>
    public static RoadMapPoint? GetNearestNodeBySectors(Vector3 pos)
    {
        for (int ring = 0; ring < SectorManager.Instance.SectorLineCount; ring++)
        {
            if (TrafficManager.Closest(PointsWithin(ring, pos), pos) is { } nearest)
                return nearest;
        }

        return null;
    }

    /// <summary>Where a position meets the road that leaves the node in its direction.</summary>
    public static Vector3 CalculateNearestPointOfRoad(Vector3 target, RoadMapPoint node, out RoadMapPoint? other)
    {
        other = null;
        var best = 0f;
        var toTarget = (target - node.Point).Normalized;
        foreach (var link in node.links)
        {
            var linked = RoadMapPoints[link.index];
            var agreement = Vector3.Dot(toTarget, (linked.Point - node.Point).Normalized);
            if (agreement > best)
                (other, best) = (linked, agreement);
        }

        return other is null ? node.Point : Vector3.Lerp(node.Point, other.Point, ShareAlong(target, node.Point, other.Point));
    }

    static List<RoadMapPoint> GetNodesInRadiusBySectors(Vector3 pos)
    {
        var points = PointsWithin(1, pos);
        points.RemoveAll(point => Vector3.Distance(point.Point, pos) > maxRadiusForRoadsSearch);
        return points;
    }

    /// <summary>The road points of the sectors up to <paramref name="reach"/> columns and rows from a position's.</summary>
    static List<RoadMapPoint> PointsWithin(int reach, Vector3 pos)
    {
        var grid = SectorManager.Instance;
        var cell = (pos - grid.StartPoint()) / grid.SectorSize;
        Nearby.Clear();
        for (int column = (int)cell.X - reach; column <= (int)cell.X + reach; column++)
        {
            for (int row = (int)cell.Z - reach; row <= (int)cell.Z + reach; row++)
            {
                var sector = grid.SectorByCoords(column, row);
                if (sector != SectorManager.Outside && RoadMapPointsMap.TryGetValue(sector, out var points))
                    Nearby.AddRange(points);
            }
        }

        return Nearby;
    }

    /// <summary>Where the foot of the perpendicular from a position lies: 0 at a, 1 at b.</summary>
    static float ShareAlong(Vector3 position, Vector3 a, Vector3 b) =>
        a == b ? 0 : Vector3.Dot(position - a, b - a) / Vector3.DistanceSquared(a, b);
}
