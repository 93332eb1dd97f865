/*
 * Draws the clothed trunk as bands cut from one body profile, TrunkShape, each grown outwards by
 * its own thickness so that layers lie over one another. Trunk binds the mesh to chest, spine and
 * hips, then adds the top, the vest and, on fine models only, the trim and satchel. Band, Front
 * and Placket read the same profile, so clothes follow the outfit's build without measurements of
 * their own.
 */
namespace Content.Characters.Humans;

sealed partial class Tailor
{
    const float TrunkSquareness = 2.6f;

    /// <summary>
    /// Squared so that the waist grows faster than the rest: a build of 1.2 widens the hips by 1.2
    /// but deepens the belly by 1.44.
    /// </summary>
    float Belly => outfit.Build * outfit.Build;
    float Hem => outfit.Top switch { TopStyle.Suit => 0.93f, TopStyle.Uniform => 1.05f, _ => 1.0f };

    /// <summary>
    /// Made on first use and then kept. Slices must run from the top down, since SliceAt takes the
    /// first one at or below a height, and the first slice's Y also sets where the top and collar
    /// start.
    /// </summary>
    Slice[] TrunkShape => field ??= outfit.Feminine
        ?
        [
            new(1.565f, 0.05f, 0.05f), new(1.535f, 0.11f, 0.065f), new(1.49f, 0.19f, 0.085f), new(1.42f, 0.178f, 0.108f, 0.005f),
            new(1.34f, 0.165f, 0.128f * outfit.Build, 0.022f), new(1.26f, 0.148f, 0.105f * outfit.Build, 0.006f),
            new(1.14f, 0.135f * outfit.Build, 0.095f * Belly), new(1.04f, 0.165f * outfit.Build, 0.11f * outfit.Build),
            new(0.93f, 0.185f * outfit.Build, 0.125f * outfit.Build, -0.008f),
        ]
        :
        [
            new(1.575f, 0.06f, 0.058f), new(1.54f, 0.125f, 0.078f), new(1.495f, 0.195f, 0.098f),
            new(1.42f, 0.205f, 0.125f * outfit.Build, 0.004f),
            new(1.33f, 0.19f * outfit.Build, 0.13f * outfit.Build, 0.008f),
            new(1.23f, 0.172f * outfit.Build, 0.12f * Belly, 0.008f),
            new(1.12f, 0.16f * outfit.Build, 0.112f * Belly, 0.006f), new(1.04f, 0.165f * outfit.Build, 0.115f * outfit.Build),
            new(0.93f, 0.18f * outfit.Build, 0.122f * outfit.Build, -0.004f),
        ];

    void Trunk()
    {
        const float Strap = 1.5f;
        BindTo("chest", "spine", "hips");
        // A singlet leaves the shoulders bare: skin down to 1.5, cloth below. Other tops start at
        // the neck.
        if (outfit.Top == TopStyle.Singlet)
            Band(TrunkShape[0].Y, Strap, outfit.Skin, grow: 0.002f);
        Band(outfit.Top == TopStyle.Singlet ? Strap : TrunkShape[0].Y, Hem, outfit.TopColor, grow: 0.008f);
        if (outfit.Gear.HasFlag(Gear.Vest))
            Vest();
        if (!fine)
            return;

        Trim();
        // Comes last because it binds the mesh to the chest alone; trim drawn after it would no
        // longer bend with the spine and hips.
        if (outfit.Gear.HasFlag(Gear.Satchel))
            Satchel();
    }

    void Trim()
    {
        var dark = outfit.TopColor.Shaded(0.72f);
        // Trim bands grow by 0.011 to 0.013, more than the 0.008 of the cloth beneath, or they
        // would be hidden in it.
        switch (outfit.Top)
        {
            case TopStyle.Jacket:
                Collar(dark, height: 0.035f);
                Band(Hem + 0.04f, Hem - 0.005f, dark, grow: 0.013f);
                Band(1.385f, 1.345f, outfit.Accent, grow: 0.011f);
                Placket(1.56f, Hem, 0.008f, 0.008f, Palette.Charcoal);
                break;
            case TopStyle.Suit:
                Collar(Palette.OffWhite, height: 0.025f);
                // Coat front, shirt and tie are stacked by lift, 0.010, 0.013 and 0.017, so that
                // each covers the one before without flickering.
                Placket(1.56f, 1.2f, 0.062f, 0.012f, dark, lift: 0.010f);
                Placket(1.57f, 1.25f, 0.042f, 0.004f, Palette.OffWhite, lift: 0.013f);
                Placket(1.55f, 1.28f, 0.011f, 0.018f, outfit.Accent, lift: 0.017f);
                break;
            case TopStyle.Uniform:
                Collar(dark, height: 0.03f);
                Placket(1.56f, Hem, 0.012f, 0.012f, dark);
                mesh.Paint(dark).BothSides(() =>
                    mesh.Box(Front(1.35f) + new Vector3(0.085f, 0, -0.002f), new(0.075f, 0.08f, 0.025f)));
                // Not mirrored: the badge sits on the left breast only, where x is negative.
                mesh.Paint(outfit.Accent, Finish.Paint)
                    .Box(Front(1.425f) + new Vector3(-0.085f, 0, -0.002f), new(0.04f, 0.045f, 0.025f));
                break;
            case TopStyle.Sweater:
                Collar(dark, height: 0.02f);
                Band(1.32f, 1.26f, outfit.Accent, grow: 0.011f);
                Band(Hem + 0.035f, Hem - 0.005f, dark, grow: 0.012f);
                break;
            case TopStyle.Tee:
                Collar(dark, height: 0.004f);
                break;
            case TopStyle.Singlet:
                // The straps end at 1.48, 2 cm below the cloth's upper edge at 1.5, so no gap
                // shows.
                mesh.Paint(outfit.TopColor).BothSides(() =>
                    mesh.Tube([new(0.11f, 1.48f, -0.088f), new(0.11f, 1.535f, -0.04f), new(0.11f, 1.535f, 0.04f),
                        new(0.11f, 1.48f, 0.088f)], 0.022f, sides: 4));
                break;
        }
    }

