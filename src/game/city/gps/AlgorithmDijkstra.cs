/*
 * GetPath of the base class calls Algorithm, which relabels the graph only when the goal has
 * changed, and then ReconstructPath, which follows the next hops from the start. A player who
 * moves under a fixed goal therefore costs no new search. The labels live in the road points
 * themselves, in one of two sets picked by the qwest flag, so two searches with different flags
 * can share the same points.
 */
namespace Game.City.Gps;

/// <summary>
/// Searches outward from the goal and labels every road point, so that later routes to it only follow the labels.
/// </summary>
public sealed class AlgorithmDijkstra : PathFinderAlgorithm
{
    /// <summary>Length given to a link between two points at the same place, in metres.</summary>
    const float MinDifference = 0.0001f;

    /// <summary>Most points in a route.</summary>
    const int MaxCycleDurability = 1000;

    readonly PriorityQueue<RoadMapPoint, float> frontier = new();
    RoadMapPoint? currentGoal;
    bool qwest;

    public override void Init(RoadMapPoint[] graph, bool qwest)
    {
        base.Init(graph, qwest);
        this.qwest = qwest;
        // Makes the next search label the new graph even if its goal is the same point as before.
        currentGoal = null;
    }

    protected override bool Algorithm(RoadMapPoint start, RoadMapPoint? goal)
    {
        if (goal is null)
        {
            Log.Error("null goal");
            return false;
        }

        if (goal != currentGoal)
            RecalculateLabels(goal);
        return float.IsFinite(Distance(start));
    }

    protected override List<RoadMapPoint>? ReconstructPath(RoadMapPoint start, RoadMapPoint goal)
    {
        List<RoadMapPoint> path = [start];
        while (path[^1] != goal)
        {
            if (path.Count >= MaxCycleDurability)
            {
                Log.Error("Endless cycle!");
                return null;
            }

            // Algorithm has already found a finite distance for the start, so a next hop is
            // expected at each point before the goal.
            path.Add(NextHop(path[^1])!);
        }

        return path;
    }

    void RecalculateLabels(RoadMapPoint goal)
    {
        currentGoal = goal;
        foreach (var node in AllNodes)
            (Distance(node), NextHop(node)) = (float.PositiveInfinity, null);

        Distance(goal) = 0;
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out var node, out var distance))
        {
            // The queue cannot lower a priority, so a point may wait in it twice. If it was queued
            // at 12 and later at 9, the 9 comes out first and the 12 is skipped here.
            if (distance <= Distance(node))
                RelaxLinks(node, distance);
        }
    }

    void RelaxLinks(RoadMapPoint node, float distance)
    {
        // The search runs backwards, so a link listed from node to neighbour becomes a step from
        // neighbour to node in the route.
        foreach (var link in node.links)
        {
            var neighbour = AllNodes[link.index];
            var candidate = distance + MathF.Max(Vector3.Distance(node.Point, neighbour.Point), MinDifference);
            if (candidate >= Distance(neighbour))
                continue;

            (Distance(neighbour), NextHop(neighbour)) = (candidate, node);
            frontier.Enqueue(neighbour, candidate);
        }
    }

    /// <summary>
    /// Returned by reference so that callers can assign to the label as well as read it.
    /// </summary>
    ref float Distance(RoadMapPoint point) => ref qwest ? ref point.DijkstraDistQwest : ref point.DijkstraDistUser;

    ref RoadMapPoint? NextHop(RoadMapPoint point) => ref qwest ? ref point.NextPointToQwest : ref point.NextPointToUserpoint;
}
