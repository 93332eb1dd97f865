using SkiaSharp;

namespace Engine.Ui.Text;

/// <summary>
/// One weight of the interface typeface. Measures are fractions of the font size, so they hold at every resolution.
/// </summary>
public sealed class Font
{
    /// <summary>Height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    const float MeasuringSize = 256;

    readonly Lazy<SKTypeface> typeface;
    readonly Dictionary<char, float> advances = [];
    SKFont? measuringFont;

    Font(string name, string file)
    {
        Name = name;
        typeface = new(() => FontArchive.Load(file));
    }

    public static Font Regular { get; } = new("Regular", "Inter-Medium.ttf");

    public static Font Bold { get; } = new("Bold", "Inter-Bold.ttf");

    public string Name { get; }

    /// <summary>The weight that bold labels set in this font are drawn with.</summary>
    public Font Heavy => this == Regular ? Bold : this;

    public SKTypeface Typeface => typeface.Value;

    /// <summary>How far the pen moves after a character.</summary>
    public float Advance(char character)
    {
        if (advances.TryGetValue(character, out float advance))
            return advance;

        measuringFont ??= AtSize(MeasuringSize);
        return advances[character] = measuringFont.MeasureText([character]) / MeasuringSize;
    }

    /// <summary>An unhinted painter's font, whose outlines keep their proportions at any size.</summary>
    public SKFont AtSize(float pixels) => new(Typeface, pixels)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
