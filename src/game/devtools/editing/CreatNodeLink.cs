namespace Game.Devtools.Editing;

/// <summary>Turns a row of child nodes into a stretch of road. Its three operations are run in order.</summary>
public sealed class CreatNodeLink : Component
{
    /// <summary>In km/h.</summary>
    const float SpeedLimit = 60;

    public RoadMap m_RoadMap = null!;
    public List<Node> nodeList = [];
    public List<RoadMapPoint> roadMapPoints = [];

    public static string Element(int i) => $"Element {i}";

    /// <summary>Links the nodes. The last one leads back to the first, although the road points stay an open chain.</summary>
    public void GetLinks()
    {
        nodeList = GetAllInChildren<Node>();
        foreach (var (i, node) in nodeList.Index())
        {
            node.Links = nodeList.Count == 1 ? []
                : i == nodeList.Count - 1 ? [nodeList[0]]
                : i == 0 || node.Name == "Node (0)" ? [nodeList[i + 1]]
                : [nodeList[i - 1], nodeList[i + 1]];
        }
    }

    public void SaveValueNode() => roadMapPoints =
    [
        .. nodeList.Select((node, i) => new RoadMapPoint
        {
            Point = node.Transform.Position,
            links = new RoadMapLink[Neighbours(i, nodeList.Count).Count()],
            LineCount = 1,
            SpeedLimit = SpeedLimit,
        }),
    ];

    /// <summary>Appends the points to the road map, linked by their places in it.</summary>
    public void GetIndexPoint()
    {
        int first = m_RoadMap.Count;
        foreach (var (i, point) in roadMapPoints.Index())
        {
            point.links = [.. Neighbours(i, roadMapPoints.Count).Select(other => new RoadMapLink(first + other, 0))];

            // The map gets a copy, so that a second run cannot relink the points of the first.
            m_RoadMap.Add(
                new() { Point = point.Point, links = point.links, LineCount = point.LineCount, SpeedLimit = point.SpeedLimit });
        }
    }

    static IEnumerable<int> Neighbours(int i, int count) => new[] { i - 1, i + 1 }.Where(other => other >= 0 && other < count);
}
