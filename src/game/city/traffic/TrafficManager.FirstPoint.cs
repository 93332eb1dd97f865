namespace Game.City.Traffic;

// Where a spawn is tried first: what appears just beyond the limit and before the viewer comes into his view soonest.
public sealed partial class TrafficManager
{
    /// <summary>Metres beyond the spawn limit over which a point's chance to be offered first falls to a third.</summary>
    const float FirstPointFalloff = 30;

    /// <summary>
    /// The same for a walker and a viewer who moves on: he passes a walker within seconds, so only one just beyond the limit
    /// is still before him when he comes near, and not round the next corner.
    /// </summary>
    const float FirstWalkerFalloff = 15;

    /// <summary>
    /// Metres farther out over which a robot car's chance to start at a point grows threefold. A wave is marked on screen from
    /// when it sets out, so that the player can get away before its robots are on him; at full speed down a straight street
    /// it would be on him within seconds from just beyond the limit, so it comes from the far side of the live block, most likely
    /// round a corner.
    /// </summary>
    const float RobotCarRise = 15;

    /// <summary>
    /// Metres from where a wave's first car set out over which the next one's chance to start at a point falls to a third. A
    /// wave comes from one quarter, so that the player can see which way to run.
    /// </summary>
    const float WaveSpread = 20;

    /// <summary>Chance of a point beside or behind a viewer who stands to be offered first, against one straight ahead.</summary>
    const float WeightBehind = 0.2f;

    /// <summary>
    /// Chance of a point beside or behind a viewer who moves on, against one straight ahead: he will not turn round to see
    /// what appears there, and it only takes up a place that the street before him needs.
    /// </summary>
    const float WeightBehindMoving = 0.01f;

    /// <summary>
    /// Metres from the line of a moving viewer's view within which a point lies on the street before him: his own lanes,
    /// the far ones and both sidewalks.
    /// </summary>
    const float StreetHalfWidth = 12;

    /// <summary>
    /// Metres further aside over which a point's chance falls to a third. Between the city's blocks only what lies along the
    /// street before him comes into his view; a car may yet cross it, or turn into it, from a side street near the next
    /// crossing, but a walker there stays out of his view unless he turns.
    /// </summary>
    const float CarAside = 20, WalkerAside = 6;

    /// <summary>How the chances of the far points are shared out.</summary>
    /// <param name="Falloff">
    /// Metres beyond the limit over which a point's chance falls to a third; below zero, over which it grows threefold.
    /// </param>
    /// <param name="Aside">Metres of <see cref="CarAside"/> or <see cref="WalkerAside"/>; none for a viewer who stands and looks round.</param>
    /// <param name="AlongStreets">
    /// How far out a point lies is measured along the streets, which run north to south and east to west: round a corner is
    /// farther to drive than straight down the street.
    /// </param>
    /// <param name="Near">Where the others of a robot wave set out from: the rest start round it, whatever the other terms.</param>
    readonly record struct Aim(Vector3 Viewer, Vector3 Facing, float Limit, float Falloff, float Behind, float? Aside,
        bool AlongStreets = false, Vector3? Near = null)
    {
        /// <summary>Nothing for a point within the limit; beyond it, less the farther out and the farther round from ahead.</summary>
        public float Weight(RoadMapPoint point)
        {
            var offset = point.Point - Viewer;
            var distance = offset.Length();
            if (point.links.Length == 0 || distance <= Limit)
                return 0;
            if (Near is { } near)
                return MathF.Exp(-Vector3.Distance(point.Point, near) / WaveSpread);

            var forward = Vector3.Dot(offset.Flat, Facing);
            var along = forward <= 0 ? 0
                : Aside is { } aside ? MathF.Exp(-MathF.Max(Vector3.Cross(offset.Flat, Facing).Length() - StreetHalfWidth, 0) / aside)
                : forward / distance;
            var reach = AlongStreets ? MathF.Abs(offset.X) + MathF.Abs(offset.Z) : distance;
            return MathF.Exp((Limit - reach) / Falloff) * (Behind + (1 - Behind) * along);
        }
    }

    Aim AimFor(Dictionary<int, List<RoadMapPoint>> sectorToPoints, Vector3 viewer, float limit)
    {
        var facing = Camera.Main!.Transform.Forward.Flat.Normalized;
        if (!IsMovingOn)
            return new(viewer, facing, limit, FirstPointFalloff, WeightBehind, Aside: null);
        return sectorToPoints == sectorToSidewalkPoints
            ? new(viewer, facing, limit, FirstWalkerFalloff, WeightBehindMoving, WalkerAside)
            : new(viewer, facing, limit, FirstPointFalloff, WeightBehindMoving, CarAside);
    }

    /// <summary>The farther to drive, the likelier; ahead of the viewer likelier than behind him.</summary>
    Aim RobotCarAim(Vector3 viewer, float limit) => new(viewer, Camera.Main!.Transform.Forward.Flat.Normalized, limit,
        -RobotCarRise, WeightBehind, Aside: null, AlongStreets: true, Near: waveSetOutFrom);

    /// <summary>
    /// Where the walk over the live sectors starts: at a random far point, most likely one just beyond the limit and ahead
    /// of the viewer. Anywhere, when no point is far enough.
    /// </summary>
    (int Sector, int Point) PickFirstPoint(Dictionary<int, List<RoadMapPoint>> sectorToPoints, Aim aim)
    {
        float total = 0;
        foreach (var sector in currentActiveSectors)
        {
            if (sectorToPoints.TryGetValue(sector, out var points))
            {
                foreach (var point in points)
                    total += aim.Weight(point);
            }
        }

        if (total <= 0)
            return (Rng.Range(0, currentActiveSectors.Count), -1);

        var chosen = Rng.Range(0f, total);
        var last = (Sector: 0, Point: -1);
        for (int s = 0; s < currentActiveSectors.Count; s++)
        {
            if (!sectorToPoints.TryGetValue(currentActiveSectors[s], out var points))
                continue;
            for (int p = 0; p < points.Count; p++)
            {
                var weight = aim.Weight(points[p]);
                if (weight <= 0)
                    continue;
                last = (s, p);
                if ((chosen -= weight) < 0)
                    return last;
            }
        }

        return last;
    }
}
