/*
 * Lays out the hotel block, two parks and a stunt ground, and a pond that other blocks can use as
 * well. Park and FountainPark both start from Lawns, which draws the grass, the round centre and a
 * path from each side, and then add their own features. Park also runs Woods, which scatters trees
 * and asks its caller through isFree which spots to leave alone. What is placed inside AroundBlock
 * is repeated on each side in that side's frame.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The parks and hotels behind the beach.</summary>
public static class SeasideBlocks
{
    public static void Hotels(Site site)
    {
        site.Pave(Surface.Slabs, Color.Hex(0xEFDDC4));
        site.AroundBlock(side =>
        {
            // Sides 1 and 3 get palms only, which leaves the ends of the block open.
            if (side % 2 == 1)
            {
                site.Plant(Trees.Palm, -5, 6);
                site.Plant(Trees.Palm, 5, 6);
                return;
            }

            foreach (var x in new[] { -20f, 20 })
            {
                // Each hotel is 32 wide around x = 20 or -20, so a gap of 8 stays between the two.
                using (site.At(x, 17))
                    Hotel.Build(site, 32, 17, site.Dice.Range(4, 9), site.NameFor(Trade.Hotel));
                // The two beds leave 12 metres free in front of the middle of the hotel.
                site.FlowerBed(x - 10, 5.5f, 8, 2);
                site.FlowerBed(x + 10, 5.5f, 8, 2);
            }
        });

        site.SwimmingPool(0, 0, 28, 11);
        foreach (var x in Spread(36, 5))
            site.CafeTable(x, 10, site.Dice.Pick(Awnings));
    }

    /// <summary>Woods around a bandstand and a pond.</summary>
    public static void Park(Site site)
    {
        Lawns(site);
        using (site.At(-21, 20))
            Pond(site, 13, 10);
        // Uses the same centre as the pond above, so move both together. The banks reach 13 + 1.2
        // = 14.2 at the widest, and 16 keeps trunks a little behind them.
        Woods(site, spot => Vector2.Distance(spot, new(-21, 20)) > 16);

        site.Drum(Stone, 0, 0, 0, 6.5f, 0.25f, 8);
        foreach (var foot in Outlines.Circle(5.8f, 8))
            site.Mass(site.Body, Palette.OffWhite, foot.X, 0, foot.Y, 0.3f, 4.4f, 0.3f);
        // The roof rests on the posts at 4.4 and ends at 7, where the flag's foot is.
        site.Drum(Verdigris, 0, 4.4f, 0, 7.2f, 2.6f, 8, 0.6f);
        site.Flag(0, 0, Ochre, 3, 7);
    }

    public static void FountainPark(Site site)
    {
        Lawns(site);
        site.Fountain(9);
        site.AroundBlock(_ =>
        {
            foreach (var x in new[] { -6f, 6 })
            {
                site.FlowerBed(x, 11, 2.5f, 14);
                site.Plant(Trees.Palm, x * 1.8f, 6);
                site.Plant(Trees.Palm, x * 1.8f, 16);
            }

            site.Plant(Trees.Cherry, 24, 14, 1.3f);
            site.Plant(Trees.Oak, 32, 7, 1.4f);
            site.Hedgerow(24, 2, 22, 0.9f);
            site.Hedgerow(-24, 2, 22, 0.9f);
        });
    }

    /// <summary>Jumps for anything with wheels.</summary>
    public static void StuntPark(Site site)
    {
        site.Pave(Surface.Yard, Color.Hex(0xD8D0C2));
        site.Disc(Surface.Sand, Palette.TealGlass, 0, 0, 19);
        site.Disc(Surface.Sand, Ochre, 0, 0, 16, 2);
        site.Mass(site.Body, Concrete, 0, 0, 0, 9, 2.2f, 9);
        // Each ramp begins 10 out from the platform and reaches its height of 2.2 at the wall, so
        // wheels roll over without a step. Freight needs an entry for each wall number.
        site.AroundWalls(9, 9, (wall, _) => site.Ramp(Freight[wall], 0, 0, -10, 9, 2.2f, 10));
        site.AroundBlock(side =>
        {
            // The ramps grow from side to side, with heights of 2, 2.6, 3.2 and 3.8.
            using (site.At(14, 12, 270))
                site.Ramp(Awnings[side], 0, 0, -14, 7, 2 + side * 0.6f, 13);
            site.Plant(Trees.Palm, 35, 4);
            site.Prop(PropKind.Cone, -16, 8);
            site.Prop(PropKind.Cone, -20, 12);
        });
    }

    /// <summary>Water too shallow to swim in, with reeds and stones around it.</summary>
    public static void Pond(Site site, float halfWidth, float halfDepth)
    {
        site.Shape(Surface.Sand, Palette.Sand, Outlines.Oval(new(halfWidth + 1.2f, halfDepth + 1.2f), 20).Level(default), 2);
        // Raised by four layer gaps to lie above the sand, which is on layer 2.
        site.Water(Outlines.Oval(new(halfWidth, halfDepth), 20).Level(new(0, 4 * Site.LayerGap, 0)));
        foreach (var spot in Outlines.Oval(new(halfWidth + 0.6f, halfDepth + 0.6f), 14))
        {
            if (site.Dice.Chance(0.5f))
                site.Bush(spot.X, spot.Y);
            else
                site.Near.Paint(DarkStone).Ellipsoid(spot.AtHeight(0), new(0.9f, 0.4f, 0.7f), 5, smooth: false);

            // Draws the bank spot towards the middle, so the lily pad lands on water: in a pond of
            // half width 13 it is at most 13.6 * 0.85 = 11.56 out. With the pad's own radius this
            // holds for half sizes above about 6.4.
            var pad = (spot * site.Dice.Range(0.5f, 0.85f)).AtHeight(0.11f);
            site.Near.Paint(Lawn).PolygonFacing(Vector3.Up, Outlines.Circle(0.45f, 6).Level(pad));
        }
    }

    static void Lawns(Site site)
    {
        site.Pave(Surface.Grass, Lawn);
        site.Disc(Surface.Sand, Palette.Sand, 0, 0, 18);
        site.AroundBlock(_ =>
        {
            site.Patch(Surface.Sand, Palette.Sand, 0, 12, 6, 24);
            site.Lamp(-3.6f, 20);
            // The block's middle is BlockHalf in from the edge; turning by 45 degrees there puts
            // the bench between two paths, inside the disc of radius 18.
            using (site.At(0, StreetGrid.BlockHalf, 45))
                site.Prop(PropKind.Bench, 0, 16.5f);
        });
    }

    static void Woods(Site site, Func<Vector2, bool> isFree)
    {
        // A grid of 8 by 8 plots, each shifted by up to 3, looks irregular and still spreads the
        // trees evenly.
        foreach (var plot in Spread(74, 8).SelectMany(x => Spread(74, 8).Select(z => new Vector2(x, z))))
        {
            var spot = plot + site.Dice.InsideUnitCircle * 3;
            // Keeps trees off the round centre (radius 18) and the paths (3 to either side of the
            // axes): a spot at (5, 30) is skipped, as 5 is less than 7.
            if (spot.Length() < 21 || Math.Min(Math.Abs(spot.X), Math.Abs(spot.Y)) < 7 || !isFree(spot))
                continue;

            site.Plant(site.Dice.Pick(Trees.Garden), spot.X, spot.Y, site.Dice.Range(1.1f, 1.6f));
            if (site.Dice.Chance(0.15f))
                site.Stand(StreetModels.PicnicTable, spot.X - Math.Sign(spot.X) * 2.6f, spot.Y, 90);
            else
                site.Bush(spot.X + 3, spot.Y - 2);
        }
    }
}
