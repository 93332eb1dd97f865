/*
 * Models the arms, hands, pelvis, legs and shoes. Arm and Leg cut a sleeve between two heights
 * from one limb profile, so cloth and skin follow the same shape, and neighbouring sections meet
 * at Elbow and Knee. Limbs are built at positive X: Forearms and PelvisAndThighs mirror them with
 * BothSides, while UpperArm, Hand, Shin and Shoe make just the one side.
 */
namespace Content.Characters.Humans;

sealed partial class Tailor
{
    const float ArmX = 0.22f, LegX = 0.095f;
    const float Shoulder = 1.52f, Elbow = 1.19f, Wrist = 0.925f, Knee = 0.52f, Ankle = 0.09f;

    Slice[] ArmShape => field ??= Scaled(outfit.Build * (outfit.Feminine ? 0.86f : 1),
        new(Shoulder, 0.03f, 0.03f, X: -0.055f), new(1.5f, 0.058f, 0.058f, X: -0.032f), new(1.45f, 0.066f, 0.067f, X: -0.014f),
        new(1.36f, 0.056f, 0.061f, X: -0.004f),
        new(1.245f, 0.045f, 0.048f), new(Elbow, 0.044f, 0.048f), new(1.135f, 0.047f, 0.049f), new(Wrist, 0.029f, 0.032f));

    /// <summary>
    /// Legs take only 40% of the build's difference from 1, so the Boss's 1.28 becomes 1.112.
    /// </summary>
    Slice[] LegShape => field ??= Scaled(Calc.Lerp(1, outfit.Build, 0.4f),
        new(1.0f, 0.05f, 0.07f), new(0.93f, 0.082f, 0.104f), new(0.84f, 0.087f, 0.102f, 0.002f),
        new(0.575f, 0.06f, 0.066f, 0.005f),
        new(Knee, 0.057f, 0.064f, 0.006f), new(0.465f, 0.056f, 0.062f), new(0.38f, 0.058f, 0.066f, -0.008f),
        new(Ankle, 0.036f, 0.042f));

    /// <summary>
    /// Must agree with the cuffs in UpperArm: a top that ends above the elbow there needs bare
    /// forearms here.
    /// </summary>
    bool LongSleeves => outfit.Top is not (TopStyle.Tee or TopStyle.Singlet);
    bool LongLegs => outfit.Legs is LegStyle.Trousers or LegStyle.Boots;

    void Arm(float top, float bottom, Color color, float grow = 0) => Sleeve(ArmShape, ArmX, LimbSides, top, bottom, color, grow);

    void Leg(float top, float bottom, Color color, float grow = 0) => Sleeve(LegShape, LegX, LimbSides, top, bottom, color, grow);

    void UpperArm()
    {
        BindTo("upper_arm", "forearm");
        // The cuff divides cloth from skin: a tee has cloth from 1.52 to 1.33 and skin down to
        // 1.19. A singlet puts it at Shoulder and long sleeves at Elbow, and the tests below then
        // skip the part with no length.
        float cuff = outfit.Top switch { TopStyle.Singlet => Shoulder, TopStyle.Tee => 1.33f, _ => Elbow };
        if (cuff < Shoulder)
            Arm(Shoulder, cuff, outfit.TopColor, grow: 0.007f);
        if (cuff > Elbow)
            Arm(cuff, Elbow, outfit.Skin);
        if (fine && outfit.Top == TopStyle.Jacket)
            Arm(1.385f, 1.345f, outfit.Accent, grow: 0.01f);
    }

    void Forearms()
    {
        BindTo("upper_arm", "forearm");
        mesh.BothSides(() =>
        {
            Arm(Elbow, Wrist, LongSleeves ? outfit.TopColor : outfit.Skin, LongSleeves ? 0.007f : 0);
            if (fine && LongSleeves)
                Arm(Wrist + 0.035f, Wrist - 0.003f, outfit.Top == TopStyle.Suit
                    ? Palette.OffWhite
                    : outfit.TopColor.Shaded(0.72f), grow: 0.01f);
        });
        // Stays outside BothSides so that only the right arm wears it, and comes last because it
        // replaces the binding.
        if (outfit.Gear.HasFlag(Gear.RopeLauncher))
            RopeLauncher();
    }

    void RopeLauncher()
    {
        BindTo("forearm");
        Arm(1.1f, 0.97f, Palette.Charcoal, grow: 0.014f);
        mesh.Paint(Palette.Steel, Finish.Paint).BevelBox(new(ArmX + 0.06f, 1.03f, 0), new(0.04f, 0.15f, 0.06f), 0.012f);
        mesh.Cylinder(new(ArmX + 0.06f, 0.96f, 0), new(ArmX + 0.06f, 0.91f, 0), 0.013f, sides: 6);
        mesh.Paint(Color.Hex(0x62E8FF), Finish.Lamp).Box(new(ArmX + 0.08f, 1.04f, 0), new(0.006f, 0.06f, 0.018f));
    }

