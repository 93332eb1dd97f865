using Engine.Navigation.Baking;

namespace Engine.Navigation;

/// <summary>Finds the corridor of patches between two points and pulls it taut into a line of corners.</summary>
sealed class PathSearch(NavGrid grid)
{
    /// <summary>
    /// A route may be this many times the straight distance, plus the slack in metres, before the search gives up.
    /// </summary>
    const float MaxDetour = 1.6f, DetourSlack = 90;

    const int MaxPatches = 6000;

    /// <summary>Leaning on the estimate trades a few per cent of length for far fewer patches opened.</summary>
    const float Greed = 1.15f;

    /// <summary>How many times its length a stretch outside the preferred areas counts.</summary>
    const float OffAreaCost = 4;

    readonly PriorityQueue<NavPatch, float> open = new();
    readonly List<NavPatch.Portal> corridor = [];
    int stamp;
    long mostTiles;
    int mostOpened;

    /// <summary>Fills the corners; false when the goal cannot be reached and they end as near to it as possible.</summary>
    public bool Run(NavPatch first, Vector3 start, NavPatch? last, Vector3 goal, int areaMask,
        int preferredAreas, int maxNewTiles, int maxOpened, List<Vector3> corners)
    {
        mostTiles = (long)grid.TileCount + maxNewTiles;
        mostOpened = Math.Min(maxOpened, MaxPatches);
        var reached = Explore(first, start, last, goal, areaMask, preferredAreas);
        var end = reached == last ? goal : PointNearest(reached, goal);
        corridor.Clear();
        for (var patch = reached; patch.Previous is not null; patch = patch.Previous)
            corridor.Add(patch.Door);
        corridor.Reverse();
        corridor.Add(new NavPatch.Portal(reached, end, end));
        PullTaut(start, corners);
        return reached == last;
    }

    NavPatch Explore(NavPatch first, Vector3 start, NavPatch? last, Vector3 goal, int areaMask, int preferredAreas)
    {
        var longest = (Vector3.Distance(start, goal) * MaxDetour + DetourSlack) * (preferredAreas == NavQueries.AllAreas ? 1 : 2);
        var (closest, closestDistance) = (first, float.MaxValue);
        stamp++;
        open.Clear();
        Reach(first, null, default, start, 0, 0);
        for (var opened = 0; opened < mostOpened && grid.TileCount < mostTiles && open.TryDequeue(out var patch, out _); opened++)
        {
            if (patch == last)
                return patch;
            if (patch.IsClosed)
                continue;

            patch.IsClosed = true;
            var distance = Vector3.Distance(PointNearest(patch, goal), goal);
            if (distance < closestDistance)
                (closest, closestDistance) = (patch, distance);

            var costPerMetre = (patch.AreaMask & preferredAreas) != 0 ? 1 : OffAreaCost;
            foreach (var portal in grid.PortalsOf(patch))
            {
                var next = portal.To;
                var entry = Crossing(portal, patch.Entry, goal);
                var cost = patch.Cost + Vector3.Distance(patch.Entry, entry) * costPerMetre;
                var remaining = Vector3.Distance(entry, goal);
                var isBetter = next.SearchStamp != stamp || (!next.IsClosed && cost + remaining < Estimate(next, goal));
                if (isBetter && (next.AreaMask & areaMask) != 0 && cost + remaining <= longest)
                    Reach(next, patch, portal, entry, cost, remaining);
            }
        }

        return closest;
    }

    static float Estimate(NavPatch patch, Vector3 goal) => patch.Cost + Vector3.Distance(patch.Entry, goal);

    void Reach(NavPatch patch, NavPatch? from, NavPatch.Portal door, Vector3 entry, float cost, float remaining)
    {
        (patch.SearchStamp, patch.IsClosed) = (stamp, false);
        (patch.Previous, patch.Door, patch.Entry, patch.Cost) = (from, door, entry, cost);
        open.Enqueue(patch, cost + remaining * Greed);
    }

    /// <summary>The point of a portal that makes the way from one point to another shortest.</summary>
    static Vector3 Crossing(NavPatch.Portal portal, Vector3 from, Vector3 to)
    {
        var edge = (portal.Right - portal.Left) with { Y = 0 };
        var fromSide = MathF.Abs(Turn(portal.Left, portal.Right, from));
        var toSide = MathF.Abs(Turn(portal.Left, portal.Right, to));
        var onLine = Vector3.Lerp(from, to, fromSide / MathF.Max(fromSide + toSide, 1e-6f));
        var along = Vector3.Dot(onLine - portal.Left, edge) / edge.LengthSquared();
        return Vector3.Lerp(portal.Left, portal.Right, Math.Clamp(along, 0, 1));
    }

    static Vector3 PointNearest(NavPatch patch, Vector3 point)
    {
        var x = Math.Clamp(NavTile.CellAt(point.X), patch.X0, patch.X1);
        var z = Math.Clamp(NavTile.CellAt(point.Z), patch.Z0, patch.Z1);
        return new Vector3((x + 0.5f) * NavTile.CellSize, patch.Tile.HeightIn(patch, x, z), (z + 0.5f) * NavTile.CellSize);
    }

    /// <summary>Narrows a funnel portal by portal; where its sides cross, the path has a corner.</summary>
    void PullTaut(Vector3 start, List<Vector3> corners)
    {
        corners.Add(start);
        Vector3 apex = start, left = start, right = start;
        int leftIndex = -1, rightIndex = -1;
        for (var i = 0; i < corridor.Count; i++)
        {
            var portal = corridor[i];
            if (Turn(apex, right, portal.Right) <= 0)
            {
                if (right != apex && left != apex && Turn(apex, left, portal.Right) < 0)
                {
                    corners.Add(apex = right = left);
                    i = rightIndex = leftIndex;
                    continue;
                }

                (right, rightIndex) = (portal.Right, i);
            }

            if (Turn(apex, left, portal.Left) >= 0)
            {
                if (left != apex && right != apex && Turn(apex, right, portal.Left) > 0)
                {
                    corners.Add(apex = left = right);
                    i = leftIndex = rightIndex;
                    continue;
                }

                (left, leftIndex) = (portal.Left, i);
            }
        }

        if (corners.Count == 1 || corners[^1] != corridor[^1].Left)
            corners.Add(corridor[^1].Left);
    }

    /// <summary>
    /// Positive when the point lies to the right of the line from the origin through the other, seen from above.
    /// </summary>
    static float Turn(Vector3 origin, Vector3 through, Vector3 point) =>
        (through.Z - origin.Z) * (point.X - origin.X) - (through.X - origin.X) * (point.Z - origin.Z);
}
