namespace Engine.Graphics;

/// <summary>
/// The light and air of the world. The haze that hides the far plane is always there; the fog comes on top of it.
/// </summary>
public static class Atmosphere
{
    /// <summary>Used by every camera that has no lighting of its own.</summary>
    public static Lighting Lighting { get; set; } = Lighting.Daylight;

    public static bool Fog { get; set; }
    public static Color FogColor { get; set; } = Color.Grey;

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Metres from the camera at which it hides everything.</summary>
    public static float FogEnd { get; set; } = 300;

    /// <summary>How far the clouds have turned about the vertical, in degrees.</summary>
    public static float SkyRotation { get; set; }
}
