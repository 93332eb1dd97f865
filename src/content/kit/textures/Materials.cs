namespace Content.Kit;

/// <summary>The materials that everything shares. Colour and finish come from the vertices.</summary>
public static class Materials
{
    public static Material Solid => Material.Default;

    /// <summary>Cloth, leaves and sheet metal.</summary>
    public static Material TwoSided { get; } = new() { Name = "TwoSided", TwoSided = true };

    /// <summary>Paint that lies on another surface.</summary>
    public static Material Decal { get; } = new() { Name = "Decal", IsDecal = true };

    /// <summary>A pane that one can see through.</summary>
    public static Material Glass { get; } =
        new() { Name = "Glass", Color = Color.White.WithAlpha(0.45f), Blend = Blend.Alpha, Gloss = 1 };

    public static Material Flat { get; } = new() { Name = "Flat", Unlit = true };

    /// <summary>Unlit and blended: smoke, marks and sprites.</summary>
    public static Material Soft => Material.SeeThrough;

    /// <summary>Adds light: fire, sparks, beams and halos.</summary>
    public static Material Glowing { get; } = new() { Name = "Glowing", Unlit = true, Blend = Blend.Additive, TwoSided = true };

    /// <summary>For lines and trails: light that is brightest along the middle.</summary>
    public static Material Beam { get; } =
        new() { Name = "Beam", Unlit = true, Blend = Blend.Additive, Texture = Puffs.Band.Texture };

    /// <summary>For lines and trails: vapour with soft sides.</summary>
    public static Material Vapour { get; } =
        new() { Name = "Vapour", Unlit = true, Blend = Blend.Alpha, Texture = Puffs.Band.Texture };
}
