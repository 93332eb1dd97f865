namespace Content.Kit;

/// <summary>White, soft-edged sprites that particles colour.</summary>
public static class Puffs
{
    /// <summary>A bright core that dies away smoothly.</summary>
    public static Sprite Glow { get; } = Shape(64, at => Falloff(at.Length()));

    /// <summary>A dot with a firm edge: a drop, an ember, a chip.</summary>
    public static Sprite Dot { get; } = Shape(32, at => Edge(0.95f, 0.55f, at.Length()));

    /// <summary>A thin ring with a faint wake inside.</summary>
    public static Sprite Ring { get; } =
        Shape(128, at => Edge(0.98f, 0.9f, at.Length()) * MathF.Pow(Edge(0.45f, 0.95f, at.Length()), 3));

    /// <summary>A glint with four rays.</summary>
    public static Sprite Star { get; } = Shape(128, at => Falloff(at.Length() * 1.7f) + Ray(at.X, at.Y) + Ray(at.Y, at.X));

    /// <summary>Soft above and below, and endless from left to right.</summary>
    public static Sprite Band { get; } = Shape(32, at => Edge(0.97f, 0.1f, Math.Abs(at.Y)));

    /// <summary>A billow with light and shade in it.</summary>
    public static Sprite Cloud { get; } = new(Painter.Computed(128, 128, place =>
    {
        float billows = Billows(place);
        float reach = (place * 2 - Vector2.One).Length();
        float cover = Edge(0.85f, 0.3f, reach + (0.5f - billows) * 0.55f) * Edge(1, 0.85f, reach);
        return Color.White.Shaded(0.72f + 0.42f * billows).WithAlpha(cover);
    }));

    static Sprite Shape(int size, Func<Vector2, float> cover) =>
        new(Painter.Computed(size, size, place => Color.White.WithAlpha(cover(place * 2 - Vector2.One))));

    static float Edge(float none, float full, float at) => Calc.SmoothStep(0, 1, Calc.InverseLerp(none, full, at));

    static float Falloff(float reach) => MathF.Pow(Calc.Clamp01(1 - reach), 1.7f) * 1.3f;

    static float Ray(float along, float across) => Falloff(Math.Abs(along)) * Falloff(Math.Abs(across) * 7);

    static float Billows(Vector2 place) =>
        0.62f * Calc.Noise(place.X * 4.5f, place.Y * 4.5f) + 0.38f * Calc.Noise(place.X * 10 + 7, place.Y * 10);
}
