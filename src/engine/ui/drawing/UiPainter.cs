namespace Engine.Ui.Drawing;

/// <summary>Turns boxes, sprites and letters in one widget's space into quads on the screen.</summary>
sealed partial class UiPainter
{
    /// <summary>Below this size in pixels, letters are painted at thirds of a pixel so that their spacing stays even.</summary>
    const float SmallText = 30;

    const float LargestGlyph = 200;

    public UiDrawList List = null!;

    Matrix3x2 toScreen;
    Rect clip;
    UiEffect effect;

    /// <summary>Atlas pixels to a unit of the widget's space.</summary>
    float density;

    /// <summary>Whether atlas pixels fall exactly on screen pixels.</summary>
    bool snaps;

    public void Begin(Matrix3x2 matrix, Rect clipTo, Rect area, UiEffect newEffect)
    {
        (toScreen, clip, effect) = (matrix, clipTo, newEffect);
        // A widget that is growing or shrinking keeps to a few sizes, or it would fill the atlas within seconds.
        float zoom = new Vector2(matrix.M21, matrix.M22).Length() / Canvas.Scale;
        density = Canvas.Scale * Math.Max(0.5f, MathF.Round(zoom * 2) / 2);
        snaps = Math.Abs(
            matrix.M11 - density) + Math.Abs(matrix.M22 - density) + Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < 1e-3f;
        Style(area, 1, default, Color.White, false);
    }

    public void Glyph(Font font, char character, Vector2 pen, float size, Color color)
    {
        float pixels = Math.Clamp(MathF.Round(size * density * 4) / 4, 1, LargestGlyph);
        float unit = pixels == LargestGlyph ? size / pixels : 1 / density;
        float shift = 0;
        if (snaps)
        {
            var point = Vector2.Transform(pen, toScreen);
            float steps = pixels < SmallText ? 3 : 1;
            float x = MathF.Round(point.X * steps) / steps;
            shift = MathF.Round((x - MathF.Floor(x)) * steps) / steps;
            pen += (new Vector2(MathF.Floor(x), MathF.Round(point.Y)) - point) / density;
        }

        var cell = UiAtlas.Glyph(font, character, pixels, shift);
        Quad(UiAtlas.Texture, Rect.Between(pen + cell.Offset * unit, pen + (cell.Offset + cell.Size) * unit), cell.Uv, color);
    }

    public void Box(Rect area, Color color, float radius = 0, float outline = 0, float softness = 0)
    {
        area = Snapped(area);
        float thickness = outline > 0 ? Math.Max(1, MathF.Round(outline * density * 2) / 2) : 0;
        var cell = UiAtlas.Corner((int)(radius * density), thickness, Calc.RoundToInt(softness * density));
        if (cell.Size.X == 0)
            return;

        // The corner is mirrored into all four; the middle of its last pixel stretches between them.
        var outer = area.Grown(-cell.Offset.X / density);
        var reach = Vector2.Min(new((cell.Size.X - 0.5f) / density), outer.Size / 2);
        var inner = cell.Uv.Min + cell.Uv.Size * reach * density / cell.Size;
        NinePatch(UiAtlas.Texture, outer, reach, [cell.Uv.Min, inner, inner, cell.Uv.Min], color);
    }

    public void Sprite(Rect area, Sprite sprite, Color color)
    {
        var uv = sprite.Uv;
        if (sprite.Border <= 0)
        {
            Quad(sprite.Texture, area, uv, color);
            return;
        }

        var rim = uv.Size * sprite.Border / sprite.Size;
        NinePatch(sprite.Texture, area, Vector2.Min(new(sprite.Border), area.Size / 2),
            [uv.Min, uv.Min + rim, uv.Max - rim, uv.Max], color);
    }

    public void RoundedSprite(Rect area, Sprite sprite, Color color, float radius)
    {
        const int Steps = 12;
        Span<UiVertex> outline = stackalloc UiVertex[4 * (Steps + 1)];
        var core = area.Grown(-radius);
        for (int i = 0; i < outline.Length; i++)
        {
            int corner = i / (Steps + 1);
            float angle = 90 * (corner + i % (Steps + 1) / (float)Steps);
            var centre = core.Min + core.Size * new Vector2(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0);
            var point = centre + radius * new Vector2(Calc.Cos(angle), Calc.Sin(angle));
            var across = (point - area.Min) / area.Size;
            outline[i] = Vertex(point, sprite.Uv.Min + sprite.Uv.Size * new Vector2(across.X, 1 - across.Y), color);
        }
        Polygon(sprite.Texture, outline);
    }

    /// <summary>The four texture stops run from the top left to the bottom right.</summary>
    void NinePatch(Texture texture, Rect area, Vector2 rim, ReadOnlySpan<Vector2> uv, Color color)
    {
        ReadOnlySpan<float> xs = [area.X, area.X + rim.X, area.Max.X - rim.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - rim.Y, area.Y + rim.Y, area.Y];
        for (int i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var piece = Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
            if (piece.Width > 1e-3f && piece.Height > 1e-3f)
                Quad(texture, piece, Rect.Between(new(uv[column].X, uv[row].Y), new(uv[column + 1].X, uv[row + 1].Y)), color);
        }
    }

    Rect Snapped(Rect area)
    {
        if (!snaps)
            return area;
        var min = Vector2.Round(Vector2.Transform(area.Min, toScreen));
        var size = Vector2.Max(Vector2.Round(area.Size * density), Vector2.One);
        return Rect.Between((min - toScreen.Translation) / density, (min + size - toScreen.Translation) / density);
    }
}
