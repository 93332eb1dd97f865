namespace Game.City.Roads;

/// <summary>Look-ups over the authored road graph.</summary>
public static class NodeHelper
{
    public static NodeLink? FindLink(List<NodeLink> linkList, Node node) => linkList.Find(link => link.Link == node);
}
