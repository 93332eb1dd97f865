/*
 * Lays flat marks and small plants over a site whose boxes and map shapes are already in place.
 * Apply first shades the foot of standing boxes, then throws random points at the ground and lets
 * the topmost surface under each choose a tuft, a stain or nothing. Shade, stains and tracks are
 * soot-coloured faces in site.Grime whose alpha drops to zero at the outer edge; tufts go into
 * site.Near. Random values come from site.Dice, so an added or reordered draw changes what follows
 * it.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Ground;

/// <summary>
/// The last touches on a finished site: shade at the foot of things, stains on concrete, tufts and daisies in grass.
/// </summary>
public static class Weathering
{
    const int Tries = 260;

    static readonly Color Soot = Color.Hex(0x141826);

    public static void Apply(Site site)
    {
        // Only boxes that stand on the ground are shaded: the underside, Centre.Y minus half the
        // height, must lie within 1 cm of zero.
        foreach (var box in site.Boxes.Where(box => Math.Abs(box.Centre.Y - box.Size.Y / 2) < 0.01f && box.Size.Y > 0.35f))
            Skirt(site, box);

        // Highest first, so that Find below returns the shape on top where several overlap.
        var layers = site.MapShapes.OrderByDescending(shape => shape.Height).ToList();
        for (int i = 0; i < Tries; i++)
        {
            var spot = new Vector2(site.Dice.Range(-48f, 48), site.Dice.Range(-48f, 48));
            // The spot is relative to the cell's centre, while map shapes are tested in city
            // coordinates. Where no shape covers it, surface is null and nothing is added.
            var surface = layers.Find(shape => shape.Contains(spot + site.Cell.Centre.XZ))?.Surface;
            if (surface == Surface.Grass)
                Tuft(site, spot);
            else if (surface == Surface.Yard && i % 6 == 0)
                Blot(site, spot.AtHeight(2.5f * Site.LayerGap), site.Dice.Range(1f, 3.2f), site.Dice.Range(0.1f, 0.3f));
        }
    }

    /// <summary>A dark band along x that fades out to both sides, as tyres leave in a lane.</summary>
    public static void Track(Site site, Vector3 centre, float length, float width, float darkness)
    {
        var (along, across) = (Vector3.Right * length / 2, Vector3.Forward * width / 2);
        Fade(site.Grime, centre - along, centre + along, centre + along + across, centre - along + across, darkness);
        Fade(site.Grime, centre - along, centre + along, centre + along - across, centre - along - across, darkness);
    }

    static void Skirt(Site site, SolidBox box)
    {
        // Half the height or half of width plus depth, whichever is less: a box 1 m high and 4 m
        // square gets 0.5 m, a tall building stops at 2.2 m.
        var reach = Math.Clamp(Math.Min(box.Size.Y, box.Size.X + box.Size.Z) * 0.5f, 0.45f, 2.2f);
        var offset = box.Centre - site.Cell.Centre;
        using var frame = site.Grime.At(offset with { Y = 3.5f * Site.LayerGap }, new Vector3(0, box.Heading, 0));
        // The dark edge is tucked 7.5 cm under each side, so no light gap shows along the wall.
        var inner = Outlines.Rectangle(box.Size.XZ - new Vector2(0.15f)).Level(default);
        var outer = Outlines.Rectangle(box.Size.XZ + new Vector2(2 * reach)).Level(default);
        for (int i = 0; i < 4; i++)
            Fade(site.Grime, inner[i], inner[(i + 1) % 4], outer[(i + 1) % 4], outer[i], box.IsBuilding ? 0.42f : 0.28f);
    }

    /// <summary>
    /// Corners run round the quad, along the dark edge and back along the clear one.
    /// </summary>
    static void Fade(MeshBuilder mesh, Vector3 darkA, Vector3 darkB, Vector3 clearB, Vector3 clearA, float darkness)
    {
        int first = mesh.Vertex(darkA, Vector3.Up, color: Soot.WithAlpha(darkness));
        mesh.Vertex(darkB, Vector3.Up, color: Soot.WithAlpha(darkness));
        mesh.Vertex(clearB, Vector3.Up, color: Soot.WithAlpha(0));
        mesh.Vertex(clearA, Vector3.Up, color: Soot.WithAlpha(0));
        mesh.Face(first, first + 1, first + 2);
        mesh.Face(first, first + 2, first + 3);
    }

    static void Blot(Site site, Vector3 centre, float radius, float darkness)
    {
        const int Sides = 7;
        int middle = site.Grime.Vertex(centre, Vector3.Up, color: Soot.WithAlpha(darkness));
        foreach (var (i, corner) in Outlines.Circle(radius, Sides).Index())
        {
            site.Grime.Vertex(centre + corner.AtHeight(0) * site.Dice.Range(0.6f, 1.2f), Vector3.Up, color: Soot.WithAlpha(0));
            // Each face but the last names a corner that the next turn adds, so nothing else may
            // add vertices to Grime inside this loop.
            site.Grime.Face(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
        }
    }

    static void Tuft(Site site, Vector2 spot)
    {
        var flowering = site.Dice.Chance(0.3f);
        var color = flowering ? site.Dice.Pick(Blossoms[1], Blossoms[2]) : Lawn.Shaded(site.Dice.Range(0.75f, 1.05f));
        for (int blade = 0; blade < 3; blade++)
        {
            var foot = (spot + site.Dice.InsideUnitCircle * (flowering ? 0.6f : 0.2f)).AtHeight(0);
            var tip = foot + (site.Dice.InsideUnitCircle * 0.15f).AtHeight(flowering ? 0.14f : site.Dice.Range(0.25f, 0.45f));
            var corners = Outlines.Circle(0.09f, 3).Level(foot);
            for (int i = 0; i < 3; i++)
                site.Near.Paint(color).PolygonFacing(corners[i] - foot, corners[i], corners[(i + 1) % 3], tip);
        }
    }
}
