namespace Game.City.Traffic;

// Lanes are not stored: they are worked out from the points, on the right of the direction of travel, from 1 at the centre.
public sealed partial class TrafficManager
{
    /// <summary>Height of a car lane above its road, in metres.</summary>
    public const float LinePointUpShift = 0.5f;

    /// <summary>Longest piece of a baked road, in metres.</summary>
    public const float NodesMaxDistance = 50;

    /// <summary>Width of a car lane, in metres.</summary>
    public float RoadLineSize = 3;

    /// <summary>Extra set-back of car lanes at crossings, in metres a lane.</summary>
    public float OffsetFromCrossRoadPoint;

    /// <summary>Width of a sidewalk lane, in metres.</summary>
    public float SideWalkLineSize = 0.3f;

    public static RoadMapPoint BestDestinationPoint(RoadMap map, RoadMapPoint point) =>
        map[point.links[Rng.Range(0, point.links.Length)]];

    public static void AddPoints(Dictionary<int, List<RoadMapPoint>> sectorToPoint, RoadMap map)
    {
        foreach (var point in map.m_Details)
        {
            var sector = SectorManager.Instance.GetSector(point.Point);
            if (!sectorToPoint.TryGetValue(sector, out var points))
                sectorToPoint[sector] = points = [];
            points.Add(point);
        }
    }

    public void CalcTargetPoint(
        RoadMap map, RoadMapPoint from, RoadMapPoint to, int line, out Vector3 startLine, out Vector3 endLine)
    {
        (startLine, endLine) = LaneEnds(map, from, to, line, RoadLineSize, RoadLineSize + OffsetFromCrossRoadPoint);
        startLine.Y += LinePointUpShift;
        endLine.Y += LinePointUpShift;
    }

    public void CalcTargetSidewalkPoint(
        RoadMap map, RoadMapPoint from, RoadMapPoint to, int line, out Vector3 startLine, out Vector3 endLine) =>
        (startLine, endLine) = LaneEnds(map, from, to, line, SideWalkLineSize, SideWalkLineSize);

    /// <summary>Sends a mover that has reached <paramref name="to"/> onward; it turns back only at a dead end.</summary>
    public void GetNextRoute(RoadMap map, ref RoadMapPoint from, ref RoadMapPoint to, ref int line)
    {
        var slot = Rng.Range(0, to.links.Length);
        if (map[to.links[slot]] == from)
            slot = (slot + 1) % to.links.Length;

        (from, to) = (to, map[to.links[slot]]);
        var mayChangeLane = to.LineCount > from.LineCount || from.links.Length != 2;
        line = mayChangeLane ? Rng.Range(1, to.LineCount + 1) : Math.Min(line, to.LineCount);
    }

    public RoadMapPoint? FindClosestRoadPointFullSearch(Vector3 position) => Closest(m_RoadMapCars?.m_Details, position);

    public RoadMapPoint? FindClosestPedestrianPointFullSearch(Vector3 position) =>
        Closest(m_RoadMapPedestrian?.m_Details, position);

    /// <summary>The nearest sidewalk point of the position's own sector.</summary>
    public RoadMapPoint? FindClosestPedestrianPoint(Vector3 position) =>
        Closest(sectorToSidewalkPoints.GetValueOrDefault(SectorManager.Instance.GetSector(position)), position);

    /// <summary>The first of the nearest points, or none without any.</summary>
    public static RoadMapPoint? Closest(List<RoadMapPoint>? points, Vector3 position)
    {
        if (points is null)
            return null;

        RoadMapPoint? closest = null;
        var least = float.PositiveInfinity;
        foreach (var point in points)
        {
            var distance = Vector3.DistanceSquared(point.Point, position);
            if (distance < least)
                (closest, least) = (point, distance);
        }

        return closest;
    }

    static (Vector3 Start, Vector3 End) LaneEnds(
        RoadMap map, RoadMapPoint from, RoadMapPoint to, int line, float width, float setBack)
    {
        var direction = (to.Point - from.Point).Normalized;
        var spacer = CalculateSpacerLineWidth(map, from, to);
        var offset = width * (line - 0.5f);
        var rightAtStart = LineNormal(map, from, to, out var startTurn);
        var leftAtEnd = LineNormal(map, to, from, out var endTurn);
        return (
            from.Point + CrossRoadShift(from, direction, setBack) + rightAtStart * (spacer + offset * startTurn),
            to.Point - CrossRoadShift(to, direction, setBack) - leftAtEnd * (spacer + offset * endTurn));
    }

    static Vector3 CrossRoadShift(RoadMapPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.links.Length < 3 ? Vector3.Zero : lineDirection * (shiftValue * atPoint.LineCount);

    /// <summary>The left of the way from the opposite point, mitred where the road merely bends.</summary>
    static Vector3 LineNormal(RoadMap map, RoadMapPoint normalPoint, RoadMapPoint oppositePoint, out float turnRadius)
    {
        var direction = (normalPoint.Point - oppositePoint.Point).Normalized;
        turnRadius = 1;
        if (normalPoint.links is [var first, var second])
        {
            var next = map[first] == oppositePoint ? map[second] : map[first];
            var onward = (next.Point - normalPoint.Point).Normalized;
            turnRadius = MathF.Max((direction - onward).Length(), 1);
            direction = (direction + onward).Normalized;
        }

        return Vector3.Cross(direction, Vector3.Up);
    }

    static float CalculateSpacerLineWidth(RoadMap map, RoadMapPoint firsPoint, RoadMapPoint secondPoint)
    {
        var there = SpacerToward(map, firsPoint, secondPoint);
        var back = SpacerToward(map, secondPoint, firsPoint);
        return (there + back) / 2 ?? there ?? back ?? 0;
    }

    static float? SpacerToward(RoadMap map, RoadMapPoint from, RoadMapPoint to)
    {
        foreach (var link in from.links)
        {
            if (map[link] == to)
                return link.SpacerLineWidth;
        }

        return null;
    }
}
