namespace Game.Interface.Colors;

/// <summary>Something that belongs to a role in a widget.</summary>
public abstract record RelatedEntity(CUIElementType Type);

/// <summary>The colour of a role.</summary>
public sealed record RelatedColor(CUIElementType Type, PaletteColor PaletteColor) : RelatedEntity(Type)
{
    public Color Color => PaletteColor;
}

/// <summary>A graphic that plays a role.</summary>
public sealed record RelatedGraphic(CUIElementType Type, Graphic? Graphic) : RelatedEntity(Type);
