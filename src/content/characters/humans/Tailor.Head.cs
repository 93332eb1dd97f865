/*
 * Models the neck, head, hair and hat. Face makes the head and its features, and HairAndHat lays
 * hair and then a hat over it. Skull is the shared measure: Shell reads it again, so hair and
 * close-fitting hats follow a change to the head. Paint and bone binding stay set on the mesh
 * until replaced, so both must come before the shapes they apply to.
 */
namespace Content.Characters.Humans;

sealed partial class Tailor
{
    const float HeadSquareness = 2.3f, Crown = 1.862f, Brow = 1.785f, Eyes = 1.738f;

    /// <summary>
    /// Slices run from the crown down, with a height, half width, half depth and forward offset.
    /// The offset grows to 0.052 at the bottom, which brings the chin forward of the neck.
    /// </summary>
    static readonly Slice[] Skull =
    [
        new(Crown, 0.035f, 0.04f), new(1.84f, 0.074f, 0.083f, 0.002f), new(1.79f, 0.094f, 0.104f, 0.004f),
        new(1.72f, 0.095f, 0.106f, 0.006f),
        new(1.66f, 0.083f, 0.094f, 0.014f), new(1.618f, 0.06f, 0.068f, 0.03f), new(1.598f, 0.03f, 0.032f, 0.052f),
    ];

    void Face()
    {
        // The neck shares two bones so that it bends. Its top at 1.66 lies inside the head, whose
        // lowest slice is at 1.598, which hides the join.
        BindTo("head", "chest");
        mesh.Paint(outfit.Skin.Shaded(0.9f))
            .Cylinder(new(0, 1.53f, -0.005f), new(0, 1.66f, 0.005f), outfit.Feminine ? 0.043f : 0.053f, sides: LimbSides);
        BindTo("head");
        Sleeve(Skull, 0, TrunkSides, Crown, Skull[^1].Y, outfit.Skin, squareness: HeadSquareness);
        if (!fine)
            return;

        mesh.Paint(outfit.Skin.Shaded(0.95f)).Slab([new(0.104f, 1.735f), new(0.128f, 1.694f), new(0.104f, 1.684f)], 0.024f);
        // The beard comes forward 6 mm and grows 4 mm, so with one the mouth moves out by the same
        // 10 mm to stay visible.
        mesh.Paint(outfit.Feminine ? Color.Hex(0xB5524E) : outfit.Skin * Color.Hex(0xA87870))
            .Box(new(0, 1.658f, outfit.Beard ? 0.112f : 0.102f), new(0.042f, 0.008f, 0.01f));
        mesh.BothSides(EyeAndEar);
        if (outfit.Beard)
            Sleeve([.. Skull.Select(slice => slice with { Z = slice.Z + 0.006f, Y = slice.Y - 0.008f })], 0, TrunkSides,
                1.679f, 1.59f, outfit.HairColor, 0.004f, HeadSquareness);
    }

    /// <summary>
    /// Models the side at positive X, and BothSides supplies the other. The ear is placed in the
    /// model's space before the cheek's frame opens; what follows is measured from the eye and
    /// turned 20 degrees with the curve of the face.
    /// </summary>
    void EyeAndEar()
    {
        mesh.Paint(outfit.Skin.Shaded(0.93f)).Ellipsoid(new(0.095f, 1.722f, -0.002f), new(0.012f, 0.026f, 0.017f), sides: 5);
        using var onCheek = mesh.At(new(0.041f, Eyes, 0.1045f), new(0, 20, 0));
        mesh.Paint(outfit.HairColor).Box(new(0, 0.022f, 0), new(0.038f, outfit.Feminine ? 0.006f : 0.009f, 0.008f));
        if (outfit.Gear.HasFlag(Gear.Sunglasses))
        {
            mesh.Paint(Color.Hex(0x15171C), Finish.Satin).Box(new(-0.002f, 0, 0.005f), new(0.062f, 0.032f, 0.01f));
            mesh.Beam(new(0.028f, 0.008f, 0.004f), new(0.08f, 0.008f, -0.05f), 0.008f)
                .Box(new(-0.036f, 0.008f, 0), new(0.02f, 0.008f, 0.01f));
            return;
        }

        mesh.Paint(Palette.OffWhite).Polygon(Outlines.Oval(new(0.017f, 0.0095f), 8).Upright(new(0, 0, 0.002f)));
        mesh.Paint(Color.Hex(0x241A16)).Polygon(Outlines.Oval(new(0.0095f, 0.0105f), 8).Upright(new(-0.002f, 0, 0.004f)));
    }

    void HairAndHat()
    {
        BindTo("head");
        if (outfit.Hair != HairStyle.Bald)
            Hair();
        Hat();
    }

