namespace Content.Quests.Models;

/// <summary>The shapes that show where a quest starts or leads.</summary>
static class MarkerModels
{
    public static readonly Color Amber = Color.Hex(0xFFC83D), Cyan = Color.Hex(0x4FD8F0), Red = Color.Hex(0xFF4A4A);

    /// <summary>A wall of light of radius 1 that fades upwards, in white, to be tinted.</summary>
    public static Mesh Glow => field ??= MeshBuilder.Make("MarkerGlow", m => m
        .Paint(Color.White, Finish.Lamp)
        .Lathe(default, [new(1, 0), new(1, 0.2f), new(1, 0.7f)], sides: 32, caps: false)
        .Recolor((point, _, color) => color.WithAlpha(0.7f * MathF.Pow(1 - Calc.Clamp01(point.Y / 0.7f), 2))));

    /// <summary>A thin shaft of light that shows a point from streets away, in white, to be tinted.</summary>
    public static Mesh Shaft => field ??= MeshBuilder.Make("MarkerShaft", m => m
        .Paint(Color.White, Finish.Lamp)
        .Lathe(default, [new(0.02f, 1.4f), new(0.13f, 2.4f), new(0.13f, 16)], sides: 8, caps: false)
        .Recolor((point, _, color) => color.WithAlpha(0.55f * (1 - point.Y / 16))));

    public static Mesh Ring => field ??= MeshBuilder.Make("MarkerRing", m => m
        .Paint(Color.White, Finish.Lamp)
        .Lathe(default, [new(1.02f, 0), new(1.02f, 0.04f), new(0.9f, 0.04f), new(0.9f, 0)], sides: 32, smooth: false,
            caps: false));

    /// <summary>A parcel tied with tape, which hovers over a quest's start.</summary>
    public static Mesh Parcel => field ??= MeshBuilder.Make("MarkerParcel", m => m
        .Paint(Amber, new Finish(0.3f, 0.12f)).BevelBox(default, new(0.36f, 0.3f, 0.36f), 0.02f)
        .Paint(Palette.OffWhite, Finish.Satin).Box(default, new(0.07f, 0.31f, 0.37f)).Box(default, new(0.37f, 0.312f, 0.07f)));

    /// <summary>A diamond that points down at a goal.</summary>
    public static Mesh Pointer => field ??= MeshBuilder.Make("MarkerPointer", m => m
        .Paint(Color.White, new Finish(0.6f, 0.2f))
        .Lathe(default, [new(0, -0.26f), new(0.16f, 0.06f), new(0, 0.17f)], sides: 4, smooth: false));

    public static Mesh Skull => field ??= MeshBuilder.Make("MarkerSkull", m => m
        .Paint(Palette.OffWhite, Finish.Satin)
        .Ellipsoid(new(0, 0.04f, 0), new(0.2f, 0.19f, 0.2f), sides: 12)
        .BevelBox(new(0, -0.14f, 0.05f), new(0.2f, 0.14f, 0.2f), 0.03f)
        .Paint(Red, Finish.Lamp)
        .BothSides(() => m.Sphere(new(0.08f, 0.01f, 0.155f), 0.052f))
        .Paint(Palette.Charcoal)
        .BothSides(() => m.Box(new(0.028f, -0.17f, 0.15f), new(0.012f, 0.07f, 0.01f))));

    /// <summary>Points along +z with its nose raised, so that it still reads as an arrow from straight behind.</summary>
    public static Mesh Arrow => field ??= MeshBuilder.Make("DirectionArrow", m =>
    {
        Vector2[] outline =
        [
            new(0, 0.26f), new(0.16f, 0.02f), new(0.06f, 0.02f), new(0.06f, -0.2f),
            new(-0.06f, -0.2f), new(-0.06f, 0.02f), new(-0.16f, 0.02f),
        ];
        using (m.At(default, new Vector3(-32, 0, 0)))
            m.Paint(Amber, new Finish(0.4f, 0.25f)).Extrude(outline, -0.025f, 0.025f);
    });
}
