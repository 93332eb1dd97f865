namespace Game.Interface.Colors;

/// <summary>A colour for each role. Roles that it leaves out come from its ancestor.</summary>
public sealed class ColorsPack(ColorsPack? ancestor, params RelatedColor[] colors)
{
    /// <summary>The pack's own entries, then the inherited ones.</summary>
    public List<RelatedColor> Colors => [.. colors.Concat(ancestor?.Colors ?? []).DistinctBy(entry => entry.Type)];
}
