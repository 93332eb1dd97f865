namespace Engine.Navigation.Baking;

/// <summary>The tiles of one surface, each baked when a query first touches it.</summary>
sealed class NavGrid(NavSurface surface)
{
    static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    readonly Dictionary<(int X, int Z), NavTile> tiles = [];
    readonly ColliderSampler sampler = new(surface);

    public int TileCount => tiles.Count;

    /// <summary>Has the tiles under a box partitioned anew before their next use.</summary>
    public void Invalidate(Vector3 min, Vector3 max)
    {
        for (var z = TileAt(min.Z); z <= TileAt(max.Z); z++)
        {
            for (var x = TileAt(min.X); x <= TileAt(max.X); x++)
            {
                if (!tiles.TryGetValue((x, z), out var tile) || !tile.IsPartitioned)
                    continue;

                tile.IsPartitioned = false;
                foreach (var side in Sides)
                    ForgetPortals(x + side.X, z + side.Z);
            }
        }
    }

    /// <summary>Bakes the nearest tile within a radius that is still missing, if there is one.</summary>
    public void BakeNextNear(Vector3 point, float radius)
    {
        var (centreX, centreZ, reach) = (TileAt(point.X), TileAt(point.Z), (int)(radius / NavTile.Size));
        var (nearest, nearestDistance) = ((X: 0, Z: 0), int.MaxValue);
        for (var z = centreZ - reach; z <= centreZ + reach; z++)
        {
            for (var x = centreX - reach; x <= centreX + reach; x++)
            {
                var distance = Math.Abs(x - centreX) + Math.Abs(z - centreZ);
                if (distance < nearestDistance && Covers(x, z) && !tiles.ContainsKey((x, z)))
                    (nearest, nearestDistance) = ((x, z), distance);
            }
        }

        if (nearestDistance < int.MaxValue)
            TileOver(nearest.X * NavTile.Cells, nearest.Z * NavTile.Cells);
    }

    /// <summary>The walkable point nearest to a point, searched ring by ring of cells.</summary>
    public NavPatch? Nearest(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        int centreX = NavTile.CellAt(point.X), centreZ = NavTile.CellAt(point.Z);
        NavPatch? best = null;
        var bestDistance = maxDistance;
        nearest = point;
        for (var ring = 0; (ring - 1) * NavTile.CellSize < bestDistance; ring++)
        {
            for (var z = centreZ - ring; z <= centreZ + ring; z++)
            {
                var stride = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
                for (var x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    if (TileOver(x, z) is not { } tile)
                        continue;

                    for (var (floor, end) = tile.FloorsAt(x, z); floor < end; floor++)
                    {
                        var candidate = ClampToCell(point, x, z) with { Y = tile.HeightOf(floor) };
                        var distance = Vector3.Distance(candidate, point);
                        if (distance < bestDistance && tile.PatchOf(floor) is { } patch && (patch.AreaMask & areaMask) != 0)
                            (best, bestDistance, nearest) = (patch, distance, candidate);
                    }
                }
            }
        }

        return best;
    }

    public List<NavPatch.Portal> PortalsOf(NavPatch patch)
    {
        if (patch.Portals is null)
        {
            patch.Portals = [];
            foreach (var side in Sides)
                AddPortals(patch, side.X, side.Z, patch.Portals);
        }

        return patch.Portals;
    }

    /// <summary>
    /// Walks one side from its left end to its right and opens a portal for each run of cells that meet one neighbour.
    /// </summary>
    void AddPortals(NavPatch patch, int outX, int outZ, List<NavPatch.Portal> portals)
    {
        var (stepX, stepZ) = (outZ, -outX);
        var x = outX > 0 || stepX < 0 ? patch.X1 : patch.X0;
        var z = outZ > 0 || stepZ < 0 ? patch.Z1 : patch.Z0;
        var length = outX != 0 ? patch.Z1 - patch.Z0 + 1 : patch.X1 - patch.X0 + 1;
        var halfStep = new Vector3(stepX, 0, stepZ) * (NavTile.CellSize / 2);
        NavPatch? previous = null;
        for (var i = 0; i < length; i++, x += stepX, z += stepZ)
        {
            var height = patch.Tile.HeightIn(patch, x, z);
            var neighbour = PatchAt(x + outX, z + outZ, height);
            var edge = new Vector3((x + 0.5f + outX * 0.5f) * NavTile.CellSize, height,
                (z + 0.5f + outZ * 0.5f) * NavTile.CellSize);
            if (neighbour is not null && neighbour == previous)
                portals[^1] = portals[^1] with { Right = edge + halfStep };
            else if (neighbour is not null)
                portals.Add(new NavPatch.Portal(neighbour, edge - halfStep, edge + halfStep));
            previous = neighbour;
        }
    }

    NavPatch? PatchAt(int x, int z, float height)
    {
        if (TileOver(x, z) is not { } tile)
            return null;

        for (var (floor, end) = tile.FloorsAt(x, z); floor < end; floor++)
        {
            if (MathF.Abs(tile.HeightOf(floor) - height) <= surface.StepHeight)
                return tile.PatchOf(floor);
        }

        return null;
    }

    NavTile? TileOver(int cellX, int cellZ)
    {
        var (x, z) = (cellX >> NavTile.CellsShift, cellZ >> NavTile.CellsShift);
        if (!tiles.TryGetValue((x, z), out var tile))
        {
            if (!Covers(x, z))
                return null;

            tiles[(x, z)] = tile = new NavTile(x, z, sampler.Sample(new Vector2(x, z) * NavTile.Size), surface);
        }

        if (!tile.IsPartitioned)
            tile.Partition(NavObstacle.Active);
        return tile;
    }

    bool Covers(int x, int z) => x >= TileAt(surface.Bounds.Min.X) && x <= TileAt(surface.Bounds.Max.X)
        && z >= TileAt(surface.Bounds.Min.Z) && z <= TileAt(surface.Bounds.Max.Z);

    void ForgetPortals(int x, int z)
    {
        if (!tiles.TryGetValue((x, z), out var tile))
            return;

        foreach (var patch in tile.Patches)
            patch.Portals = null;
    }

    static int TileAt(float metres) => NavTile.CellAt(metres) >> NavTile.CellsShift;

    static Vector3 ClampToCell(Vector3 point, int x, int z) => new(
        Math.Clamp(point.X, x * NavTile.CellSize, (x + 1) * NavTile.CellSize),
        point.Y,
        Math.Clamp(point.Z, z * NavTile.CellSize, (z + 1) * NavTile.CellSize));
}
