namespace Game.City.Roads;

/// <summary>A link of the authored road graph, with the gap in metres between the centre line and the first lane.</summary>
public sealed record NodeLink(Node? Link, float SpacerLineWidth = 0);

/// <summary>A node of the authored road graph, from which a <see cref="RoadMap"/> is baked.</summary>
public sealed class Node : Component
{
    /// <summary>Lanes per direction.</summary>
    public int LineCount = 1;

    /// <summary>In km/h.</summary>
    public float SpeedLimit = float.PositiveInfinity;

    /// <summary>
    /// Plain links, which the baker ignores until <see cref="TrafficManager.ProblemFixer"/> has converted them.
    /// </summary>
    public List<Node> Links = [];
    public List<NodeLink> NodeLinks = [];

    public List<Node?> GetLinkedNodesList() => NodeLinks.ConvertAll(link => link.Link);

    public float GetSpaceLineWidthToNode(Node node) => NodeHelper.FindLink(NodeLinks, node)?.SpacerLineWidth ?? 0;
}