    void Band(float top, float bottom, Color color, float grow) =>
        Sleeve(TrunkShape, 0, TrunkSides, top, bottom, color, grow, TrunkSquareness);

    /// <summary>
    /// Starts 2 cm inside the trunk and adds those 2 cm back to the rim, so height is what stands
    /// above the neck.
    /// </summary>
    void Collar(Color color, float height) =>
        mesh.Paint(color).Lathe(new(0, TrunkShape[0].Y - 0.02f, -0.004f),
            [new(0.092f, 0), new(0.076f, 0.02f + height)], sides: 10);

    /// <summary>A strip down the middle of the chest: a zip, a shirt front, a tie.</summary>
    void Placket(float top, float bottom, float topHalfWidth, float bottomHalfWidth, Color color, float lift = 0.015f)
    {
        // Breaks the strip at each slice it crosses, so it bends where the chest does. From 1.56
        // to 1.2 the broader shape adds 1.54, 1.495, 1.42, 1.33 and 1.23, which makes six quads.
        float[] heights = [top, .. TrunkShape.Select(slice => slice.Y).Where(y => y < top && y > bottom), bottom];
        Vector3 Edge(float y, float side) =>
            Front(y) + new Vector3(side * Calc.Lerp(topHalfWidth, bottomHalfWidth, Calc.InverseLerp(top, bottom, y)), 0, lift);

        mesh.Paint(color);
        foreach (var (upper, lower) in heights.Zip(heights.Skip(1)))
            mesh.PolygonFacing(Vector3.Forward, Edge(upper, -1), Edge(upper, 1), Edge(lower, 1), Edge(lower, -1));
    }

    /// <summary>
    /// The middle of the body's front at a height, without any cloth; callers add their own lift.
    /// With a build of 1, the broader shape gives z = 0.004 + 0.125 * 0.975, about 0.126, at 1.42.
    /// </summary>
    Vector3 Front(float y) => new(0, y, SliceAt(TrunkShape, y).Z + SliceAt(TrunkShape, y).Depth * 0.975f);

    void Vest()
    {
        Band(1.47f, 1.12f, outfit.Accent, grow: 0.028f);
        // Coarse models get the vest but no pouches, as the loop's condition tests fine.
        for (int pouch = -1; fine && pouch <= 1; pouch++)
            mesh.Paint(outfit.Accent.Shaded(0.8f))
                .Box(Front(1.21f) + new Vector3(pouch * 0.085f, 0, 0.03f), new(0.07f, 0.11f, 0.05f));
    }

    void Satchel()
    {
        var canvas = outfit.LegColor.Shaded(1.15f);
        BindTo("chest");
        // Measured from the body's depth, so the bag moves out with a stouter build. Its near side
        // lies 2 cm forward of this, which sinks it into the back.
        float back = -SliceAt(TrunkShape, 1.33f).Depth;
        mesh.Paint(canvas).BevelBox(new(0, 1.31f, back - 0.035f), new(0.25f, 0.27f, 0.11f), 0.028f);
        mesh.Paint(canvas.Shaded(0.75f)).BevelBox(new(0, 1.405f, back - 0.04f), new(0.26f, 0.1f, 0.12f), 0.025f);
        // Each arm runs 4 mm past the middle, so the mirrored pair overlaps in a closed point.
        mesh.Paint(outfit.Accent)
            .BothSides(() => mesh.Beam(new(0.07f, 1.245f, back - 0.09f), new(-0.004f, 1.3f, back - 0.09f), 0.008f, 0.024f));
        mesh.Paint(canvas.Shaded(0.75f)).BothSides(() => mesh.Tube(
        [
            new(0.1f, 1.45f, back), new(0.115f, 1.535f, -0.065f), new(0.12f, 1.558f, 0), new(0.12f, 1.52f, 0.085f),
            Front(1.42f) + new Vector3(0.125f, 0, -0.002f), Front(1.3f) + new Vector3(0.14f, 0, -0.018f),
            new(0.18f, 1.23f, 0.03f),
        ], 0.017f, sides: 4));
    }
}
