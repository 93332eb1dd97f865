namespace Engine.Graphics;

/// <summary>How a vertex takes the light, each 0 to 1. It lets one draw call hold plaster, glass and lamps.</summary>
public readonly record struct Finish(float Gloss, float Glow)
{
    /// <summary>Where a mesh has such vertices, only they take the visual's tint: a car's paint, but not its tyres.</summary>
    public bool Tinted { get; init; }

    public static Finish Matte => default;
    public static Finish Satin => new(0.3f, 0);
    public static Finish Paint => new(0.65f, 0);
    public static Finish TintedPaint => Paint with { Tinted = true };
    public static Finish Glass => new(1, 0);
    public static Finish Lamp => new(0, 1);
}
