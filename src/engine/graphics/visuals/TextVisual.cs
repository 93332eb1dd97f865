/*
 * Assigning Text turns the string into a picture, painted with Skia or taken from a cache, and
 * stores it as the Sprite that the base class lays out as a quad. The cache is static and keyed by
 * the text alone, so visuals with equal text share one picture, while colour, tint and Height
 * apply per visual.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>One line of outlined text in the world.</summary>
public sealed class TextVisual : SpriteVisual
{
    const int LinePixels = 64, MostRemembered = 256;

    static readonly Dictionary<string, Sprite> painted = [];

    /// <summary>Of the line, in metres before the object's scale.</summary>
    public float Height = 0.3f;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                Sprite = (field = value).Length == 0 ? null : SpriteOf(value);
        }
    } = "";

    /// <summary>
    /// A sprite size of 128 by 64 at the default height becomes 0.6 by 0.3.
    /// </summary>
    private protected override Vector2 Extent => (Sprite?.Size ?? default) * (Height / LinePixels);

    static SKFont Lettering => field ??= new(Font.Bold.Typeface, LinePixels * 0.72f);

    static Sprite SpriteOf(string text)
    {
        if (painted.TryGetValue(text, out var known))
            return known;
        if (painted.Count == MostRemembered)
            painted.Clear();

        // The extra 16 pixels leave 8 at either end, enough for the 3.5 that the outline reaches
        // past the letters.
        int width = (int)Lettering.MeasureText(text) + LinePixels / 4;
        return painted[text] = new(Graphics.Texture.Painted(width, LinePixels, canvas =>
        {
            using var outline = new SKPaint { Color = new(10, 14, 24, 200), IsStroke = true, StrokeWidth = 7 };
            outline.StrokeJoin = SKStrokeJoin.Round;
            using var fill = new SKPaint { Color = SKColors.White };
            canvas.DrawText(text, width / 2f, LinePixels * 0.76f, SKTextAlign.Center, Lettering, outline);
            canvas.DrawText(text, width / 2f, LinePixels * 0.76f, SKTextAlign.Center, Lettering, fill);
        }));
    }
}
