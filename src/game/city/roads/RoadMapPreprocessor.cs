/*
 * Turns linked nodes into road points whose links are indices into one list. CureNodes must run
 * first, since the later steps rely on each link having a way back. PrebuildRoadPoints then walks
 * the graph into RoadPoint objects, cuts long segments while links are still references, and swaps
 * references for positions only once the list has stopped growing.
 */
namespace Game.City.Roads;

/// <summary>Bakes an authored graph of nodes into a road map with two-way links and short pieces.</summary>
public sealed class RoadMapPreprocessor
{
    readonly List<RoadPoint> points = [];
    readonly HashSet<RoadPoint> usedRPs = [];
    readonly Dictionary<Node, RoadPoint> nodeToPoints = [];

    /// <summary>Cures the nodes and bakes them into a new map.</summary>
    public static RoadMap Bake(IReadOnlyList<Node> nodes)
    {
        CureNodes(nodes);
        var map = new RoadMap();
        foreach (var point in new RoadMapPreprocessor().PrebuildRoadPoints(nodes))
            map.Add(point);
        return map;
    }

    /// <summary>Drops links to nothing or to the node itself, and gives every one-way link its way back.</summary>
    public static void CureNodes(IReadOnlyList<Node> nodes)
    {
        foreach (var node in nodes)
        {
            // Goes first because the loop below reads each target's own list, which a dead link
            // cannot offer.
            node.NodeLinks.RemoveAll(link => !link.Link.Exists() || link.Link == node);
            foreach (var (target, width) in node.NodeLinks)
            {
                // If A leads to B at width 2 and nothing leads back, B gains a link to A at width
                // 2; an existing way back keeps its own width.
                if (NodeHelper.FindLink(target!.NodeLinks, node) is null)
                    target.NodeLinks.Add(new(node, width));
            }
        }
    }

    /// <summary>The points of cured nodes, followed by the points inserted into long segments.</summary>
    public List<RoadMapPoint> PrebuildRoadPoints(IReadOnlyList<Node>? nodes)
    {
        points.Clear();
        usedRPs.Clear();
        nodeToPoints.Clear();

        foreach (var node in nodes ?? [])
            NodeBypass(node);
        // Loops over a copy, because Subdivide appends to the list meanwhile.
        foreach (var point in points.ToArray())
            RoadPointDistanceBypass(point);

        var indices = points.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return points.ConvertAll(point => new RoadMapPoint
        {
            Point = point.Point,
            LineCount = point.LineCount,
            SpeedLimit = point.SpeedLimit,
            links = [.. point.RoadLinks.Select(link => new RoadMapLink(indices[link.Link], link.SpacerLineWidth))],
        });
    }

    void NodeBypass(Node node)
    {
        if (node.NodeLinks.Count == 0 || nodeToPoints.ContainsKey(node))
            return;

        var point = new RoadPoint
        {
            Point = node.Transform.Position,
            LineCount = node.LineCount,
            SpeedLimit = MathF.Min(node.SpeedLimit, float.MaxValue),
            RoadLinks = new RoadLink[node.NodeLinks.Count],
        };
        points.Add(point);
        // Entered before the recursion, so that a neighbour's way back finds this point and stops
        // there.
        nodeToPoints[node] = point;

        foreach (var (slot, linked) in node.GetLinkedNodesList().Index())
        {
            NodeBypass(linked!);
            point.RoadLinks[slot] = new(nodeToPoints[linked!], node.GetSpaceLineWidthToNode(linked!));
        }
    }

    void RoadPointDistanceBypass(RoadPoint point)
    {
        usedRPs.Add(point);
        for (int slot = 0; slot < point.RoadLinks.Length; slot++)
        {
            var target = point.RoadLinks[slot].Link;
            // A visited target has already dealt with this segment from its side, and inserted
            // points count as visited, so nothing is cut twice.
            if (!usedRPs.Contains(target) && Vector3.Distance(point.Point, target.Point) > TrafficManager.NodesMaxDistance)
                Subdivide(point, slot, target);
        }
    }

    void Subdivide(RoadPoint start, int slot, RoadPoint end)
    {
        // A segment 2.5 times the maximum gives count 2: points at 1/3 and 2/3, and three pieces
        // of about 0.83 of the maximum.
        var count = (int)(Vector3.Distance(start.Point, end.Point) / TrafficManager.NodesMaxDistance);
        var width = (start.GetSpaceLineWidthToNode(end) + end.GetSpaceLineWidthToNode(start)) / 2;

        var previous = start;
        for (int step = 1; step <= count; step++)
        {
            var inserted = new RoadPoint
            {
                Point = Vector3.Lerp(start.Point, end.Point, (float)step / (count + 1)),
                LineCount = start.LineCount,
                RoadLinks = [new(previous, width), new(end, width)],
            };
            // Slot 1 of an inserted point leads onward, at first to the end and then to the next
            // inserted point.
            previous.RoadLinks[previous == start ? slot : 1] = new(inserted, width);
            points.Add(inserted);
            usedRPs.Add(inserted);
            previous = inserted;
        }

        // Needs the end's way back; without it FindIndex gives -1 and the write throws.
        end.RoadLinks[Array.FindIndex(end.RoadLinks, link => link.Link == start)] = new(previous, width);
    }
}
