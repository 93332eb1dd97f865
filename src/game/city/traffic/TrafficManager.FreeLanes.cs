namespace Game.City.Traffic;

public sealed partial class TrafficManager
{
    readonly List<Collider> overlaps = [];

    /// <summary>One lane of the piece of road between two points.</summary>
    readonly record struct Lane(RoadMapPoint From, RoadMapPoint To, int Line, Vector3 Start, Vector3 End);

    /// <summary>A chaser starts at full speed, too fast to turn round in a street, so it must not start the wrong way.</summary>
    static RoadMapPoint NeighbourTowardViewer(RoadMap map, RoadMapPoint point) =>
        Closest([.. point.links.Select(link => map[link])], SectorManager.Instance.DynamicWorldCenter)!;

    /// <summary>A lane between two neighbouring points whose start has <paramref name="clearance"/> metres of room.</summary>
    Lane? FindFreeLane(RoadMap map, RoadMapPoint from, RoadMapPoint to, float clearance)
    {
        var first = Rng.Range(0, from.LineCount);
        for (int attempt = 0; attempt < from.LineCount; attempt++)
        {
            var line = (first + attempt) % from.LineCount + 1;
            Vector3 start, end;
            if (map == m_RoadMapCars)
                CalcTargetPoint(map, from, to, line, out start, out end);
            else
                CalcTargetSidewalkPoint(map, from, to, line, out start, out end);

            Casts.OverlapSphere(start, clearance, overlaps, CollisionDetectionLayes);
            if (overlaps.Count == 0)
                return new(from, to, line, start, end);
        }

        return null;
    }
}
