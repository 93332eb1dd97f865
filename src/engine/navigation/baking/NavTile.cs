namespace Engine.Navigation.Baking;

/// <summary>A square of the walkable mesh: the floors of each column of cells, merged into rectangular patches.</summary>
sealed class NavTile
{
    public const float CellSize = 0.5f;
    public const int CellsShift = 6;
    public const int Cells = 1 << CellsShift;
    public const float Size = Cells * CellSize;

    /// <summary>Longest side of a patch, in cells. Longer patches make the search misjudge distances.</summary>
    const int MaxPatchCells = 32;

    /// <summary>The owner of a floor that is in no patch.</summary>
    const short Free = -1, Carved = -2;

    public readonly List<NavPatch> Patches = [];

    /// <summary>False until the first partition, and again after an obstacle has come, gone or moved.</summary>
    public bool IsPartitioned;

    readonly int originX, originZ;
    readonly float stepHeight;
    readonly ushort[] columnStart = new ushort[Cells * Cells + 1];

    // One entry a floor, kept small because a city has hundreds of tiles: its height, its area's bit, its patch's index.
    readonly float[] heights;
    readonly byte[] areas;
    readonly short[] owners;

    /// <summary>What a tile is baked with, copied so that it can be baked away from the game's thread.</summary>
    public readonly record struct Settings(float StepHeight, float Headroom, (Bounds Volume, int AreaMask)[] Areas)
    {
        public static Settings Of(NavSurface surface) => new(surface.StepHeight, surface.Headroom, [.. surface.Areas]);
    }

    /// <summary>The floors list is only scratch space, of whichever thread bakes the tile.</summary>
    public NavTile(int tileX, int tileZ, Heightfield field, Settings settings, List<float> floors)
    {
        (originX, originZ) = (tileX * Cells, tileZ * Cells);
        stepHeight = settings.StepHeight;
        floors.Clear();
        for (var column = 0; column < Cells * Cells; column++)
        {
            field.CollectFloors(column, stepHeight, settings.Headroom, floors);
            columnStart[column + 1] = checked((ushort)floors.Count);
        }

        heights = [.. floors];
        areas = new byte[heights.Length];
        owners = new short[heights.Length];
        foreach (var (volume, areaMask) in settings.Areas)
        {
            foreach (var floor in FloorsWithin(volume))
                areas[floor.Index] = (byte)BitOperations.TrailingZeroCount(areaMask);
        }
    }

    public static int CellAt(float metres) => (int)MathF.Floor(metres / CellSize);

    /// <summary>
    /// The floors over a world cell of this tile, as indices for <see cref="HeightOf"/> and <see cref="PatchOf"/>.
    /// </summary>
    public (int First, int End) FloorsAt(int x, int z)
    {
        var column = (z - originZ) * Cells + x - originX;
        return (columnStart[column], columnStart[column + 1]);
    }

    public float HeightOf(int floor) => heights[floor];

    /// <summary>The patch that a floor belongs to; none under an obstacle.</summary>
    public NavPatch? PatchOf(int floor) => owners[floor] >= 0 ? Patches[owners[floor]] : null;

    public float HeightIn(NavPatch patch, int x, int z)
    {
        var floor = FloorsAt(x, z).First;
        while (PatchOf(floor) != patch)
            floor++;
        return heights[floor];
    }

    /// <summary>Covers the floors that no obstacle stands on with as few rectangles as a greedy sweep finds.</summary>
    public void Partition(List<NavObstacle> obstacles)
    {
        Patches.Clear();
        Array.Fill(owners, Free);
        foreach (var obstacle in obstacles)
        {
            foreach (var floor in FloorsWithin(obstacle.CarvedExtent))
            {
                if (obstacle.Covers(floor.Point))
                    owners[floor.Index] = Carved;
            }
        }

        for (var column = 0; column < Cells * Cells; column++)
        {
            for (int floor = columnStart[column]; floor < columnStart[column + 1]; floor++)
            {
                if (owners[floor] == Free)
                    GrowPatch(column % Cells, column / Cells, floor);
            }
        }

        IsPartitioned = true;
    }

    IEnumerable<(int Index, Vector3 Point)> FloorsWithin(Bounds volume)
    {
        var (min, max) = volume;
        for (var z = Math.Max(0, CellAt(min.Z) - originZ); z <= Math.Min(Cells - 1, CellAt(max.Z) - originZ); z++)
        {
            for (var x = Math.Max(0, CellAt(min.X) - originX); x <= Math.Min(Cells - 1, CellAt(max.X) - originX); x++)
            {
                var column = z * Cells + x;
                for (int floor = columnStart[column]; floor < columnStart[column + 1]; floor++)
                {
                    if (heights[floor] >= min.Y && heights[floor] <= max.Y)
                        yield return (floor, PointOf(column, floor));
                }
            }
        }
    }

    void GrowPatch(int x, int z, int seed)
    {
        var patch = new NavPatch(this, originX + x, originZ + z, 1 << areas[seed]);
        Span<int> row = stackalloc int[MaxPatchCells];
        row[0] = seed;
        var width = 1;
        while (width < MaxPatchCells && x + width < Cells && FreeFloorBeside(row[width - 1], x + width, z) is >= 0 and var next)
            row[width++] = next;

        var depth = 0;
        do
        {
            foreach (var floor in row[..width])
                owners[floor] = (short)Patches.Count;
            depth++;
        }
        while (depth < MaxPatchCells && z + depth < Cells && AdvanceRow(row[..width], x, z + depth));

        (patch.X1, patch.Z1) = (patch.X0 + width - 1, patch.Z0 + depth - 1);
        Patches.Add(patch);
    }

    bool AdvanceRow(Span<int> row, int x, int z)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i] = FreeFloorBeside(row[i], x + i, z);
            if (row[i] < 0 || (i > 0 && MathF.Abs(heights[row[i]] - heights[row[i - 1]]) > stepHeight))
                return false;
        }

        return true;
    }

    int FreeFloorBeside(int from, int x, int z)
    {
        var column = z * Cells + x;
        for (int floor = columnStart[column]; floor < columnStart[column + 1]; floor++)
        {
            if (owners[floor] == Free && areas[floor] == areas[from] && MathF.Abs(heights[floor] - heights[from]) <= stepHeight)
                return floor;
        }

        return -1;
    }

    Vector3 PointOf(int column, int floor) =>
        new((originX + column % Cells + 0.5f) * CellSize, heights[floor], (originZ + column / Cells + 0.5f) * CellSize);
}
