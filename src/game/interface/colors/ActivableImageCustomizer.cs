namespace Game.Interface.Colors;

/// <summary>Marks a two-look image for a theme. The image keeps the looks it was given.</summary>
public sealed class ActivableImageCustomizer : Component, IUICustomizer
{
    public string customizationKey = "";

    public string GetCustomizationKey() => customizationKey;

    /// <summary>The ending of the name of the widget's inactive sprite.</summary>
    public string GetRelativeSpritePrefix() => "_inactive";

    public void Setup(ImageDependenceTransitor? defaultTransitor)
    {
    }
}
