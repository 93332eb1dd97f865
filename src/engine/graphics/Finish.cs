namespace Engine.Graphics;

/// <summary>How a vertex takes the light, each 0 to 1. It lets one draw call hold plaster, glass and lamps.</summary>
public readonly record struct Finish
{
    // The city has millions of vertices, and the renderer takes no more than a byte of each.
    readonly byte gloss, glow;

    public Finish(float gloss, float glow) => (this.gloss, this.glow) = (ToByte(gloss), ToByte(glow));

    public float Gloss => gloss / 255f;
    public float Glow => glow / 255f;

    /// <summary>Where a mesh has such vertices, only they take the visual's tint: a car's paint, but not its tyres.</summary>
    public bool Tinted { get; init; }

    public static Finish Matte => default;
    public static Finish Satin => new(0.3f, 0);
    public static Finish Paint => new(0.65f, 0);
    public static Finish TintedPaint => Paint with { Tinted = true };
    public static Finish Glass => new(1, 0);
    public static Finish Lamp => new(0, 1);

    static byte ToByte(float share) => (byte)(Calc.Clamp01(share) * 255 + 0.5f);
}
