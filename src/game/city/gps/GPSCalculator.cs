namespace Game.City.Gps;

/// <summary>Turns two positions in the city into a line along the roads, drawn from the target to the player.</summary>
public static partial class GPSCalculator
{
    static RoadMapPoint[] RoadMapPoints = [];
    static Dictionary<int, List<RoadMapPoint>> RoadMapPointsMap = [];

    public static void Init(Dictionary<int, List<RoadMapPoint>> sectorToRoadMapPoints, RoadMapPoint[] points)
    {
        RoadMapPointsMap = sectorToRoadMapPoints;
        RoadMapPoints = points;
    }

    public static void CalculatePath(Vector3 playerPos, GPSManager.GPSLine gpsLine, bool advancedLogic) =>
        gpsLine.PathArray = advancedLogic
            ? CalculateAdvancedPath(playerPos, gpsLine.TargetPos, gpsLine.PathFinderForLine)
            : CalculateSimplePath(playerPos, gpsLine.TargetPos, gpsLine.PathFinderForLine);

    static Vector3[]? CalculateSimplePath(Vector3 player, Vector3 target, PathFinderAlgorithm finder) =>
        Route(GetNearestNodeBySectors(player), GetNearestNodeBySectors(target), finder) is { } path
            ? ConvertPathToPositionsArray(path)
            : null;

    static Vector3[]? CalculateAdvancedPath(Vector3 player, Vector3 target, PathFinderAlgorithm finder)
    {
        if (Route(GetNearestNodeGivenRoads(player), GetNearestNodeGivenRoads(target), finder) is not { } path)
            return null;

        var (start, goal) = (path[0], path[^1]);
        var line = ConvertPathToPositionsArray(path);
        line[^1] = CalculateNearestPointOfRoad(player, start, out var beyondStart);
        line[0] = CalculateNearestPointOfRoad(target, goal, out var beyondGoal);

        // An end that already lies on the route's first or last piece must not run back to the road point behind it.
        var sameRoad = start == goal ? beyondStart == beyondGoal : beyondStart == goal && beyondGoal == start;
        if (sameRoad || (path.Count > 1 && path[^2] == beyondGoal))
            line[1] = line[0];
        if (sameRoad || (path.Count > 1 && path[1] == beyondStart))
            line[^2] = line[^1];
        return line;
    }

    static List<RoadMapPoint>? Route(RoadMapPoint? start, RoadMapPoint? goal, PathFinderAlgorithm finder) =>
        start is null || goal is null ? null : finder.GetPath(start, goal);

    /// <summary>The route's positions from the goal to the start, with both ends repeated.</summary>
    static Vector3[] ConvertPathToPositionsArray(List<RoadMapPoint> path)
    {
        var line = new Vector3[path.Count + 2];
        for (int i = 0; i < line.Length; i++)
            line[i] = path[Math.Clamp(path.Count - i, 0, path.Count - 1)].Point;
        return line;
    }
}
