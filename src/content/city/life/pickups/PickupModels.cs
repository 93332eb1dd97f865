/*
 * Builds the pickup meshes out of boxes, lathes, tubes and flat outlines that Relief gives a
 * thickness. Each fixed model is built when first read and then kept, so its users share one mesh
 * and must not alter it. Ammunition builds a new mesh on every call, and its caller has to keep
 * the result. Paint sets the colour for the shapes after it, so the order of the calls matters.
 * PickupTemplates shifts each model by the centre of its bounds, so small offsets here do no harm.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Life.Pickups;

/// <summary>The models of pickups, each about half a metre across and centred on its origin.</summary>
public static class PickupModels
{
    /// <summary>
    /// PickupTemplates uses these six colours for glow and ring too, so a change here also changes
    /// the light round the pickup.
    /// </summary>
    public static readonly Color MoneyGreen = Color.Hex(0x4FD06A);
    public static readonly Color HealthPink = Color.Hex(0xFF5470);
    public static readonly Color EnergyYellow = Color.Hex(0xFFD83D);
    public static readonly Color ArmourBlue = Color.Hex(0x4F9CFF);
    public static readonly Color Brass = Color.Hex(0xF2B23D);
    public static readonly Color Violet = Color.Hex(0xB36BFF);

    /// <summary>A little light of their own keeps pickups bright in the shade.</summary>
    static readonly Finish Bright = new(0.6f, 0.25f);

    public static Mesh Money => field ??= MeshBuilder.Make("Money", mesh =>
    {
        // The bundles are 0.09 thick with centres 0.1 apart, which leaves a gap of 0.01. They tilt
        // about Z only, so they never cut into each other.
        foreach (var (z, tilt) in new[] { (-0.05f, 14f), (0.05f, -10f) })
        {
            using var bundle = mesh.At(new(0, 0, z), new Vector3(0, 0, tilt));
            mesh.Paint(MoneyGreen, Bright).BevelBox(default, new(0.62f, 0.3f, 0.09f), 0.015f);
            // The band is 0.01 larger than the notes in height and depth, so it stands 0.005 proud
            // and the surfaces do not coincide.
            mesh.Paint(Palette.OffWhite, Bright).Box(default, new(0.14f, 0.31f, 0.1f));
        }
    });

    public static Mesh HealthKit => field ??= MeshBuilder.Make("Health kit", mesh =>
    {
        // Only the right half of the heart: it starts and ends at x = 0, and BothSides adds the
        // mirrored half without a gap.
        Vector2[] heart = [new(0, -0.13f), new(0.15f, 0.03f), new(0.13f, 0.11f), new(0.06f, 0.13f), new(0, 0.07f)];
        mesh.Paint(Palette.OffWhite, Bright).BevelBox(default, new(0.56f, 0.42f, 0.2f), 0.04f);
        mesh.Paint(Palette.Charcoal)
            .Tube([new(-0.1f, 0.2f, 0), new(-0.08f, 0.28f, 0), new(0.08f, 0.28f, 0), new(0.1f, 0.2f, 0)], 0.02f);
        // At 0.23 thick against the case's 0.2, the heart stands out by 0.015 in front and behind.
        mesh.Paint(HealthPink, Bright).BothSides(() => Relief(mesh, heart, 0.23f));
    });

    /// <summary>
    /// A bolt has no mirrored halves, so this outline is given whole, without BothSides.
    /// </summary>
    public static Mesh Energy => field ??= MeshBuilder.Make("Energy", mesh => Relief(
        mesh.Paint(EnergyYellow, new(0.6f, 0.6f)),
        [new(0.14f, 0.4f), new(-0.22f, -0.06f), new(-0.02f, -0.06f), new(-0.14f, -0.4f), new(0.22f, 0.08f), new(0.02f, 0.08f)],
        0.1f));

    public static Mesh Armour => field ??= MeshBuilder.Make("Armour", mesh => mesh.BothSides(() =>
    {
        // Half a vest, closed at x = 0 like the heart. The pouch below is 0.24 deep against 0.18,
        // so it shows 0.03 on the front and on the back.
        Vector2[] vest = [new(0, -0.3f), new(0.25f, -0.28f), new(0.27f, 0.05f), new(0.19f, 0.12f),
            new(0.2f, 0.33f), new(0.09f, 0.33f), new(0, 0.18f)];
        Relief(mesh.Paint(ArmourBlue, Bright), vest, 0.18f);
        mesh.Paint(Palette.Slate).Box(new(0.12f, -0.14f, 0), new(0.17f, 0.16f, 0.24f));
    }));

    public static Mesh Crystal => field ??= MeshBuilder.Make("Sea crystal", mesh =>
    {
        foreach (var (lean, size) in new[] { (0f, 1f), (32f, 0.65f), (-36f, 0.55f) })
        {
            // All three shards turn about the same root at y = -0.35, so they fan out from one
            // point. A third of the lean also tips them in depth: 32 gives about 10.7 degrees.
            using var shard = mesh.At(new(0, -0.35f, 0), new Vector3(lean / 3, 0, lean), new(size));
            mesh.Paint(Color.Hex(0x52E3F0), new(1, 0.4f))
                .Lathe(default, [new(0.08f, 0), new(0.18f, 0.6f), new(0, 0.9f)], 6, smooth: false);
        }
    });

    public static Mesh Anchor => field ??= MeshBuilder.Make("Golden anchor", mesh =>
    {
        mesh.Paint(Brass, Bright).Cylinder(new(0, -0.4f, 0), new(0, 0.3f, 0), 0.045f)
            .Cylinder(new(-0.2f, 0.18f, 0), new(0.2f, 0.18f, 0), 0.035f);
        mesh.BothSides(() => mesh
            .Tube([new(0, -0.4f, 0), new(0.17f, -0.35f, 0), new(0.29f, -0.2f, 0)], 0.045f)
            .Cylinder(new(0.28f, -0.22f, 0), new(0.35f, -0.03f, 0), 0.09f, 0, 4));
        // The ring is turned to stand upright. Its centre line reaches down to 0.38 - 0.09 = 0.29,
        // just inside the shank, which ends at 0.3.
        using (mesh.At(new(0, 0.38f, 0), new Vector3(90, 0, 0)))
            mesh.Torus(default, 0.09f, 0.028f, 10);
    });

    public static Mesh Egg => field ??= MeshBuilder.Make("Jewelled egg", mesh =>
    {
        mesh.Paint(Violet, Bright)
            .Lathe(default,
                [new(0, -0.3f), new(0.17f, -0.24f), new(0.26f, -0.05f), new(0.22f, 0.18f), new(0.11f, 0.35f), new(0, 0.4f)]);
        // The ring radii follow the egg's profile and must change with it: near y = -0.05 the body
        // is 0.26 wide, and at 0.24 it has narrowed to about 0.18, so each ring sits half sunk in
        // the shell.
        mesh.Paint(Brass, Bright).Torus(new(0, -0.04f, 0), 0.26f, 0.025f).Torus(new(0, 0.24f, 0), 0.18f, 0.02f)
            .Post(0, -0.4f, 0, 0.17f, 0.13f, 8, 0.06f);
        foreach (var gem in Outlines.Circle(0.24f, 6))
            mesh.Paint(Palette.OffWhite, Finish.Lamp).Sphere(gem.AtHeight(0.09f), 0.035f, 5);
    });

    /// <summary>An open tin of rounds, banded in the calibre's colour.</summary>
    public static Mesh Ammunition(Color band) => MeshBuilder.Make("Ammunition", mesh =>
    {
        mesh.Paint(Olive, Bright).BevelBox(new(0, -0.1f, 0), new(0.54f, 0.3f, 0.24f), 0.025f);
        // The band is 0.01 larger than the tin in width and depth, so it shows on all four sides.
        // The closing Paint sets brass for the rounds in the loop.
        mesh.Paint(band, Bright).Box(new(0, -0.1f, 0), new(0.55f, 0.09f, 0.25f)).Paint(Brass, Bright);
        // The rounds start at y = 0.05, exactly the top of the tin: -0.1 + 0.3 / 2.
        foreach (var x in Spread(0.48f, 4))
            mesh.Lathe(new(x, 0.05f, 0), [new(0.048f, 0), new(0.048f, 0.15f), new(0.008f, 0.28f)], 6);
    });

    /// <summary>
    /// Half the thickness goes to each side of z = 0. The outlines passed in run counterclockwise,
    /// with x to the right and y up; keep that order in a new one, since it decides which way the
    /// faces turn.
    /// </summary>
    static void Relief(MeshBuilder mesh, Vector2[] outline, float thickness) =>
        mesh.Loft([outline.Upright(Vector3.Back * thickness / 2), outline.Upright(Vector3.Forward * thickness / 2)]);
}
