/*
 * Builds the city's centre: blocks of four towers, one tall spire and the plaza, along with the
 * Kiosk and Planter that other blocks borrow. The block methods pave first and then place pieces
 * in frames, and Tower does the actual building of storeys. Planter restores its frame before it
 * returns, so whatever a caller sets on top must be given the planter's height again. Parterre
 * does this with 0.4 and Plaza with 0.8 and 1.3.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The towers and the plaza at their feet.</summary>
public static class DowntownBlocks
{
    static readonly Color Granite = Color.Hex(0xB4AFAA);

    /// <summary>Four plots around a crossing of lanes; one may be a small square, and one a round tower.</summary>
    public static void Towers(Site site)
    {
        site.Pave(Surface.Piazza, Granite);
        site.Disc(Surface.Cobbles, Palette.Terracotta.Shaded(1.1f), 0, 0, 5.5f);
        // Names the one plot that breaks the pattern. What it becomes depends on the cell, not the
        // dice: column 2, row 2 has an even sum and gets a round tower, while column 2, row 1 gets
        // a square. Neighbouring blocks thus alternate.
        int odd = site.Dice.Range(0, 4);
        foreach (var (plot, (x, z)) in new[] { (-22f, -22f), (22, -22), (-22, 22), (22, 22) }.Index())
        {
            // Plots at positive z are turned round so that their fronts face the outer street and
            // not the plots opposite. A width of 33, centred 22 out, comes to within 5.5 of the
            // middle, the radius of the disc.
            using var frame = site.At(x, z, z > 0 ? 180 : 0);
            if (plot != odd)
                Tower.AnyStyle(site).Build(site.Dice.Range(26, 33), site.Dice.Range(26, 33), site.Dice.Range(13, 22));
            else if ((site.Cell.Column + site.Cell.Row) % 2 == 0)
                Tower.AnyStyle(site).BuildRound(14, site.Dice.Range(15, 21));
            else
                PocketSquare(site);
        }
    }

    /// <summary>The tallest tower, which ends the view from the plaza.</summary>
    public static void Spire(Site site)
    {
        site.Pave(Surface.Piazza, Stone);
        site.Patch(Surface.Cobbles, Palette.Terracotta, 0, -29, 8, 22);
        var tower = new Tower(site, Facade.Fins, Palette.TealGlass, Color.Hex(0xF0E2C4));
        tower.Lobby(36, 36, Signage.Meridian);
        // The tiers must join: each starts at the height where the one before ends, and the first
        // at 8, above the lobby. The last height, 92, is repeated in the frame for the crown.
        tower.Tier(36, 36, 8, 56);
        tower.Tier(28, 28, 56, 76);
        tower.Tier(20, 20, 76, 92);
        using (site.At(0, 0, up: 92))
        {
            site.Hull(site.Body, Ochre, mesh => mesh.Taper(default, new(8), new(2), 7), Finish.Paint);
            // The mast starts at 7, the top of the tapered crown, and is 16 long, so its tip is 23
            // above the roof.
            site.Body.Paint(Ochre, Finish.Paint).Post(0, 7, 0, 0.9f, 16, 4, 0.05f).Torus(new(0, 11, 0), 2.6f, 0.22f);
        }

        site.AroundBlock(_ =>
        {
            Planter(site, -29, 11, 9, 9, 0.5f, Trees.Cherry);
            site.Flag(-7, 6, Palette.CourierTeal);
            site.Flag(6, 6, Ochre);
        });
    }

    public static void Plaza(Site site)
    {
        site.Pave(Surface.Piazza, Color.Hex(0xE8D8BC));
        site.Patch(Surface.Cobbles, Color.Hex(0xCF8F70), 0, 0, 9, 80);
        site.Patch(Surface.Cobbles, Color.Hex(0xCF8F70), 0, 10, 80, 6);
        using (site.At(0, 10))
            Monument(site);
        site.Gulls(0, 27, 14);

        // These two differ in height, 0.8 and 1.3, so the lower can serve as a step to the higher.
        // The cherry and the flower bed below repeat those heights to sit on the grass.
        Planter(site, -26, -26, 8, 7, 0.8f, null);
        Planter(site, -27, -14, 10, 9, 1.3f, null);
        site.Plant(Trees.Cherry, -29, -12, up: 1.3f);
        site.FlowerBed(-28.5f, -26, 2, 5.5f, 0.8f);
        foreach (var side in new[] { -1, 1 })
        {
            Planter(site, side * 26, 28, 16, 14, 0.4f, Trees.Oak);
            Planter(site, side * 27, -1, 14, 7, 0.4f, Trees.Maple);
            site.FlowerBed(side * 26, 23, 13, 1.6f, 0.4f);
            site.Lamp(side * 5.5f, -10);
            site.Put(StreetModels.Banners, side * 5.5f, -10, 90);
            Parterre(site, side * 11.5f, -13, side);
            Parterre(site, side * 11.5f, 33, side);
            site.Flag(side * 5.5f, 36, Palette.CourierTeal);
            site.Prop(PropKind.Bench, side * 18.8f, -1, side * 90);
            site.Prop(PropKind.Bench, side * 26, 19.8f);
        }

        // The quarter turn points the counter at the middle of the plaza, where its tables stand.
        using (site.At(33, -10, 90))
            Kiosk(site, Signage.PlazaCafe);
        site.CafeTable(26, -11, Awnings[1]);
        site.CafeTable(21, -9, Awnings[1]);
    }

    /// <summary>A stall with a counter under an awning.</summary>
    public static void Kiosk(Site site, Sign name)
    {
        site.Mass(site.Body, site.Dice.Pick(Pastels), 0, 0, 0, 5, 3.2f, 3.4f);
        site.Body.Paint(name.Back).Taper(new(0, 3.2f, 0), new(5.6f, 4), new(3, 1), 0.9f);
        // Moves to the front wall, half of the 3.4 depth, so that the window, awning, shelf and
        // sign are measured from its face. A caller turns the stall by turning its own frame.
        using var front = site.At(0, -1.7f);
        Joiner.Glazed(site, 0, 1.1f, 4, 1.3f, Palette.OffWhite);
        Joiner.Awning(site, 0, 3.1f, 5, name.Back, 1.3f);
        site.Near.Paint(Boards).Ledge(0, 1, -0.25f, 4.4f, 0.08f, 0.5f);
        site.Board(name, 0, 3.25f, -0.4f, 4);
    }

    /// <summary>A raised lawn with a stone rim, which can be climbed.</summary>
    public static void Planter(Site site, float x, float z, float width, float depth, float height, Tree? tree)
    {
        site.Mass(site.Body, Stone, x, 0, z, width, height, depth);
        using var top = site.At(x, z, up: height);
        // The lawn is 1 smaller than the stone both ways, which leaves a rim of 0.5 all round.
        site.Patch(Surface.Grass, Lawn, 0, 0, width - 1, depth - 1);
        // Null means a bare lawn, for callers that set out their own plants.
        if (tree is null)
            return;

        foreach (var along in Bays(width, 6.5f))
        {
            site.Plant(tree, along, 0.5f);
            site.Bush(along + 1.8f, -1.2f);
        }
    }

    /// <summary>A low bed of flowers under a cherry tree, with a bench on the side toward the middle.</summary>
    static void Parterre(Site site, float x, float z, int side)
    {
        Planter(site, x, z, 6, 8, 0.4f, null);
        site.Plant(Trees.Cherry, x, z + 1, 0.85f, 0.4f);
        site.FlowerBed(x, z - 2.6f, 4.6f, 1.4f, 0.4f);
        // Subtracting side times an offset moves towards the middle on both halves of the plaza.
        // With x 11.5 and side 1 the bench stands at 8, and with x -11.5 and side -1 at -8.
        site.FlowerBed(x - side * 1.8f, z + 1, 1.1f, 4.6f, 0.4f);
        site.Prop(PropKind.Bench, x - side * 3.5f, z, side * 90);
    }

    static void PocketSquare(Site site)
    {
        site.Patch(Surface.Cobbles, Stone, 0, 0, 30, 30);
        site.Fountain(4.5f);
        // Used for its four turned frames, not for walls. An x of 11 is half of 22, so each call
        // fills one corner and no corner is filled twice.
        site.AroundWalls(22, 22, (_, _) =>
        {
            Planter(site, 11, 0, 7, 7, 0.45f, Trees.Cherry);
            site.Prop(PropKind.Bench, 0, 2, 180);
        });
    }

    /// <summary>The meridian globe, turning in its basin.</summary>
    static void Monument(Site site)
    {
        site.Disc(Surface.Slabs, Palette.Slate.Shaded(1.5f), 0, 0, 16, 2);
        site.Disc(Surface.Cobbles, Stone, 0, 0, 14.5f, 3);
        site.Basin(9);
        site.Jets(8, 3.2f, 2.4f);

        // A step at the water's level, by which somebody wading in the basin climbs onto the plinth.
        site.Drum(Stone, 0, 0, 0, 3, 0.5f, 8);
        site.Drum(Stone, 0, 0, 0, 2.6f, 1.4f, 8);
        // The column ends at 1.4 + 3.4 = 4.8, just where the upright rings reach lowest: 8 - 3.2.
        site.Drum(Stone, 0, 1.4f, 0, 1.3f, 3.4f, 8, 0.7f);
        // The mesh is modelled round its own origin and then set at height 8, so it turns about
        // its centre.
        site.Spin(
            MeshBuilder.Make("Globe", mesh =>
            {
                mesh.Paint(Verdigris, Finish.Paint).Sphere(default, 1.5f, 14).Paint(Ochre, Finish.Paint);
                mesh.Cylinder(new(-1.5f, -3.9f, 0), new(1.7f, 4.4f, 0), 0.12f, 0.03f, 5);
                // The first two rings stand upright and cross each other. The third leans by 21,
                // which matches the slant of the axis above, so it circles the globe like an
                // equator.
                foreach (var tilt in new Vector3[] { new(90, 0, 0), new(90, 90, 0), new(0, 0, -21) })
                {
                    using (mesh.At(default, tilt))
                        mesh.Torus(default, 3.2f, 0.15f, 28, 5);
                }
            }),
            new(0, 8, 0),
            Vector3.Up * 10);
    }
}
