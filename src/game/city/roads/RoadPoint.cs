namespace Game.City.Roads;

/// <summary>A link between two points that are being baked.</summary>
public readonly record struct RoadLink(RoadPoint Link, float SpacerLineWidth);

/// <summary>A road point while it is being baked, when links are still references.</summary>
public sealed class RoadPoint
{
    public Vector3 Point;
    public RoadLink[] RoadLinks = [];
    public int LineCount;
    public float SpeedLimit = float.MaxValue;

    public float GetSpaceLineWidthToNode(RoadPoint point) => Array.Find(RoadLinks, link => link.Link == point).SpacerLineWidth;
}
