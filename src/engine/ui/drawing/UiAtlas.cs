using SkiaSharp;

namespace Engine.Ui.Drawing;

/// <summary>
/// One white texture into which letters and rounded corners are painted, each at the size at which it is shown.
/// </summary>
static class UiAtlas
{
    const int Width = 2048;
    const int Height = 1024;
    const int Gutter = 2;

    static readonly Dictionary<(Font, char, float Size, float Shift), Cell> glyphs = [];
    static readonly Dictionary<(int Radius, float Outline, int Softness), Cell> corners = [];
    static (int X, int Y, int RowHeight) cursor;

    public static Texture Texture { get; } = new(Width, Height) { Mipmaps = false, CoverageOnly = true };

    /// <summary>Set when something found no room. The frame must then be painted again on a cleared atlas.</summary>
    public static bool IsFull { get; private set; }

    public static void Clear()
    {
        glyphs.Clear();
        corners.Clear();
        Array.Clear(Texture.Pixels);
        Texture.MarkChanged();
        (cursor, IsFull) = (default, false);
    }

    /// <summary>A letter whose pen stands a fraction of a pixel to the right of the cell's origin.</summary>
    public static Cell Glyph(Font font, char character, float size, float shift)
    {
        if (!glyphs.TryGetValue((font, character, size, shift), out var cell))
            glyphs[(font, character, size, shift)] = cell = PaintGlyph(font, character, size, shift);
        return cell;
    }

    /// <summary>The top left corner of a box. Its last row and column stretch into the box's edges and middle.</summary>
    public static Cell Corner(int radius, float outline, int softness)
    {
        if (!corners.TryGetValue((radius, outline, softness), out var cell))
            corners[(radius, outline, softness)] = cell = PaintCorner(radius, outline, softness);
        return cell;
    }

    static Cell PaintGlyph(Font font, char character, float size, float shift)
    {
        using var face = font.AtSize(size);
        face.MeasureText([character], out var ink);
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, 1.5f, 1), outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.DrawText(character.ToString(), shift - box.Left, -box.Top, SKTextAlign.Left, face, paint);
        var (coverage, stride) = (bitmap.Bytes, bitmap.RowBytes);
        return Store(box.Width, box.Height, new(box.Left, -box.Bottom), (x, y) => coverage[y * stride + x] / 255f);
    }

    static Cell PaintCorner(int radius, float outline, int softness)
    {
        int rim = softness + 1;
        int size = rim + Math.Max(radius, Math.Max(softness, Calc.CeilToInt(outline))) + 2;
        return Store(size, size, new(-rim), (x, y) =>
        {
            var beyond = new Vector2(rim + radius) - new Vector2(x + 0.5f, y + 0.5f);
            float depth = radius - Vector2.Max(beyond, Vector2.Zero).Length() - Math.Min(Math.Max(beyond.X, beyond.Y), 0);
            float inside = softness > 0 ? Calc.SmoothStep(0, 1, 0.5f + depth / (2 * softness)) : Calc.Clamp01(depth + 0.5f);
            return outline > 0 ? inside * Calc.Clamp01(outline - depth + 0.5f) : inside;
        });
    }

    static Cell Store(int width, int height, Vector2 offset, Func<int, int, float> coverage)
    {
        if (cursor.X + width > Width)
            cursor = (0, cursor.Y + cursor.RowHeight, 0);
        if (cursor.Y + height > Height || width > Width)
        {
            IsFull = true;
            return default;
        }

        var (left, top, _) = cursor;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                Texture.Pixels[(top + y) * Width + left + x] = (byte)(coverage(x, y) * 255 + 0.5f);
        }

        Texture.MarkChanged(top, height);
        cursor = (left + width + Gutter, top, Math.Max(cursor.RowHeight, height + Gutter));
        return new(new(left / (float)Width, top / (float)Height, width / (float)Width, height / (float)Height), offset,
            new(width, height));
    }


    /// <summary>A painted piece: where it is in the texture, and its lower left corner and size in pixels.</summary>
    public readonly record struct Cell(Rect Uv, Vector2 Offset, Vector2 Size);
}
