namespace Game.City.Sectors;

// The grid is centred on the manager. A sector's index is column + SectorLineCount * row, counted from the south-west.
public sealed partial class SectorManager
{
    /// <summary>Index of every position outside the grid.</summary>
    public const int Outside = -1;

    /// <summary>Edge of one sector, in metres.</summary>
    public float SectorSize = 100;
    public int SectorLineCount = 10;

    public float SectorCount => SectorLineCount * SectorLineCount;

    Vector3 HalfDiagonal => new Vector3(1, 0, 1) * (SectorSize * SectorLineCount * 0.5f);

    public Vector3 StartPoint() => Transform.Position - HalfDiagonal;

    public Vector3 EndPoint() => Transform.Position + HalfDiagonal;

    public int GetSector(Vector3 position)
    {
        var start = StartPoint();
        var end = EndPoint();
        if (position.X < start.X || position.X > end.X || position.Z < start.Z || position.Z > end.Z)
        {
            Log.Error($"Out of sector net for Position: {position}");
            return Outside;
        }

        return SectorByCoords((int)((position.X - start.X) / SectorSize), (int)((position.Z - start.Z) / SectorSize));
    }

    public int SectorByCoords(int x, int z) =>
        x >= 0 && x < SectorLineCount && z >= 0 && z < SectorLineCount ? x + SectorLineCount * z : Outside;

    public void GetSectorCoords(int sector, out int x, out int z) => (z, x) = Math.DivRem(sector, SectorLineCount);

    public Vector3 GetSectorCenter(int sector)
    {
        GetSectorCoords(sector, out var x, out var z);
        return StartPoint() + new Vector3(x + 0.5f, 0, z + 0.5f) * SectorSize;
    }

    public float DistanceInSectors(int a, int b)
    {
        GetSectorCoords(a, out var ax, out var az);
        GetSectorCoords(b, out var bx, out var bz);
        return new Vector2(ax - bx, az - bz).Length();
    }

    /// <summary>The 3 x 3 block around a sector, cut off at the grid's edge, with the centre last.</summary>
    public int[] GetAroundSectors(int center)
    {
        if (center < 0 || center >= SectorCount)
            return [];

        GetSectorCoords(center, out var column, out var row);
        var block = new List<int>(9);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                var sector = SectorByCoords(column + dx, row + dz);
                if (sector != Outside && sector != center)
                    block.Add(sector);
            }
        }

        return [.. block, center];
    }
}
