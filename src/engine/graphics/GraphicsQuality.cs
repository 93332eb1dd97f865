namespace Engine.Graphics;

/// <summary>How much work the renderer puts into a frame.</summary>
public static class GraphicsQuality
{
    public const int Lowest = 6, Highest = 9;

    /// <summary>
    /// From <see cref="Lowest"/> to <see cref="Highest"/>: shadows, smooth edges, detail distance and particles.
    /// </summary>
    public static int Level { get; set => field = Math.Clamp(value, Lowest, Highest); } = Highest;

    /// <summary>The costliest shading allowed: 700 adds glow, 800 fine shadows and reflections, 900 sharp textures.</summary>
    public static int DetailLimit { get; set; } = 900;

    /// <summary>The size at which the world is drawn, over the window's. The interface is always sharp.</summary>
    public static float RenderScale { get; set => field = Math.Clamp(value, 0.25f, 1); } = 1;

    /// <summary>The highest level worth choosing for the player. The window lowers it where there is no graphics card.</summary>
    public static int HighestAdvised { get; set; } = Highest;

    public static bool Glow => DetailLimit >= 700;
    public static bool FineShading => DetailLimit >= 800;
    public static bool SharpTextures => DetailLimit >= 900;

    /// <summary>Scales every draw distance and change of detail.</summary>
    public static float DetailReach => ByLevel(0.42f, 0.7f, 0.85f, 1);

    /// <summary>The share of a stream of particles that is emitted.</summary>
    public static float ParticleShare => ByLevel(0.6f, 0.8f, 1, 1);

    public static int Samples => ByLevel(0, 0, 4, 4);

    /// <summary>
    /// At the lowest level, people and vehicles stand on soft blobs in place of the sun's shadows round the player.
    /// Scenery still shades the streets from the map of the whole city, which is drawn once.
    /// </summary>
    public static bool BlobShadows => Level == Lowest;

    /// <summary>Texels along the side of the shadow map round the player.</summary>
    public static int NearShadowSize => ByLevel(512, 1024, 2048, 3072);

    /// <summary>Half the width of that map, in metres.</summary>
    public static float NearShadowReach => ByLevel(18f, 28, 34, 40);

    static T ByLevel<T>(params ReadOnlySpan<T> options) => options[Level - Lowest];
}
