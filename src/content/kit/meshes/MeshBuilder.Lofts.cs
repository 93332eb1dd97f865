/*
 * Turns stacks of rings into the skin of a solid, adding to the vertices and indices that the
 * builder's other part holds. Shapes of revolution pass a profile to Lathe, which makes level
 * circles of it for Loft, while Tube stands its own rings along a path. Loft settles which way the
 * rings wind, closes the ends and then joins neighbouring rings, flat or smooth. Points are given
 * in local space, since Vertex applies the placement in force at that moment.
 */
namespace Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Skins closed rings of equally many points, whichever way they run. <paramref name="paint"/> may choose a paint for each
    /// facet of a faceted loft from the index of its ring and of its side.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool smooth = false, bool caps = true, Action<int, int>? paint = null)
    {
        // A negative volume means that the rings' normals point back along the loft. The flag then
        // swaps which end cap is flipped and which ring of a pair counts as near, so that faces
        // look outwards either way.
        bool reversed = Outlines.SignedVolume(rings) < 0;
        if (caps)
        {
            Cap(rings[0], flip: !reversed);
            Cap(rings[^1], flip: reversed);
        }

        if (smooth)
            SmoothSides(rings, reversed);
        else
            FacetedSides(rings, reversed, paint);
        return this;
    }

    /// <summary>Spins a profile of (radius, height) points about the vertical through <paramref name="centre"/>.</summary>
    public MeshBuilder Lathe(Vector3 centre, Vector2[] profile, int sides = 12, bool smooth = true, bool caps = true) =>
        Loft([.. profile.Select(point => Outlines.Circle(point.X, sides).Level(centre + Vector3.Up * point.Y))], smooth, caps);

    /// <summary>A cylinder, or a cone when the far end has its own radius.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10,
        bool smooth = true,
        bool caps = true)
    {
        // The using ends only after Lathe has stored its vertices, so the profile can start at
        // height 0 and still land between the two points. An end radius of 0 makes a cone, whose
        // tip Cap skips.
        using (At(from, Quaternion.FromTo(Vector3.Up, to - from)))
            return Lathe(Vector3.Zero, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides,
                smooth, caps);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10, bool smooth = true) =>
        Ellipsoid(centre, new(radius), sides, smooth);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10, bool smooth = true)
    {
        // Ten sides give 6 bands and so 7 rings.
        int bands = Math.Max(3, sides * 2 / 3);
        // A half circle of radius 1 from the bottom pole to the top: with 6 bands, i = 3 gives 90
        // degrees and the point (1, 0). The scale of the placement then stretches it to the radii.
        var profile = Enumerable.Range(0, bands + 1)
            .Select(i => new Vector2(Calc.Sin(180f * i / bands), -Calc.Cos(180f * i / bands)));
        using (At(centre, scale: radii))
            return Lathe(Vector3.Zero, [.. profile], sides, smooth, caps: false);
    }

    /// <summary>A ring lying flat about the vertical through its centre.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 16, int tubeSides = 6)
    {
        var section = Outlines.Circle(thickness, tubeSides);
        // The first point is repeated to close the tube, so 6 tube sides make 7 rings. The first
        // and last coincide, which leaves no end to cap.
        return Lathe(centre, [.. section.Append(section[0]).Select(point => point with { X = point.X + radius })],
            sides, caps: false);
    }

    /// <summary>A round pipe along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 6)
    {
        var frame = Quaternion.Identity;
        var rings = new Vector3[path.Count][];
        for (int i = 0; i < path.Count; i++)
        {
            // The direction runs from the previous point to the next, so a ring at a bend leans
            // halfway; the clamps leave a single segment at the ends.
            var (here, direction) = (path[i], path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            // Turning the previous frame by the least that meets the new direction, rather than
            // starting afresh, keeps the rings from twisting against each other.
            frame = Quaternion.FromTo(frame * Vector3.Up, direction) * frame;
            var section = Outlines.Circle(Calc.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f)), sides);
            rings[i] = [.. section.Select(point => here + frame * point.AtHeight(0))];
        }
        return Loft(rings, smooth: true);
    }

    void Cap(Vector3[] ring, bool flip)
    {
        Vector3[] corners = flip ? [.. Enumerable.Reverse(ring)] : ring;
        var normal = Outlines.Normal(corners);
        // A ring shrunk to a point, as at the tip of a cone, needs no cap.
        if (normal == Vector3.Zero)
            return;

        // The cap gets vertices of its own, as its flat normal differs from that of the sides.
        // Triangulate counts from 0 within the ring, hence the offset.
        int first = VertexCount;
        foreach (var corner in corners)
            Vertex(corner, normal);
        foreach (var (a, b, c) in Outlines.Triangulate(corners, normal))
            Face(first + a, first + b, first + c);
    }

    void FacetedSides(IReadOnlyList<Vector3[]> rings, bool reversed, Action<int, int>? paint)
    {
        for (int ring = 0; ring + 1 < rings.Count; ring++)
        {
            var (near, far) = reversed ? (rings[ring + 1], rings[ring]) : (rings[ring], rings[ring + 1]);
            for (int side = 0; side < near.Length; side++)
            {
                int next = (side + 1) % near.Length;
                // Called before the facet is drawn, because Polygon's vertices take the paint that
                // is current then. It runs even for a facet that is skipped below.
                paint?.Invoke(ring, side);
                if (Outlines.Normal([near[side], near[next], far[next], far[side]]) != Vector3.Zero)
                    Polygon(near[side], near[next], far[next], far[side]);
            }
        }
    }

    void SmoothSides(IReadOnlyList<Vector3[]> rings, bool reversed)
    {
        // Neighbouring facets share vertices, laid out ring by ring, so all rings need as many
        // points as the first.
        int first = VertexCount, sides = rings[0].Length;
        for (int ring = 0; ring < rings.Count; ring++)
        {
            for (int side = 0; side < sides; side++)
                Vertex(rings[ring][side], SmoothNormal(rings, ring, side) * (reversed ? -1 : 1));
        }

        for (int ring = 0; ring + 1 < rings.Count; ring++)
        {
            // With 6 sides, first 0 and ring 0, side 5 wraps to 0 and gives the faces (5, 0, 6)
            // and (5, 6, 11).
            int near = first + (reversed ? ring + 1 : ring) * sides, far = first + (reversed ? ring : ring + 1) * sides;
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                Face(near + side, near + next, far + next);
                Face(near + side, far + next, far + side);
            }
        }
    }

    static Vector3 SmoothNormal(IReadOnlyList<Vector3[]> rings, int ring, int side)
    {
        var (before, here, after) = (rings[Math.Max(ring - 1, 0)], rings[ring], rings[Math.Min(ring + 1, rings.Count - 1)]);
        Vector3 Around(Vector3[] points) =>
            (points[(side + 1) % points.Length] - points[(side + points.Length - 1) % points.Length]).Normalized;

        // A ring that has shrunk to a point borrows its direction from its neighbours.
        var around = Around(here) == Vector3.Zero ? Around(before) + Around(after) : Around(here);
        // Both steps are normalised before they are added, so a long band does not outweigh a
        // short one.
        return Vector3.Cross(around, (after[side] - here[side]).Normalized + (here[side] - before[side]).Normalized).Normalized;
    }
}
