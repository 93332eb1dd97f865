/*
 * Draws wall details as thin layers, from the wall outwards. Walls face -z, so a more negative z
 * is nearer the viewer, and small offsets from Proud decide what covers what. Callers set the
 * frame to the wall first, as the AroundWalls callbacks do, and pass x as the middle and y as the
 * foot of a piece. A brush keeps the last paint it was given, so several loops here rely on a
 * Paint call made before them.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Buildings;

/// <summary>Windows, doors and awnings. The frame is at the foot of a wall that faces -z.</summary>
public static class Joiner
{
    /// <summary>How far glass stands proud of its wall, in metres: enough not to flicker from across the city.</summary>
    public const float Proud = -0.08f;

    /// <summary>A pane in a frame; some have a lamp on or a blind down.</summary>
    public static void Sash(Site site, float x, float y, float width, float height, bool sill = true)
    {
        // About one window in twelve is lit. The others draw a shade for their glass, so a lit
        // window uses up one random value fewer.
        if (site.Dice.Chance(0.08f))
            site.Trim.Paint(LampLight.Shaded(0.8f), new(0.6f, 0.15f));
        else
            site.Trim.Paint(Window.Shaded(site.Dice.Range(0.8f, 1.35f)), Finish.Glass);
        site.Trim.Front(x, y, Proud, width, height);

        // The larger off-white sheet lies behind the glass, at half its distance, and shows as a
        // border. The two bars lie 0.03 in front.
        site.Near.Paint(Palette.OffWhite).Front(x, y - 0.1f, Proud / 2, width + 0.24f, height + 0.22f)
            .Front(x, y, Proud - 0.03f, 0.06f, height).Front(x, y + height * 0.64f, Proud - 0.03f, width, 0.06f);
        if (sill)
            site.Near.Paint(Stone).Ledge(x, y - 0.2f, -0.1f, width + 0.45f, 0.12f, 0.3f);
        // The blind fills the part above the crossbar, as 0.64 + 0.36 make the full height. At
        // 0.015 it lies between glass and bars.
        if (site.Dice.Chance(0.25f))
            site.Near.Paint(Palette.Sand).Front(x, y + height * 0.64f, Proud - 0.015f, width, height * 0.36f);
    }

    /// <summary>
    /// The inner edge falls at 0.72 - 0.22 = 0.5 of the width plus 0.12, which is just where Sash
    /// ends its frame, so both must be given the same width.
    /// </summary>
    public static void Shutters(Site site, float x, float y, float width, float height, Color color) => site.Near.Paint(color)
        .Front(x - width * 0.72f - 0.12f, y, Proud, width * 0.44f, height)
        .Front(x + width * 0.72f + 0.12f, y, Proud, width * 0.44f, height);

    public static void Door(Site site, float x, Color color, float y = 0)
    {
        site.Trim.Paint(color, Finish.Satin).Front(x, y, Proud - 0.02f, 1.15f, 2.3f);
        // Here the frame is behind the door leaf by 0.04, and the pane and handle are 0.02 in
        // front of the leaf.
        site.Near.Paint(Palette.OffWhite).Front(x, y, Proud + 0.02f, 1.5f, 2.5f).Paint(Stone)
            .Block(x, y, -0.3f, 1.7f, 0.1f, 0.6f);
        site.Near.Paint(Window, Finish.Glass).Front(x, y + 1.3f, Proud - 0.04f, 0.7f, 0.75f);
        site.Near.Paint(Ochre, Finish.Paint).Front(x + 0.42f, y + 1, Proud - 0.04f, 0.08f, 0.14f);
    }

    /// <summary>A wall of glass between slim mullions.</summary>
    public static void Glazed(Site site, float x, float y, float width, float height, Color frame, float bay = 2)
    {
        site.Body.Paint(Window.Shaded(1.25f), new(1, 0.08f)).Front(x, y, Proud, width, height);
        site.Near.Paint(frame).Front(x, y + height * 0.76f, Proud - 0.04f, width, 0.08f).Front(x, y, Proud - 0.04f, width, 0.14f);
        // A width of 10 with bays of 2 gives 5 panes and 6 mullions, the outer two on the ends. At
        // least one pane is kept because the loop divides by this number.
        int panes = Math.Max(1, (int)(width / bay));
        for (int i = 0; i <= panes; i++)
            site.Near.Front(x + width * ((float)i / panes - 0.5f), y, Proud - 0.05f, 0.11f, height);
    }

    /// <summary>Two lit shelves of goods behind a shop window.</summary>
    public static void Display(Site site, float x, float y, float width)
    {
        // These depths fit over a Glazed wall: in front of its glass, yet behind its rails and
        // mullions, so the goods seem to stand inside.
        site.Near.Paint(Color.Hex(0x8F7358), new(0.55f, 0.22f)).Front(x, y, Proud - 0.01f, width, 1.8f);
        foreach (var shelf in new[] { y + 0.15f, y + 1 })
        {
            site.Near.Paint(Palette.Wood).Front(x, shelf - 0.05f, Proud - 0.025f, width, 0.05f);
            // The filter runs lazily, so the draw that leaves a gap comes just before the draws
            // for the goods at that spot.
            foreach (var along in Bays(width, 0.6f).Where(_ => site.Dice.Chance(0.8f)))
            {
                site.Near.Paint(site.Dice.Pick(site.Dice.Chance(0.5f) ? Pastels : Awnings), new(0.5f, 0.2f))
                    .Front(x + along, shelf, Proud - 0.025f, site.Dice.Range(0.2f, 0.45f), site.Dice.Range(0.2f, 0.6f));
            }
        }
    }

    /// <summary>Iron landings joined by ladders, from the first floor up.</summary>
    public static void FireEscape(Site site, float firstLanding, int floors, float storey)
    {
        site.Near.Paint(Iron);
        for (int floor = 0; floor < floors; floor++)
        {
            // The side flips from floor to floor: the first ladder climbs from -1.6 to 1.4 and the
            // next from 1.6 to -1.4, so one starts near where the last ended.
            var (y, side) = (firstLanding + floor * storey, floor % 2 * 2 - 1);
            site.Near.Ledge(0, y, -0.5f, 4.6f, 0.07f, 1).Ledge(0, y + 0.95f, -0.98f, 4.6f, 0.05f, 0.05f);
            // Nine bars over 5.1 put the outer ones at 2.27 either side, just inside the 4.6 m
            // landing.
            foreach (var x in Spread(5.1f, 9))
                site.Near.Front(x, y, -0.98f, 0.05f, 0.95f);
            // The top landing has nothing above it and gets no ladder.
            if (floor + 1 < floors)
                site.Near.Beam(new(1.6f * side, y, -0.5f), new(-1.4f * side, y + storey, -0.5f), 0.6f, 0.07f);
        }
    }

    /// <summary>Striped canvas, hung with its top at <paramref name="y"/>.</summary>
    public static void Awning(Site site, float x, float y, float width, Color color, float reach = 1.6f)
    {
        // The count is odd, so both ends have the awning's own colour: 3 m gives 5 stripes, three
        // of them coloured.
        int stripes = (int)(width / 1.2f) * 2 + 1;
        site.SeeThrough(new(x, y - 0.4f, -reach / 2), new(width, 0.85f, reach), canvas =>
        {
            foreach (var (index, middle) in Spread(width, stripes).Index())
            {
                var (left, right) = (x + middle - width / stripes / 2, x + middle + width / stripes / 2);
                Vector3[] slope = [new(left, y, 0), new(right, y, 0), new(right, y - 0.6f, -reach), new(left, y - 0.6f, -reach)];
                canvas.Paint(index % 2 == 0 ? color : Palette.OffWhite)
                    .PolygonFacing(Vector3.Up, slope).PolygonFacing(Vector3.Down, slope)
                    .Front(x + middle, y - 0.85f, -reach, width / stripes, 0.25f);
            }
        });

        // One sheet in a blend of both colours takes the place of the stripes here. It drops 0.8
        // rather than 0.6, to allow for the hanging front edge.
        site.Far.Paint(Color.Lerp(color, Palette.OffWhite, 0.4f))
            .Polygon(new(x - width / 2, y, 0), new(x + width / 2, y, 0),
                new(x + width / 2, y - 0.8f, -reach), new(x - width / 2, y - 0.8f, -reach));
    }

    /// <summary>A flat canopy on two posts, over an entrance.</summary>
    public static void Porch(Site site, float x, float width, float height, float reach, Color color)
    {
        site.Mass(site.Body, color, x, height, -reach / 2, width, 0.45f, reach);
        foreach (var side in new[] { -1, 1 })
            site.Mass(site.Body, Palette.OffWhite, x + side * (width / 2 - 0.4f), 0, 0.4f - reach, 0.35f, height, 0.35f);
    }

    public static void RollerDoor(Site site, float x, float width, float height, Color color)
    {
        site.Body.Paint(color, Finish.Satin).Front(x, 0, Proud, width, height);
        // The iron frame lies behind the door. The darker paint at the end of the chain draws
        // nothing itself; it is for the slats in the loop.
        site.Near.Paint(Iron).Front(x, 0, Proud / 2, width + 0.5f, height + 0.25f).Paint(color.Shaded(0.75f));
        for (var y = 0.5f; y < height; y += 0.5f)
            site.Near.Front(x, y, Proud - 0.02f, width, 0.05f);
    }

    /// <summary>Rows of plain windows over a whole wall.</summary>
    public static void Rows(
        Site site, float length, float firstSill, int floors, float storey = 3.4f, float bay = 3.4f, float width = 1.5f)
    {
        for (int floor = 0; floor < floors; floor++)
        {
            // Taking 1 m off the length keeps half a metre clear at either end of the wall.
            foreach (var x in Bays(length - 1, bay))
                Sash(site, x, firstSill + floor * storey, width, 1.7f, sill: false);
        }
    }
}
