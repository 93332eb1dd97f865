using SkiaSharp;

namespace Content.City.Life.Map;

/// <summary>The one look of marks on the map: a coloured disc with a white rim and an icon.</summary>
public static class MapMarks
{
    /// <summary>The <see cref="MarkForMiniMap.IconScale"/> at which a badge reads on the small map.</summary>
    public const float Scale = 38;

    const int Pixels = 128;

    static readonly Color Outline = Color.Hex(0x121A2B);

    /// <summary>White, so that a mark's colour tints it; it points up.</summary>
    public static Sprite Arrow { get; } = Painter.Sprite(Pixels, Pixels, painter => painter
        .Polygon(Outline, new(64, 0), new(124, 126), new(64, 100), new(4, 126))
        .Polygon(Color.White, new(64, 21), new(106, 108), new(64, 90), new(22, 108)));

    /// <summary>A white disc with a dark rim, for the spot that a pushed-aside badge stands for.</summary>
    public static Sprite Dot { get; } = Painter.Sprite(32, 32, painter =>
        painter.Circle(new(16), 15, Outline).Circle(new(16), 10, Color.White));

    /// <summary>A badge in its own colours, for a mark whose colour is left white.</summary>
    public static Sprite Badge(Sprite icon, Color disc, Color? ink = null) => Painter.Sprite(Pixels, Pixels, painter =>
    {
        var centre = new Vector2(Pixels / 2);
        painter.Circle(centre, 62, Outline.WithAlpha(0.7f)).Circle(centre, 57, Color.White).Circle(centre, 50, disc);

        var format = new SKImageInfo(icon.Texture.Width, icon.Texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, icon.Texture.Pixels);
        using var tint = SKColorFilter.CreateBlendMode(Painter.ToSkia(ink ?? Color.White), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        painter.Canvas.DrawImage(image, SKRect.Create(27, 27, 74, 74), new SKSamplingOptions(SKFilterMode.Linear), paint);
    });

    /// <summary>A white badge with a dark icon, for a mark that is tinted together with its arrow.</summary>
    public static Sprite Tintable(Sprite icon) => Badge(icon, Color.White, Outline);

    /// <summary>Shows a fixed place on the map.</summary>
    public static MarkForMiniMap Landmark(SceneObject owner, Sprite badge) =>
        owner.Add(new MarkForMiniMap { IconImage = badge, IconScale = Scale * 0.85f });
}
