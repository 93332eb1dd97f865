/*
 * Cuts convex polygons down to the filled part of a picture and passes them to the draw list as
 * quads. Style has to run first, because Vertex and Polygon read the picture, fill and tint that
 * it stores. Corners stay in the widget's space while they are cut, and Emit moves them to the
 * screen.
 */
namespace Engine.Ui.Drawing;

sealed partial class UiPainter
{
    Rect picture;
    float fill;
    FillKind fillKind;
    Color farTint;
    bool tintsSideways;

    /// <summary>Sets how the picture that is about to be drawn is filled and shaded.</summary>
    public void Style(Rect area, float amount, FillKind kind, Color tint, bool sideways) =>
        (picture, fill, fillKind, farTint, tintsSideways) = (area, amount, kind, tint, sideways);

    /// <summary>
    /// The tint runs from white at the left to farTint at the right, or else from the top to the
    /// bottom. Sizes below 1 count as 1, so an empty picture causes no division by zero.
    /// </summary>
    UiVertex Vertex(Vector2 point, Vector2 uv, Color color)
    {
        var local = (point - picture.Min) / Vector2.Max(picture.Size, Vector2.One);
        return new(point, uv, local, color * Color.Lerp(Color.White, farTint, tintsSideways ? local.X : 1 - local.Y));
    }

    /// <summary>Textures count from the top, the canvas from the bottom.</summary>
    void Quad(Texture texture, Rect area, Rect uv, Color color) => Polygon(texture,
    [
        Vertex(area.Min, new(uv.X, uv.Max.Y), color),
        Vertex(new(area.Max.X, area.Y), uv.Max, color),
        Vertex(area.Max, new(uv.Max.X, uv.Y), color),
        Vertex(new(area.X, area.Max.Y), uv.Min, color),
    ]);

    void Polygon(Texture texture, ReadOnlySpan<UiVertex> corners)
    {
        if (fill >= 1)
        {
            Emit(texture, corners);
            return;
        }

        // A cut adds at most one corner to a convex polygon, so two spare places cover two cuts in
        // a row.
        Span<UiVertex> first = stackalloc UiVertex[corners.Length + 2];
        Span<UiVertex> second = stackalloc UiVertex[corners.Length + 2];
        if (fillKind != FillKind.Radial)
        {
            var forward = fillKind == FillKind.Horizontal ? Vector2.UnitX : Vector2.UnitY;
            Emit(texture, Cut(corners, picture.Min + picture.Size * fill, forward, first));
            return;
        }

        // A wedge of more than half a turn is not convex, so the right and the left half are cut separately.
        var hand = new Vector2(Calc.Cos(fill * 360), -Calc.Sin(fill * 360));
        // A fill of 0.25 makes hand (0, -1), which keeps the upper part of the right half: the
        // wedge grows clockwise from the top. The left half may reuse the first buffer because the
        // right has been emitted by then.
        var right = Cut(corners, picture.Centre, -Vector2.UnitX, first);
        Emit(texture, fill >= 0.5f ? right : Cut(right, picture.Centre, hand, second));
        if (fill > 0.5f)
            Emit(texture, Cut(Cut(corners, picture.Centre, Vector2.UnitX, first), picture.Centre, hand, second));
    }

    /// <summary>The part of a convex polygon that lies behind a line.</summary>
    static Span<UiVertex> Cut(ReadOnlySpan<UiVertex> corners, Vector2 point, Vector2 forward, Span<UiVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var (aheadA, aheadB) = (Vector2.Dot(a.Position - point, forward), Vector2.Dot(b.Position - point, forward));
            if (aheadA <= 0 && count < kept.Length)
                kept[count++] = a;
            // A corner exactly on the line gives a product of 0, so it is kept once and not added
            // again as a crossing. Distances of -1 and 3 put the crossing at 0.25.
            if (aheadA * aheadB < 0 && count < kept.Length)
                kept[count++] = Between(a, b, aheadA / (aheadA - aheadB));
        }
        return kept[..count];
    }

    static UiVertex Between(UiVertex a, UiVertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector2.Lerp(a.Local, b.Local, t),
            Color.Lerp(a.Color, b.Color, t));

    void Emit(Texture texture, ReadOnlySpan<UiVertex> corners)
    {
        // Fans out from corner 0, two triangles to a quad. Five corners give 0-1-2-3 and 0-3-4-4,
        // the repeat closing the odd triangle; fewer than three give nothing.
        for (int i = 1; i + 1 < corners.Length; i += 2)
        {
            var last = corners[Math.Min(i + 2, corners.Length - 1)];
            List.Add(texture, clip, effect,
                [OnScreen(corners[0]), OnScreen(corners[i]), OnScreen(corners[i + 1]), OnScreen(last)]);
        }
    }

    UiVertex OnScreen(UiVertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, toScreen) };
}