    void Hand()
    {
        BindTo("hand");
        // The palm starts 2 cm above Wrist, inside the end of the forearm, so that the two
        // overlap.
        Slice[] palm = [new(0.945f, 0.024f, 0.028f), new(0.895f, 0.027f, 0.046f), new(0.845f, 0.032f, 0.048f),
            new(0.812f, 0.022f, 0.036f)];
        Sleeve(palm, ArmX, LimbSides, palm[0].Y, palm[^1].Y, outfit.Gloves ?? outfit.Skin, squareness: 2.8f);
        if (fine)
            mesh.Tube([new(ArmX - 0.008f, 0.91f, 0.025f), new(ArmX - 0.016f, 0.875f, 0.056f), new(ArmX - 0.026f, 0.845f, 0.054f)],
                0.017f, 0.012f, 5);
    }

    void PelvisAndThighs()
    {
        BindTo("spine", "hips");
        var seat = TrunkShape[^1];
        // The added slice narrows to about half the seat's size at 0.85, closing the trunk between
        // thighs that start inside it at 1.
        Slice[] pelvis = [.. TrunkShape[^3..], new(0.85f, seat.Width * 0.5f, seat.Depth * 0.55f)];
        Sleeve(pelvis, 0, TrunkSides, 1.06f, 0.85f, outfit.LegColor, squareness: TrunkSquareness);
        if (fine && outfit.Top == TopStyle.Uniform)
            Band(1.065f, 1.015f, Palette.Charcoal, grow: 0.014f);
        if (outfit.Legs == LegStyle.Skirt)
            Skirt(seat);

        // Must follow Skirt, which puts its own skinning on the mesh.
        BindTo("hips", "thigh", "shin");
        // The skirt's 0.72 is above its real edge at 0.66, so the change from cloth to skin on the
        // thigh is hidden inside it.
        float hem = outfit.Legs switch { LegStyle.Shorts => 0.6f, LegStyle.Skirt => 0.72f, _ => Knee };
        mesh.BothSides(() =>
        {
            Leg(1, hem, outfit.LegColor, grow: 0.006f);
            if (hem > Knee)
                Leg(hem, Knee, outfit.Skin);
        });
    }

    void Skirt(Slice seat)
    {
        const float SkirtHem = 0.66f;
        byte hips = (byte)HumanRig.IndexOf("hips"), left = (byte)HumanRig.IndexOf("thigh.L"),
            right = (byte)HumanRig.IndexOf("thigh.R");
        // The thigh's weight grows from 0 at the seat to 0.85 at the hem, 0.425 half way, and the
        // hips keep the rest, so the cloth swings with the legs without following them fully.
        mesh.Skin = point => new(hips, point.X < 0 ? left : right, 0.85f * Calc.InverseLerp(seat.Y, SkirtHem, point.Y));
        Slice[] shape = [SliceAt(TrunkShape, 1.02f), seat, new(SkirtHem, seat.Width + 0.04f, seat.Depth + 0.03f)];
        Sleeve(shape, 0, TrunkSides, shape[0].Y, SkirtHem, outfit.LegColor, grow: 0.005f, TrunkSquareness);
    }

    void Shin()
    {
        BindTo("thigh", "shin");
        Leg(Knee, Ankle, LongLegs ? outfit.LegColor : outfit.Skin, LongLegs ? 0.006f : 0);
        // The shaft grows 13 mm against the trousers' 6 mm, so it covers them, and it ends 1 cm
        // below Ankle, inside the shoe.
        if (outfit.Legs == LegStyle.Boots)
            Leg(0.3f, Ankle - 0.01f, outfit.Shoes, grow: 0.013f);
        else if (fine && LongLegs)
            Leg(0.16f, 0.115f, outfit.LegColor.Shaded(0.8f), grow: 0.013f);
    }

    void Shoe()
    {
        byte Bone(string name, Vector3 point) =>
            (byte)HumanRig.IndexOf(HumanRig.Named(name, point.X < 0 ? Side.Left : Side.Right));
        // The toe takes over from the foot between Z 0.08 and 0.15, with an even share at 0.115.
        // The sign of X picks the side, so mirrored points get the left bones.
        mesh.Skin = point => new(Bone("foot", point), Bone("toe", point), Calc.InverseLerp(0.08f, 0.15f, point.Z));

        (float Z, float HalfWidth, float Height)[] last =
            [(-0.075f, 0.03f, 0.085f), (-0.05f, 0.047f, 0.125f), (0.035f, 0.05f, 0.125f), (0.11f, 0.054f, 0.078f),
                (0.18f, 0.048f, 0.06f), (0.205f, 0.028f, 0.042f)];
        var rings = last.Select(cut => Outlines.Oval(new(cut.HalfWidth, cut.Height / 2), LimbSides, 3.2f)
            .Upright(new(LegX, 0.005f + cut.Height / 2, cut.Z)));
        mesh.Paint(outfit.Shoes, Finish.Satin).Loft([.. rings], smooth: true);
        if (!fine)
            return;

        var outline = last.Select(cut => new Vector2(LegX + cut.HalfWidth + 0.003f, cut.Z * 1.03f));
        var sole = outfit.Shoes == Palette.OffWhite ? outfit.TopColor.Shaded(0.85f) : outfit.Shoes.Shaded(0.6f);
        // The outline runs from heel to toe along one edge and returns along the other, mirrored
        // about LegX, hence the reversal: the heel's X of 0.128 becomes 0.062.
        mesh.Paint(sole).Extrude(
            [.. outline, .. outline.Reverse().Select(point => point with { X = 2 * LegX - point.X })], 0, 0.024f);
    }
}
