namespace Game.City.Roads;

/// <summary>A link to a neighbouring point, with the gap in metres between the centre line and the first lane.</summary>
public readonly record struct RoadMapLink(int index, float SpacerLineWidth);

/// <summary>A point on the centre line of a street or sidewalk.</summary>
public sealed class RoadMapPoint
{
    public Vector3 Point;
    public RoadMapLink[] links = [];

    /// <summary>Lanes per direction.</summary>
    public int LineCount;

    /// <summary>In km/h, near this point.</summary>
    public float SpeedLimit = float.MaxValue;

    // Route labels, written by the GPS: the distance to each target and the next hop toward it.
    public float DijkstraDistQwest;
    public float DijkstraDistUser;
    public RoadMapPoint? NextPointToQwest;
    public RoadMapPoint? NextPointToUserpoint;
}
