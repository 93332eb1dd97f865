using SkiaSharp;

namespace Content.Kit;

/// <summary>Paints a texture from shapes and lettering. Places are in pixels from the top left.</summary>
public sealed class Painter(SKCanvas canvas, Rect area)
{
    /// <summary>For whatever the shapes here do not cover.</summary>
    public SKCanvas Canvas => canvas;

    /// <summary>The whole picture.</summary>
    public Rect Area => area;

    /// <summary>A texture that starts clear and is painted when it is first drawn.</summary>
    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = false, bool shownSeldom = false) =>
        Engine.Graphics.Texture.Painted(width, height, canvas => paint(new(canvas, new(0, 0, width, height))), repeats,
            shownSeldom);

    /// <summary>The whole of such a texture. See <see cref="Engine.Graphics.Texture.ShownSeldom"/>.</summary>
    public static Sprite Sprite(int width, int height, Action<Painter> paint, bool shownSeldom = false) =>
        new(Texture(width, height, paint, shownSeldom: shownSeldom));

    /// <summary>A texture whose every pixel is worked out from its place, which runs from 0 to 1.</summary>
    public static Texture Computed(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        return new(width, height, Compute) { Repeats = repeats };

        byte[] Compute()
        {
            var pixels = new byte[width * height * 4];
            for (int i = 0; i < width * height; i++)
                colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).WriteTo(pixels, i);
            return pixels;
        }
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public Painter Fill(Color color) => Box(area, color);

    /// <summary>A rectangle, filled or with a <paramref name="stroke"/> of that width.</summary>
    public Painter Box(Rect box, Color color, float corner = 0, float stroke = 0) =>
        With(color, stroke, ink => canvas.DrawRoundRect(ToSkia(box), corner, corner, ink));

    public Painter Circle(Vector2 centre, float radius, Color color, float stroke = 0) =>
        With(color, stroke, ink => canvas.DrawCircle(centre.X, centre.Y, radius, ink));

    public Painter Line(Vector2 from, Vector2 to, Color color, float width) =>
        With(color, width, ink => canvas.DrawLine(from.X, from.Y, to.X, to.Y, ink));

    public Painter Polygon(Color color, params Vector2[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var outline = builder.Detach();
        return With(color, stroke: 0, ink => canvas.DrawPath(outline, ink));
    }

    public Painter Fade(Rect box, Color top, Color bottom) => With(Color.White, stroke: 0, ink =>
    {
        SKColor[] ends = [ToSkia(top), ToSkia(bottom)];
        using var fade = SKShader.CreateLinearGradient(new(0, box.Y), new(0, box.Max.Y), ends, SKShaderTileMode.Clamp);
        ink.Shader = fade;
        canvas.DrawRect(ToSkia(box), ink);
    });

    /// <summary>One line in the middle of a box, as large as fits.</summary>
    public Painter Text(string text, Rect box, Color color, bool bold = true)
    {
        using var font = new SKFont((bold ? Font.Bold : Font.Regular).Typeface, box.Height * 0.8f) { Subpixel = true };
        font.Size *= Math.Min(1, box.Width * 0.94f / font.MeasureText(text));
        float baseline = box.Centre.Y + font.Metrics.CapHeight / 2;
        return With(color, stroke: 0, ink => canvas.DrawText(text, box.Centre.X, baseline, SKTextAlign.Center, font, ink));
    }

    static SKRect ToSkia(Rect box) => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    Painter With(Color color, float stroke, Action<SKPaint> draw)
    {
        using var ink = new SKPaint { Color = ToSkia(color), IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke };
        draw(ink);
        return this;
    }
}
