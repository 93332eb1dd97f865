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

    /// <summary>Over the world, so that no wall, tree or pane of glass can swallow the way.</summary>
    public static Material OverEverything { get; } = new() { Name = "OverEverything", DrawsOnTop = true };

    /// <summary>
    /// A thick, bevelled arrow lying in the x-z plane and pointing along +z. It is turned about its length to face the
    /// camera, so its whole outline shows from the side and from above, and most of it from behind.
    /// </summary>
    public static Mesh Arrow => field ??= MeshBuilder.Make("DirectionArrow", m =>
    {
        const float Half = 0.045f, Bevel = 0.022f;
        Vector2[] outline =
        [
            new(0, 0.36f), new(0.27f, 0.03f), new(0.1f, 0.08f), new(0.1f, -0.3f),
            new(-0.1f, -0.3f), new(-0.1f, 0.08f), new(-0.27f, 0.03f),
        ];
        var inner = Inset(outline, Bevel);
        var (face, bevel, side) = (Amber, Amber.Shaded(1.12f), Amber.Shaded(0.62f));
        m.Paint(face, new Finish(0.5f, 0.3f)).Loft(
            [inner.Level(new(0, -Half, 0)), outline.Level(new(0, Bevel - Half, 0)), outline.Level(new(0, Half - Bevel, 0)),
                inner.Level(new(0, Half, 0))],
            paint: (ring, _) => m.Paint(ring == 1 ? side : bevel, Finish.Satin));
    });

    /// <summary>Moves every corner of an outline inwards by a distance, along the bisector of its two edges.</summary>
    static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float turn = Math.Sign(Enumerable.Range(0, outline.Length).Sum(i =>
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            return a.X * b.Y - b.X * a.Y;
        }));
        return [.. outline.Select((corner, i) =>
        {
            var (before, after) = (outline[(i + outline.Length - 1) % outline.Length], outline[(i + 1) % outline.Length]);
            Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized * turn;
            var (first, second) = (Inward(corner - before), Inward(after - corner));
            var bisector = (first + second).Normalized;
            return corner + bisector * (distance / Math.Max(Vector2.Dot(bisector, first), 0.3f));
        })];
    }
}
