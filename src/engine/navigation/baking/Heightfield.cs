/*
 * Samples boxes and triangles into the cells of one tile, keeping a linked list of vertical spans
 * for each column. Begin comes first for each tile: it empties the lists and sets the origin and
 * clearance that the later calls read. The Add methods then record floors and solids, and
 * CollectFloors reads a column back, leaving out floors that other spans block. All of it works on
 * shared buffers, so an instance holds one tile at a time.
 */
namespace Engine.Navigation.Baking;

/// <summary>Scratch space in which one tile's colliders are sampled into floors and solid spans, column by column.</summary>
sealed class Heightfield
{
    /// <summary>Upward part of the normal of the steepest slope that can be walked: 45 degrees.</summary>
    const float WalkableNormal = 0.7f;

    /// <summary>
    /// Next is the index of the span added before this one in the same column, or -1 at the end.
    /// </summary>
    readonly record struct Span(float Bottom, float Top, bool IsFloor, int Next);

    readonly int[] firstSpan = new int[NavTile.Cells * NavTile.Cells];
    readonly List<Span> spans = [];
    Vector2 origin;
    float clearance;

    /// <summary>Starts a tile at a world corner. Solids are widened by the clearance, so that paths keep off walls.</summary>
    public void Begin(Vector2 corner, float wallClearance)
    {
        origin = corner;
        clearance = wallClearance;
        spans.Clear();
        Array.Fill(firstSpan, -1);
    }