    void Hair()
    {
        // Under a hat the hair is only a 5 mm layer, thinner than the 12 mm of the closest shell,
        // so that it does not poke through. The swept tuft and the bun are left out there, while
        // long hair and a ponytail hang below the hat and stay.
        bool bare = outfit.Hat == HatStyle.None;
        mesh.Paint(outfit.HairColor);
        Shell(front: 1.8f, back: outfit.Hair == HairStyle.Long ? 1.62f : 1.665f, grow: !bare
            ? 0.005f
            : outfit.Hair == HairStyle.Curly ? 0.034f : 0.013f);
        switch (outfit.Hair)
        {
            case HairStyle.Swept when bare:
                mesh.Ellipsoid(new(0.012f, 1.848f, 0.055f), new(0.078f, 0.04f, 0.078f), LimbSides);
                break;
            case HairStyle.Long:
                Sleeve([new(1.79f, 0.1f, 0.085f, -0.03f), new(1.68f, 0.113f, 0.078f, -0.042f),
                    new(1.52f, 0.095f, 0.04f, -0.085f)], 0, LimbSides, 1.79f, 1.52f, outfit.HairColor);
                break;
            case HairStyle.Ponytail:
                mesh.Tube([new(0, 1.8f, -0.09f), new(0, 1.79f, -0.15f), new(0, 1.7f, -0.175f), new(0, 1.57f, -0.16f)],
                    0.038f, 0.012f);
                break;
            case HairStyle.Bun when bare:
                mesh.Sphere(new(0, 1.86f, -0.075f), 0.048f, LimbSides);
                break;
        }
    }

    void Hat()
    {
        // Shell and Crowned use this paint, so a hat's other colours must follow them.
        // HatStyle.None matches no case and adds nothing.
        mesh.Paint(outfit.HatColor);
        switch (outfit.Hat)
        {
            case HatStyle.Cap:
                Shell(front: Brow, back: 1.755f, grow: 0.014f);
                Peak(outfit.HatColor.Shaded(0.75f), length: 0.095f);
                break;
            case HatStyle.Beanie:
                Shell(front: Brow, back: 1.72f, grow: 0.022f);
                break;
            case HatStyle.Bandana:
                Shell(front: Brow - 0.008f, back: 1.73f, grow: 0.012f);
                mesh.BothSides(() => mesh.Beam(new(0, 1.745f, -0.112f), new(0.035f, 1.66f, -0.15f), 0.03f, 0.008f));
                break;
            case HatStyle.Helmet:
                Shell(front: Brow - 0.01f, back: 1.69f, grow: 0.032f);
                break;
            case HatStyle.Peaked:
                Crowned(new(0.11f, 0), new(0.11f, 0.04f), new(0.14f, 0.085f), new(0.1f, 0.105f));
                Peak(Palette.Charcoal, length: 0.07f);
                mesh.Paint(outfit.Accent, Finish.Paint).Box(new(0, Brow + 0.05f, 0.128f), new(0.032f, 0.036f, 0.016f));
                break;
            case HatStyle.Fedora or HatStyle.Straw:
                float brim = outfit.Hat == HatStyle.Straw ? 0.23f : 0.17f;
                Crowned(new(brim, 0.012f), new(brim, 0.02f), new(0.108f, 0.012f), new(0.095f, 0.11f), new(0.06f, 0.122f));
                mesh.Paint(outfit.Hat == HatStyle.Straw ? Palette.Wood : outfit.Accent);
                Crowned(new(0.111f, 0.012f), new(0.107f, 0.042f));
                break;
        }
    }

    /// <summary>A cover over the skull whose edge runs from a height on the forehead down to one at the nape.</summary>
    void Shell(float front, float back, float grow)
    {
        var around = Outlines.Oval(Vector2.One, TrunkSides, HeadSquareness);
        Vector3[] Ring(float share, float outset) =>
        [
            .. around.Select(direction =>
            {
                // Direction Y runs from -1 at the back to 1 at the front. A cap's edge rises from
                // 1.755 behind to 1.785 in front, passing 1.77 at the sides, where Y is near 0.
                float edge = Calc.Lerp(back, front, Calc.InverseLerp(-0.7f, 0.65f, direction.Y));
                var slice = SliceAt(Skull, Calc.Lerp(edge, Crown, share));
                return new Vector3(direction.X * (slice.Width + outset), slice.Y + outset * share * share,
                    slice.Z + direction.Y * (slice.Depth + outset));
            }),
        ];
        // The first ring lies 3 mm inside the skull, which closes the rim against the head.
        // Squaring the share lifts the top by its full outset yet leaves the rim at its own
        // height.
        mesh.Loft([Ring(0, -0.003f), Ring(0.03f, grow), Ring(0.35f, grow + 0.003f), Ring(0.65f, grow + 0.003f), Ring(0.88f, grow),
            Ring(1, grow)], smooth: true);
    }

    void Crowned(params Vector2[] profile)
    {
        // Profile points are a radius and a height above Brow. The 1.1 fits the round shape to a
        // skull deeper than it is wide, 0.104 against 0.094 at 1.79.
        using (mesh.At(new(0, Brow, 0.004f), scale: new(1, 1, 1.1f)))
            mesh.Lathe(Vector3.Zero, profile, TrunkSides, smooth: false);
    }

    void Peak(Color color, float length)
    {
        // The oval is centred at Z 0.095, so a cap's peak reaches about 0.19 forward while its
        // rear half is buried in the head.
        using (mesh.At(new(0, Brow + 0.006f, 0.095f), new(10, 0, 0)))
            mesh.Paint(color).Extrude(Outlines.Oval(new(0.088f, length), 8, 2.6f), -0.005f, 0.005f);
    }
}
