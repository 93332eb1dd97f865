/*
 * Builds one house plot, from the hedge at the street (z = 0) to the back of the garden.
 * WithGarden draws the sizes and colours, places house and carport in frames of their own, and
 * then lays paths, hedges and planting in the plot's frame. The side picked for the garage steers
 * the rest: the house shifts the other way, and the gap in the hedge is worked out from both
 * positions.
 */
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Buildings;

/// <summary>A pastel house in its garden. The frame is at the middle of the plot's street edge.</summary>
public static class Cottage
{
    const float Storey = 3;
    const float SetBack = 9;

    public static void WithGarden(Site site, float plotWidth, float plotDepth)
    {
        var (width, depth) = (site.Dice.Range(10.5f, 13), site.Dice.Range(8.5f, 10));
        var garageSide = site.Dice.Pick(-1, 1);
        // These offsets make house and carport meet: the house wall is at width / 2 - 2.5, and the
        // carport, 5.4 wide, begins at width / 2 + 0.2 - 2.7, the same place. Change one number
        // and the others must follow.
        var (house, drive) = (-garageSide * 2.5f, garageSide * (width / 2 + 0.2f));
        var (walls, tiles) = (site.Dice.Pick(Pastels), site.Dice.Pick(RoofTiles));

        using (site.At(house, SetBack + depth / 2))
            House(site, width, depth, walls, tiles);
        // The carport is 7 deep, so a centre at SetBack + 4.5 puts its door at SetBack + 1, where
        // the cobbles end.
        using (site.At(drive, SetBack + 4.5f))
            Carport(site, walls, tiles);

        site.Patch(Surface.Cobbles, Concrete, drive, (SetBack + 1) / 2, 4, SetBack + 1);
        site.Driveways.Add(site.PlaceAt(drive, SetBack / 2 + 1, 180));
        site.Patch(Surface.Slabs, Stone, house, SetBack / 2, 1.5f, SetBack);
        site.FlowerBed(house - 3.6f, SetBack - 1, 3, 1);
        site.Bush(house + 3.4f, SetBack - 1);
        site.Plant(site.Dice.Pick(Trees.Garden), -garageSide * (plotWidth / 2 - 3), 5);
        // One gap serves both path and drive. With a width of 12 and the garage at +1, house is
        // -2.5 and drive 6.2, so the gap runs from -3.5 to 8.5.
        Boundary(site, plotWidth, Math.Min(house - 1, drive - 2.3f), Math.Max(house + 1, drive + 2.3f), plotDepth);
        BackGarden(site, plotWidth, SetBack + depth, plotDepth);
    }

    static void House(Site site, float width, float depth, Color walls, Color tiles)
    {
        int floors = site.Dice.Pick(1, 2, 2);
        var (height, joinery) = (floors * Storey + 0.5f, site.Dice.Pick(Joinery));
        site.Mass(site.Body, walls, 0, 0, 0, width, height, depth);
        site.Near.Paint(DarkStone).Block(0, 0, 0, width + 0.07f, 0.45f, depth + 0.07f);
        site.AroundWalls(width, depth, (wall, length) =>
        {
            // One post per wall, at one end; the neighbouring wall supplies the post for the other
            // end.
            site.Near.Paint(Palette.OffWhite).Block(length / 2, 0, 0, 0.3f, height, 0.3f);
            for (int floor = 0; floor < floors; floor++)
            {
                // Three windows put the middle one at x = 0, where the door goes, so it is dropped
                // on the ground floor. With two windows they sit at a quarter of the length either
                // side and pass the test.
                foreach (var x in Spread(length, wall % 2 == 0 ? 3 : 2).Where(x => floor > 0 || Math.Abs(x) > 1))
                {
                    Joiner.Sash(site, x, 1.2f + floor * Storey, 1.3f, 1.4f);
                    Joiner.Shutters(site, x, 1.2f + floor * Storey, 1.3f, 1.4f, joinery);
                }
            }

            if (wall % 2 == 0)
                Joiner.Door(site, 0, joinery);
        });

        // Turned by 90 so that the porch ridge runs out from the wall. The frame is 2.8 up, hence
        // posts that start at -2.8 to reach the ground.
        using (site.At(0, -depth / 2 - 0.9f, 90, up: 2.8f))
        {
            Roofs.Pitched(site, 1.6f, 2.6f, 1.1f, 0, tiles, Palette.OffWhite);
            site.Near.Paint(Palette.OffWhite).Block(0.9f, -2.8f, -1.3f, 0.16f, 2.8f, 0.16f)
                .Block(0.9f, -2.8f, 1.3f, 0.16f, 2.8f, 0.16f);
        }

        var gableToStreet = site.Dice.Chance(0.35f);
        using var roof = site.At(0, 0, gableToStreet ? 90 : 0, height);
        // Pitched runs its ridge along x, so turning the roof means swapping its sizes as well.
        // The rise follows the span: 9 m across gives 3.06, and the chimney ends 0.6 above that.
        var (along, across) = gableToStreet ? (depth, width) : (width, depth);
        Roofs.Pitched(site, along, across, across * 0.34f, gableToStreet ? 0 : site.Dice.Pick(0, 3.5f), tiles, walls);
        Roofs.Chimney(site, along * 0.2f, 1.4f, across * 0.34f + 0.6f);
    }

    static void Carport(Site site, Color walls, Color tiles)
    {
        site.Mass(site.Body, walls, 0, 0, 0, 5.4f, 2.9f, 7);
        using (site.At(0, -3.5f))
            Joiner.RollerDoor(site, 0, 3.6f, 2.3f, Palette.OffWhite);
        using (site.At(0, 0, 90, 2.9f))
            Roofs.Pitched(site, 7, 5.4f, 1.5f, 0, tiles, walls);
    }

    /// <summary>Hedges along the street, open from the path to the drive, and down one side.</summary>
    static void Boundary(Site site, float plotWidth, float gapFrom, float gapTo, float plotDepth)
    {
        // Each street hedge is given by centre and length, from the plot's edge to the gap. The
        // widest house, 13 m, pushes the gap out to 9, so plotWidth must exceed 19.2 for both
        // lengths to stay positive.
        var edge = plotWidth / 2 - 0.6f;
        site.Hedgerow((gapFrom - edge) / 2, 1.4f, gapFrom + edge, 0.9f);
        site.Hedgerow((gapTo + edge) / 2, 1.4f, edge - gapTo, 0.9f);
        site.Hedgerow(edge, plotDepth / 2, 0.9f, plotDepth - 4);
    }

    static void BackGarden(Site site, float plotWidth, float from, float to)
    {
        // The deck fills the first 4 m behind the house, while the pool starts 0.75 before the
        // middle. They stay apart when the back garden is at least 9.5 m deep.
        var middle = (from + to) / 2;
        site.Patch(Surface.Planks, Boards, -2, from + 2, 8, 4);
        site.CafeTable(-4, from + 2.4f, site.Dice.Pick(Awnings));
        if (site.Dice.Chance(0.45f))
            site.SwimmingPool(-1, middle + 1.5f, 8, 4.5f);
        else
            site.FlowerBed(-1, middle + 2, 5, 2);

        site.Plant(site.Dice.Pick(Trees.Garden), plotWidth / 2 - 4, to - 4, 1.2f);
        site.Plant(site.Dice.Pick(Trees.Garden), 3.5f - plotWidth / 2, middle + site.Dice.Range(0f, 5));
        site.Bush(site.Dice.Range(-5f, 5), to - 1.5f);
    }
}