    /// <summary>Adds a box that is turned about the vertical only, which is most of a city.</summary>
    public void AddUprightBox(Vector3 centre, Vector3 half, Vector3 right)
    {
        // Half the size of the unturned box round the turned one: halves of 2 by 1, turned 90
        // degrees, reach 1 by 2.
        var reach = new Vector3(
            MathF.Abs(right.X) * half.X + MathF.Abs(right.Z) * half.Z,
            0,
            MathF.Abs(right.Z) * half.X + MathF.Abs(right.X) * half.Z);
        var (x0, z0, x1, z1) = CellsUnder(centre - reach, centre + reach);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var offset = CellCentre(x, z) - new Vector2(centre.X, centre.Z);
                // The offset is turned into the box's own axes; the larger overshoot counts, and
                // is negative inside.
                var outside = MathF.Max(
                    MathF.Abs(offset.X * right.X + offset.Y * right.Z) - half.X,
                    MathF.Abs(offset.Y * right.X - offset.X * right.Z) - half.Z);
                // Cells in the border get a solid that is no floor, so it can block the ground
                // beside the box but cannot be stood on.
                if (outside <= clearance)
                    Add(x, z, centre.Y - half.Y, centre.Y + half.Y, isFloor: outside <= 0.01f);
            }
        }
    }

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var (x0, z0, x1, z1) = CellsUnder(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var normal = Vector3.Cross(b - a, c - a);
        var doubleArea = normal.Length();
        // A sliver has no usable normal. A triangle beyond the tile in z needs no test, as its
        // loop runs zero times.
        if (x0 > x1 || doubleArea < 1e-8f)
            return;

        // The sign is dropped, so winding does not matter and undersides count as floors too.
        var isFloor = MathF.Abs(normal.Y) >= WalkableNormal * doubleArea;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                if (isFloor)
                    AddFloorSample(x, z, a, b, c);
                else
                    AddWallSample(x, z, a, b, c);
            }
        }
    }

    /// <summary>Lists, lowest first, the floors of a column that have headroom above them.</summary>
    public void CollectFloors(int column, float stepHeight, float headroom, List<float> heights)
    {
        // The list may already hold other columns' floors, so only the part added here is sorted.
        var start = heights.Count;
        for (var i = firstSpan[column]; i >= 0; i = spans[i].Next)
        {
            if (spans[i].IsFloor && !IsCovered(column, i, stepHeight, headroom))
                heights.Add(spans[i].Top);
        }

        if (heights.Count - start > 1)
            heights.Sort(start, heights.Count - start, null);
    }

    bool IsCovered(int column, int floor, float stepHeight, float headroom)
    {
        var height = spans[floor].Top;
        for (var i = firstSpan[column]; i >= 0; i = spans[i].Next)
        {
            var other = spans[i];
            if (i == floor || other.Bottom >= height + headroom)
                continue;

            // Of floors that lie on one another, the top one stands for all.
            var liesOnTop = other.IsFloor && (other.Top > height || (other.Top == height && i > floor));
            // With a step of 0.4 and a floor at 0, a solid up to 0.3 leaves the floor open and one
            // up to 0.5 covers it. Among floors of equal height the last added survives, so
            // exactly one does.
            if (liesOnTop || other.Top > height + stepHeight)
                return true;
        }

        return false;
    }

    void AddFloorSample(int x, int z, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Seam = -1e-4f;
        var point = CellCentre(x, z);
        // Twice the area seen from above. It cannot be zero, because AddTriangle sends only
        // triangles that are flat enough.
        var whole = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
        var u = ((b.Z - c.Z) * (point.X - c.X) + (c.X - b.X) * (point.Y - c.Z)) / whole;
        var v = ((c.Z - a.Z) * (point.X - c.X) + (a.X - c.X) * (point.Y - c.Z)) / whole;
        // The small tolerance keeps a centre on the seam of two triangles from being missed by
        // both; a floor sampled twice is thinned out by IsCovered.
        if (u < Seam || v < Seam || 1 - u - v < Seam)
            return;

        var height = u * a.Y + v * b.Y + (1 - u - v) * c.Y;
        Add(x, z, height, height, isFloor: true);
    }

    void AddWallSample(int x, int z, Vector3 a, Vector3 b, Vector3 c)
    {
        // Each of the four cuts adds at most one corner to a convex shape, so a triangle grows to
        // 7 at most and 8 places suffice.
        Span<Vector3> polygon = stackalloc Vector3[8];
        Span<Vector3> other = stackalloc Vector3[8];
        (polygon[0], polygon[1], polygon[2]) = (a, b, c);
        var centre = CellCentre(x, z);
        // The triangle is cut to a square reaching the clearance each way from the cell's centre.
        // The buffers swap roles at each cut, and the fourth leaves the result in polygon.
        var count = Clip(polygon[..3], other, Vector3.UnitX, centre.X + clearance);
        count = Clip(other[..count], polygon, -Vector3.UnitX, clearance - centre.X);
        count = Clip(polygon[..count], other, Vector3.UnitZ, centre.Y + clearance);
        count = Clip(other[..count], polygon, -Vector3.UnitZ, clearance - centre.Y);
        if (count == 0)
            return;

        // Heights come from the cut piece alone, so a leaning wall blocks only the heights it has
        // near this cell.
        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var corner in polygon[..count])
        {
            bottom = MathF.Min(bottom, corner.Y);
            top = MathF.Max(top, corner.Y);
        }

        Add(x, z, bottom, top, isFloor: false);
    }

    /// <summary>Keeps the part of a polygon that lies no farther than the limit along the axis.</summary>
    static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, Vector3 axis, float limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var to = polygon[(i + 1) % polygon.Length];
            var fromBeyond = Vector3.Dot(from, axis) - limit;
            var toBeyond = Vector3.Dot(to, axis) - limit;
            if (fromBeyond <= 0)
                result[count++] = from;
            // An edge that crosses the limit gains a corner there: distances of -1 and 3 put it a
            // quarter of the way along.
            if (fromBeyond <= 0 != toBeyond <= 0)
                result[count++] = Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }

        return count;
    }

    void Add(int x, int z, float bottom, float top, bool isFloor)
    {
        // The new span becomes the head of its column's list. Callers must pass cells inside the
        // tile, which CellsUnder ensures by clamping.
        var column = z * NavTile.Cells + x;
        spans.Add(new Span(bottom, top, isFloor, firstSpan[column]));
        firstSpan[column] = spans.Count - 1;
    }

    Vector2 CellCentre(int x, int z) => origin + new Vector2(x + 0.5f, z + 0.5f) * NavTile.CellSize;

    (int X0, int Z0, int X1, int Z1) CellsUnder(Vector3 min, Vector3 max) => (
        Math.Max(0, NavTile.CellAt(min.X - clearance - origin.X)),
        Math.Max(0, NavTile.CellAt(min.Z - clearance - origin.Y)),
        Math.Min(NavTile.Cells - 1, NavTile.CellAt(max.X + clearance - origin.X)),
        Math.Min(NavTile.Cells - 1, NavTile.CellAt(max.Z + clearance - origin.Y)));
}
