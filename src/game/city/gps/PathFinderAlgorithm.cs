namespace Game.City.Gps;

/// <summary>A search for a route between two road points, which remembers its last answer.</summary>
public abstract class PathFinderAlgorithm
{
    List<RoadMapPoint>? Path;
    RoadMapPoint? oldStart;
    RoadMapPoint? oldGoal;

    protected RoadMapPoint[] AllNodes { get; private set; } = [];

    public virtual void Init(RoadMapPoint[] graph, bool qwest)
    {
        AllNodes = graph;
        (Path, oldStart, oldGoal) = (null, null, null);
    }

    /// <summary>The points from start to goal, or none when there is no way.</summary>
    public List<RoadMapPoint>? GetPath(RoadMapPoint start, RoadMapPoint? goal)
    {
        if (start == oldStart && goal == oldGoal)
            return Path;

        (oldStart, oldGoal) = (start, goal);
        return Path = Algorithm(start, goal) ? ReconstructPath(start, goal!) : null;
    }

    /// <summary>Searches, and answers whether the goal can be reached.</summary>
    protected abstract bool Algorithm(RoadMapPoint start, RoadMapPoint? goal);

    protected abstract List<RoadMapPoint>? ReconstructPath(RoadMapPoint start, RoadMapPoint goal);
}
