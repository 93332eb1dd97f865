using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Furniture;

/// <summary>
/// Lamps, trees and props along a sidewalk. They keep to its two edges, because people walk straight down the middle.
/// </summary>
public static class StreetDressing
{
    const float KerbSide = -3.7f;
    const float WallSide = 0.1f;

    /// <summary>The size of a shrub at the kerb, as a share of one in a garden.</summary>
    const float KerbShrub = 0.55f;

    static readonly Mesh Lantern = MeshBuilder.Make("Lantern", mesh => mesh
        .Paint(Iron, Finish.Satin)
        .Lathe(default, [new(0.18f, 0), new(0.14f, 0.8f), new(0.07f, 1), new(0.05f, 4.1f)], 6, caps: false)
        .Taper(new(0, 4.65f, 0), new(0.6f), new(0.06f), 0.3f)
        .Paint(LampLight, Finish.Lamp).Taper(new(0, 4.1f, 0), new(0.22f), new(0.44f), 0.55f));

    static readonly Mesh Mast = MeshBuilder.Make("Lamp", mesh => mesh
        .Paint(Palette.Slate, Finish.Satin).Post(0, 0, 0, 0.17f, 0.9f)
        .Tube([new(0, 0.9f, 0), new(0, 7, 0), new(0, 7.9f, -0.6f), new(0, 8.1f, -2)], 0.1f, 0.06f, 5)
        .Ledge(0, 8.02f, -2.3f, 0.4f, 0.16f, 1)
        .Paint(LampLight, Finish.Lamp).Ledge(0, 7.96f, -2.35f, 0.3f, 0.06f, 0.7f));

    public static void Line(Site site)
    {
        foreach (var x in new float[] { -18, 18 })
            site.Lamp(x, KerbSide);
        foreach (var x in new float[] { -29, -7, 7, 29 })
        {
            if (TreeOf(site) is not { } tree
                || (Math.Abs(x) < 10 && (Lots.ShowOffTheirFront.Contains(site.Cell) || site.District == District.Airfield)))
                continue;

            site.Stripe(Bark.Shaded(0.8f), x, KerbSide + 0.35f, 1.3f, 0.8f);
            site.Plant(tree, x, KerbSide, 0.95f);
        }

        LocalColour(site);
        site.Prop(site.Dice.Pick(PropKind.Hydrant, PropKind.Hydrant, PropKind.Postbox), 34, WallSide);
        site.Prop(PropKind.Bin, -35, WallSide);
        if (site.District is District.Downtown or District.OldTown or District.Beach or District.Airfield
            && site.Dice.Chance(0.6f))
            site.Prop(PropKind.Bench, -32.8f, WallSide);
    }

    /// <summary>A lamp in the district's style.</summary>
    public static void Lamp(this Site site, float x, float z)
    {
        site.Put(site.District is District.OldTown or District.Gardens or District.Beach ? Lantern : Mast, x, z);
        site.Solid(x, 0, z, 0.3f, 4.5f, 0.3f);
    }

    /// <summary>
    /// A table under a parasol, with two chairs. The chairs are as solid as the table, and so is the parasol's cloth, which
    /// leaves no room to stand on either and keeps the camera in front of it rather than inside, looking through the pole.
    /// </summary>
    public static void CafeTable(this Site site, float x, float z, Color canvas, float up = 0)
    {
        using var frame = site.At(x, z, up: up);
        site.Near.Paint(Palette.OffWhite).Post(0, 0, 0, 0.04f, 2.4f, 4).Post(0, 0.72f, 0, 0.55f, 0.05f, 8);
        site.Hull(site.Near, canvas, mesh => mesh.Canopy(new(0, 2.3f, 0), 1.5f, 0.55f, canvas));
        site.Near.Paint(Palette.Wood)
            .BothSides(() => site.Near.Block(0.95f, 0, 0, 0.42f, 0.45f, 0.42f).Block(1.15f, 0.45f, 0, 0.05f, 0.45f, 0.42f));
        site.Solid(0, 0, 0, 0.9f, 0.77f, 0.9f);
        foreach (var side in new[] { -1, 1 })
            site.Solid(side * 0.97f, 0, 0, 0.46f, 0.9f, 0.42f);
    }

    /// <summary>A flag on a solid pole, blown toward +x.</summary>
    public static void Flag(this Site site, float x, float z, Color color, float height = 9, float up = 0)
    {
        site.Trim.Paint(Palette.OffWhite).Post(x, up, z, 0.08f, height, 4, 0.05f).Paint(color);
        site.Solid(x, up, z, 0.16f, height, 0.16f);
        foreach (var (i, along) in Spread(2.4f, 3).Index())
        {
            var (y, wave) = (up + height - 0.9f, i % 2 == 0 ? 0.15f : -0.15f);
            site.Trim.Beam(new(x + along + 0.8f, y, z - wave), new(x + along + 1.6f, y, z + wave), 0.03f, 1.4f);
        }
    }

    /// <summary>A wire fence along x.</summary>
    public static void Fence(this Site site, float from, float to, float z, float height = 2.3f)
    {
        site.Trim.Paint(Concrete).Block((from + to) / 2, 0, z, to - from, 0.5f, 0.3f);
        site.Near.Paint(Palette.Steel).Railing(new(from, 0.5f, z), new(to, 0.5f, z), height - 0.5f, 3, 0.09f);
        foreach (var x in Bays(to - from, 0.5f).Select(x => x + (from + to) / 2))
        {
            Vector3[] bar =
                [new(x - 0.02f, 0.5f, z), new(x - 0.02f, height, z), new(x + 0.02f, height, z), new(x + 0.02f, 0.5f, z)];
            site.Near.PolygonFacing(Vector3.Back, bar).PolygonFacing(Vector3.Forward, bar);
        }

        site.Solid((from + to) / 2, 0, z, to - from, height, 0.3f);
    }

    static void LocalColour(Site site)
    {
        switch (site.District)
        {
            case District.Downtown:
                site.Put(StreetModels.Banners, -18, KerbSide);
                site.Put(StreetModels.Banners, 18, KerbSide);
                site.Stand(site.Dice.Pick(StreetModels.BusShelter, StreetModels.PosterColumn, StreetModels.CycleHoops), 29, 0.7f);
                break;
            case District.Docks when !site.Cell.IsWaterfront:
                site.PowerLine(KerbSide, -33, -7, 7, 33);
                break;
            case District.Airfield:
                // Small enough at the kerb to leave the road and the walk beside it clear.
                site.Bush(-12, KerbSide, size: KerbShrub);
                site.Bush(12, KerbSide, size: KerbShrub);
                site.Flag(-7, KerbSide, Palette.CourierTeal, 8);
                site.Flag(7, KerbSide, Ochre, 8);
                site.Stand(site.Dice.Pick(StreetModels.BusShelter, StreetModels.CycleHoops, StreetModels.PosterColumn), 29, 0.7f);
                break;
            case District.OldTown or District.Beach when site.Dice.Chance(0.4f):
                site.Stand(StreetModels.PosterColumn, 37, 0.4f);
                break;
        }
    }

    static Tree? TreeOf(Site site) => site.District switch
    {
        District.Downtown => Trees.Linden,
        District.OldTown => site.Dice.Chance(0.55f) ? site.Dice.Pick(Trees.Oak, Trees.Linden, Trees.Maple) : null,
        District.Gardens => site.Dice.Pick(Trees.Cherry, Trees.Linden, Trees.Oak),
        District.Beach => Trees.Palm,
        District.Airfield => Trees.Cypress,
        _ => null,
    };
}
