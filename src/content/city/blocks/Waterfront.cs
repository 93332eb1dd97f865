/*
 * Lays out one stretch of shore in the frame of its grid cell. Build turns the frame to face
 * outward and slides it back by Depth, then hands corner cells to Headland. Other cells get a road
 * and one strip builder chosen by the site's district. The builders then share one convention: x
 * runs along the shore, and z grows from 0 at the sidewalk to Depth where the level land ends.
 */
using Content.City.Furniture;
using Content.City.Ground;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>
/// The strip between the ring road and the sea: runway in the north, quay in the east, beach in the south and lawns in the west.
/// Its frame is at the edge of the sidewalk, with the level land reaching <see cref="Depth"/> metres toward +z.
/// </summary>
public static class Waterfront
{
    public const float Depth = 40;

    /// <summary>
    /// The rows are tested before the column, so a corner cell counts as airfield or beach and not
    /// as docks or gardens.
    /// </summary>
    public static District DistrictOf(Cell cell) => cell switch
    {
        { Row: StreetGrid.OuterRing } => District.Airfield,
        { Row: -StreetGrid.OuterRing } => District.Beach,
        { Column: > 0 } => District.Docks,
        _ => District.Gardens,
    };

    public static void Build(Site site)
    {
        var cell = site.Cell;
        var isCorner = Math.Abs(cell.Column) == Math.Abs(cell.Row);
        // Snaps the heading to a quarter turn. A corner lies on a diagonal, so 45 comes off first:
        // heading 135 gives (135 - 45) / 90 = 1, hence 90.
        var outward = MathF.Round((cell.Centre.Heading - (isCorner ? 45 : 0)) / 90) * 90;
        using var turned = site.At(0, 0, outward);
        // This shift is made inside the turned frame, so the order of the two frames matters. A
        // corner has sea on two sides and moves back along both axes.
        using var frame = site.At(isCorner ? -Depth : 0, -Depth);
        if (isCorner)
        {
            Headland(site);
            return;
        }

        Roadways.AlongWaterfront(site);
        Action<Site> strip = site.District switch
        {
            District.Airfield => Runway,
            District.Docks => Harbour.Quay,
            District.Beach => Beachfront.Promenade,
            _ => Beachfront.Lawns,
        };
        strip(site);
    }

    static void Headland(Site site)
    {
        Roadways.OutsideOfBend(site);
        var (surface, color) = site.District == District.Airfield ? (Surface.Grass, Lawn) : (Surface.Sand, Palette.Sand);
        // Together the two patches cover -10 to 40 on both axes, except for the square below zero
        // on both, which is left to the bend of the road.
        site.Patch(surface, color, 15, Depth / 2, 50, Depth, 0);
        site.Patch(surface, color, Depth / 2, -5, Depth, 10, 0);
        for (int i = 0; i < 9; i++)
            Beachfront.Rock(site, Depth + site.Dice.Range(2f, 22), Depth + site.Dice.Range(-10f, 22), site.Dice.Range(2f, 4.5f));

        // Asked before the district, because this corner is on the beach row too and would
        // otherwise get the palms.
        if (site.Cell is { Column: < 0, Row: < 0 })
        {
            using (site.At(26, 26, 45))
                Beachfront.Lighthouse(site);
        }
        else if (site.District == District.Beach)
        {
            foreach (var spot in Outlines.Circle(11, 5))
                site.Plant(Trees.Palm, 20 + spot.X, 20 + spot.Y);
        }
        else
        {
            site.Flag(12, 2, Palette.CourierOrange, 6);
        }
    }

    static void Runway(Site site)
    {
        const float Middle = 21, Width = 30, Length = StreetGrid.Spacing;
        site.Patch(Surface.Grass, Lawn, 0, Depth / 2, Length, Depth, 0);
        site.Patch(Surface.Asphalt, Tarmac.Shaded(0.9f), 0, Middle, Length, Width);
        if (site.Cell.Column is 1 or 2)
            site.Patch(Surface.Asphalt, Tarmac.Shaded(0.9f), -12, 3, 30, 6);

        foreach (var edge in new[] { Middle - Width / 2, Middle + Width / 2 })
        {
            // Edges at 6 and 36 move 1 m towards the middle, so the lines are painted at 7 and 35
            // while the lamps stay on the edges.
            site.Stripe(Palette.OffWhite, 0, Calc.MoveTowards(edge, Middle, 1), Length, 0.5f, 2);
            foreach (var x in Spread(Length, 5))
                site.Near.Paint(LampLight, Finish.Lamp).Block(x, 0, edge, 0.3f, 0.22f, 0.3f);
        }

        // NaN equals nothing, so columns other than 3 and -3 find no threshold below. The
        // comparison is exact: 37.5 has to be a value Spread yields, as the outermost of four
        // positions over 100 m is.
        var threshold = Math.Abs(site.Cell.Column) == 3 ? Math.Sign(site.Cell.Column) * 37.5f : float.NaN;
        foreach (var x in Spread(Length, 4))
        {
            foreach (var z in x == threshold ? Spread(Width - 4, 8) : [0])
                site.Stripe(Palette.OffWhite, x, Middle + z, 14, x == threshold ? 1.7f : 0.7f, 2);
        }

        Beachfront.Rock(site, site.Dice.Range(-45f, 45), Depth + site.Dice.Range(18f, 30), 3);
    }
}
