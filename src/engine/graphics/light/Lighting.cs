namespace Engine.Graphics;

/// <summary>A sun, the light that fills its shadows, and the sky that goes with them.</summary>
public sealed record Lighting
{
    /// <summary>Late afternoon by the sea.</summary>
    public static Lighting Daylight { get; } = new();

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 35;

    /// <summary>Degrees clockwise from north.</summary>
    public float SunBearing { get; init; } = 235;

    public Color SunColor { get; init; } = Color.Hex(0xFFE3B8);
    public float SunStrength { get; init; } = 1.15f;

    /// <summary>Off for an interior, whose ceiling would put everything in shade.</summary>
    public bool Shadows { get; init; } = true;

    /// <summary>
    /// Metres round the camera that its sharp shadows cover, when not the quality's: a small room wants far fewer than a
    /// street, and so gets finer shadows.
    /// </summary>
    public float? ShadowReach { get; init; }

    public Color SkyAmbient { get; init; } = Color.Hex(0x9CC4F0);
    public Color GroundAmbient { get; init; } = Color.Hex(0x8A7660);
    public float AmbientStrength { get; init; } = 1;

    public Color Zenith { get; init; } = Color.Hex(0x3F86DC);
    public Color Horizon { get; init; } = Color.Hex(0xCBE2F4);

    /// <summary>0 for a clear sky, 1 for an overcast one.</summary>
    public float CloudCover { get; init; } = 0.46f;

    public Vector3 TowardsSun => Quaternion.Euler(-SunHeight, SunBearing, 0) * Vector3.Forward;
}
