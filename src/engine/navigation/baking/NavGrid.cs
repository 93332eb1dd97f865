using System.Threading.Tasks;

namespace Engine.Navigation.Baking;

/// <summary>
/// The tiles of one surface, each baked when a query first touches it, or ahead of that on a worker thread.
/// </summary>
/// <remarks>
/// A tile baked ahead counts as there from the frame in which it was asked for, and is sampled from the colliders of that
/// frame, so that what a search finds never depends on how soon the worker is done: a query that needs it waits for it.
/// Its holes are cut when it is first used, from the obstacles of that moment, as a tile of the game's thread would have
/// been cut again after any of them moved.
/// Farther out, tiles are only made ready: they count once a query first touches them, as if baked then, and are thrown
/// away as soon as a still collider over them comes, goes or moves.
/// </remarks>
sealed class NavGrid(NavSurface surface)
{
    static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    [ThreadStatic]
    static (Heightfield Field, List<float> Floors)? workerScratch;

    readonly Dictionary<(int X, int Z), NavTile> tiles = [];
    readonly Dictionary<(int X, int Z), Task<NavTile>> baking = [];

    /// <summary>The tiles being baked ahead, in the order in which they were asked for.</summary>
    readonly Queue<(int X, int Z)> bakingOrder = [];

    /// <summary>Tiles made ready beyond the focus radius, each sampled from the still colliders that are over it now.</summary>
    readonly Dictionary<(int X, int Z), Task<NavTile>> ready = [];

    /// <summary>Where the last look round found nothing to do, until the focus moves or a ready tile is thrown away.</summary>
    (int X, int Z, int Forgotten)? idleAt;

    int forgotten;

    (int X, int Z) lastCentre;

    readonly List<(int X, int Z)> leftBehind = [];

    readonly ColliderSampler sampler = new(surface);
    readonly List<float> floors = [];

    public int TileCount => tiles.Count + baking.Count;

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

    /// <summary>
    /// Starts baking the nearest tile within a radius that is still missing, if there is one; otherwise starts making
    /// ready the nearest one within a wider radius.
    /// </summary>
    public void BakeNextNear(Vector3 point, float radius, float readyRadius)
    {
        TakeInBaked();
        var (centreX, centreZ) = (TileAt(point.X), TileAt(point.Z));
        if (idleAt == (centreX, centreZ, forgotten))
            return;
        if (lastCentre != (centreX, centreZ))
            ForgetReadyBeyond(centreX, centreZ, (int)(readyRadius / NavTile.Size) + 1);
        lastCentre = (centreX, centreZ);

        if (NearestMissing(centreX, centreZ, (int)(radius / NavTile.Size), counted: true) is { } missing)
            BakeAhead(missing.X, missing.Z, counted: true);
        else if (NearestMissing(centreX, centreZ, (int)(readyRadius / NavTile.Size), counted: false) is { } unready)
            BakeAhead(unready.X, unready.Z, counted: false);
        else
            idleAt = (centreX, centreZ, forgotten);
    }

    (int X, int Z)? NearestMissing(int centreX, int centreZ, int reach, bool counted)
    {
        var (nearest, nearestDistance) = ((X: 0, Z: 0), int.MaxValue);
        for (var z = centreZ - reach; z <= centreZ + reach; z++)
        {
            for (var x = centreX - reach; x <= centreX + reach; x++)
            {
                var distance = Math.Abs(x - centreX) + Math.Abs(z - centreZ);
                if (distance >= nearestDistance || !Covers(x, z) || tiles.ContainsKey((x, z)) || baking.ContainsKey((x, z)))
                    continue;
                if (counted || !ready.ContainsKey((x, z)))
                    (nearest, nearestDistance) = ((x, z), distance);
            }
        }

        return nearestDistance < int.MaxValue ? nearest : null;
    }

    /// <summary>Throws away the ready tiles whose colliders may have changed under a box.</summary>
    public void ForgetReadyUnder(Bounds box)
    {
        if (ready.Count == 0)
            return;

        var reach = surface.Clearance + NavTile.CellSize;
        for (var z = TileAt(box.Min.Z - reach); z <= TileAt(box.Max.Z + reach); z++)
        {
            for (var x = TileAt(box.Min.X - reach); x <= TileAt(box.Max.X + reach); x++)
            {
                if (ready.Remove((x, z)))
                    forgotten++;
            }
        }
    }

    /// <summary>Lets go of tiles made ready round a place the focus has left, which no query has needed.</summary>
    void ForgetReadyBeyond(int centreX, int centreZ, int reach)
    {
        foreach (var (key, _) in ready)
        {
            if (Math.Max(Math.Abs(key.X - centreX), Math.Abs(key.Z - centreZ)) > reach)
                leftBehind.Add(key);
        }

        foreach (var key in leftBehind)
            ready.Remove(key);
        leftBehind.Clear();
    }

    void BakeAhead(int x, int z, bool counted)
    {
        if (counted && ready.Remove((x, z), out var early))
        {
            baking[(x, z)] = early;
            bakingOrder.Enqueue((x, z));
            return;
        }

        var solids = sampler.Find(new Vector2(x, z) * NavTile.Size);
        var settings = NavTile.Settings.Of(surface);
        var task = Task.Run(() =>
        {
            var (field, floors) = workerScratch ??= (new Heightfield(), []);
            return new NavTile(x, z, ColliderSampler.Fill(solids, field), settings, floors);
        });
        if (counted)
        {
            baking[(x, z)] = task;
            bakingOrder.Enqueue((x, z));
        }
        else
        {
            ready[(x, z)] = task;
        }
    }

    /// <summary>Moves finished tiles in with the others, which changes nothing but where they are kept.</summary>
    void TakeInBaked()
    {
        while (bakingOrder.TryPeek(out var key) && (!baking.TryGetValue(key, out var task) || task.IsCompleted))
        {
            bakingOrder.Dequeue();
            if (baking.Remove(key, out var done))
                tiles[key] = done.GetAwaiter().GetResult();
        }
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
            if (baking.Remove((x, z), out var ahead))
                tile = ahead.GetAwaiter().GetResult();
            else if (!Covers(x, z))
                return null;
            else if (ready.Remove((x, z), out var early))
                tile = early.GetAwaiter().GetResult();
            else
                tile = new NavTile(x, z, sampler.Sample(new Vector2(x, z) * NavTile.Size), NavTile.Settings.Of(surface),
                    floors);
            tiles[(x, z)] = tile;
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
