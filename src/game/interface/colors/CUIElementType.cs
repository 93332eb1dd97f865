namespace Game.Interface.Colors;

/// <summary>The role that a graphic plays in a widget.</summary>
public enum CUIElementType
{
    AdditionalElement = -1,
    Background,
    Mask,
    Texture,
    Gradient,
    Contour,
    Text,
    TextBackground,
    Slider,
    SliderBackground,
    SliderHandle,
    Icon,
    IconBackground,
    AlternativeText,
    AlternativeTextBackground,
    AlternativeIcon,
    AlternativeIconBackground,
}
