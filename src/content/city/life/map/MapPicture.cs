using Content.City.Ground;
using Content.City.Plan;
using Content.City.Sites;

namespace Content.City.Life.Map;

/// <summary>The city as seen from above, north up, painted from the same plan as the streets.</summary>
public static class MapPicture
{
    /// <summary>Metres across.</summary>
    public const float Extent = 1000;

    const int Pixels = 2048;

    public static readonly Color DeepSea = Color.Hex(0x1B6485);
    public static readonly Color Road = Color.Hex(0x414B60);

    static readonly Color Shallows = Color.Hex(0x3A9DB5);
    static readonly Color Shade = Color.Hex(0x1C2438, 0.4f);

    public static Texture Texture { get; } = Painter.Texture(Pixels, Pixels, Paint);

    public static Vector2 PixelOf(Vector2 spot) => (new Vector2(spot.X, -spot.Y) / Extent + new Vector2(0.5f)) * Pixels;

    static void Paint(Painter painter)
    {
        void Fill(Color color, IEnumerable<Vector2> outline) => painter.Polygon(color, [.. outline.Select(PixelOf)]);

        painter.Fill(DeepSea);
        Fill(Color.Lerp(DeepSea, Shallows, 0.4f), Contour(-20));
        Fill(Shallows, Contour(-8));
        Fill(Muted(Palette.Sand), Contour(Places.SeaLevel));

        // One sheet under all the streets, so that no seam shows between the cells.
        var paved = 2 * (StreetGrid.Lines[^1] + StreetGrid.Frontage);
        Fill(Road, Outlines.Rectangle(new(paved)));
        foreach (var shape in CityPlan.Sites.SelectMany(site => site.MapShapes).OrderBy(shape => shape.Height))
        {
            if (shape.Surface is null && shape.Height > 2)
                Fill(Shade, shape.Outline.Select(corner => corner + new Vector2(Math.Min(0.8f + shape.Height / 30, 2.5f))));
            if (shape.Height >= 0)
                Fill(shape.Surface == Surface.Asphalt ? Road : Muted(shape.Color), shape.Outline);
        }
    }

    /// <summary>Calmer than in the street, so that routes and marks stand out.</summary>
    static Color Muted(Color color) => Color.Lerp(color, Color.Hex(0x9AA6B8), 0.18f);

    /// <summary>The line around the island at which the ground has fallen to a height.</summary>
    static IEnumerable<Vector2> Contour(float height) => Outlines.Circle(1, 720).Select(direction =>
    {
        var reach = StreetGrid.LandHalf;
        while (Island.HeightAt(direction.X * reach, direction.Y * reach) > height)
            reach++;
        return direction * reach;
    });
}
