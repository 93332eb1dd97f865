namespace Content.Kit;

public sealed partial class MeshBuilder
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    static readonly float[] Signs = [-1, 1];

    /// <summary>A flat convex face, with its corners clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Outlines.Normal(corners);
        int first = VertexCount;
        foreach (var corner in corners)
            Vertex(corner, normal);
        for (int i = 2; i < corners.Length; i++)
            Face(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A flat convex face that looks roughly along <paramref name="facing"/>, whichever way its corners run.</summary>
    public MeshBuilder PolygonFacing(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(Outlines.Normal(corners), facing) < 0)
            ordered.Reverse();
        return Polygon(ordered);
    }

    /// <summary>
    /// A one-sided rectangle that shows a region of the texture, upright and the right way round.
    /// One that faces up or down has its top towards +z.
    /// </summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector3 facing, Rect? uv = null)
    {
        var view = Quaternion.Look(-facing, facing.Flat == Vector3.Zero ? Vector3.Forward : Vector3.Up);
        var (right, up) = (view * Vector3.Right * size.X / 2, view * Vector3.Up * size.Y / 2);
        var region = uv ?? new(PlainUv.X, PlainUv.Y, 0, 0);
        int first = Vertex(centre - right + up, facing, region.Min);
        Vertex(centre + right + up, facing, new(region.Max.X, region.Y));
        Vertex(centre + right - up, facing, region.Max);
        Vertex(centre - right - up, facing, new(region.X, region.Max.Y));
        Face(first, first + 1, first + 2);
        Face(first, first + 2, first + 3);
        return this;
    }

    /// <summary>12 triangles, or 10 without the underside.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, bool bottom = true)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float sign in Signs)
            {
                if (bottom || axis != 1 || sign > 0)
                    BoxFace(centre, size / 2, axis, sign, inset: 0);
            }
        }
        return this;
    }

    /// <summary>A box with its edges cut at 45 degrees, which catch the light. 44 triangles.</summary>
    public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)) * 0.99f);
        var inner = half - new Vector3(bevel);
        for (int axis = 0; axis < 3; axis++)
        {
            var (along, u, v) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (float a in Signs)
            {
                BoxFace(centre, half, axis, a, bevel);
                foreach (float b in Signs)
                {
                    var edge = centre + (u * a + v * b) * inner;
                    var (onU, onV, reach) = (edge + u * a * bevel, edge + v * b * bevel, along * inner);
                    PolygonFacing(u * a + v * b, onU - reach, onU + reach, onV + reach, onV - reach);
                }
            }
        }

        for (int i = 0; i < 8; i++)
        {
            var outward = new Vector3(Signs[i & 1], Signs[i >> 1 & 1], Signs[i >> 2]);
            var (corner, cut) = (centre + outward * inner, outward * bevel);
            PolygonFacing(outward, corner + cut * Axes[0], corner + cut * Axes[1], corner + cut * Axes[2]);
        }
        return this;
    }

    /// <summary>A box whose top has its own size and may be shifted: a cabin, a hipped roof, a pyramid.</summary>
    public MeshBuilder Taper(Vector3 baseCentre, Vector2 baseSize, Vector2 topSize, float height, Vector2 topShift = default) =>
        Loft([Outlines.Rectangle(baseSize).Level(baseCentre),
            Outlines.Rectangle(topSize).Level(baseCentre + topShift.AtHeight(height))]);

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        using (At((from + to) / 2, Quaternion.Look(to - from)))
            return Box(Vector3.Zero, new(width, height ?? width, Vector3.Distance(from, to)));
    }

    /// <summary>Raises a floor plan of (x, z) points, convex or not, between two heights.</summary>
    public MeshBuilder Extrude(Vector2[] plan, float bottom, float top) =>
        Loft([plan.Level(new(0, bottom, 0)), plan.Level(new(0, top, 0))]);

    /// <summary>Gives a side view of (z, y) points a width along x: a ramp, a gable roof, a gun.</summary>
    public MeshBuilder Slab(Vector2[] sideView, float width, float centreX = 0) =>
        Loft([.. Signs.Select(side =>
            sideView.Select(point => new Vector3(centreX + side * width / 2, point.Y, point.X)).ToArray())]);

    void BoxFace(Vector3 centre, Vector3 half, int axis, float sign, float inset)
    {
        var inner = half - new Vector3(inset);
        var middle = centre + Axes[axis] * half * sign;
        var (u, v) = (Axes[(axis + 1) % 3] * inner * sign, Axes[(axis + 2) % 3] * inner);
        Polygon(middle - u - v, middle + u - v, middle + u + v, middle - u + v);
    }
}
