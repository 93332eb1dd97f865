/*
 * Paints harbour views in code and fits them behind screens. Harbour draws a scene from back to
 * front, using Skyline for three rows of houses and Crane for the silhouette before them; Card
 * adds a disc with an icon on top. Sizes are fractions of the picture, so one routine serves both
 * the wide evening view and the smaller cards. A single seeded Dice runs through each picture, so
 * adding, removing or moving a roll changes everything drawn after it.
 */
namespace Content.Interface;

/// <summary>Painted views of the harbour, for the screens that have no city behind them.</summary>
public static class Postcards
{
    /// <summary>Behind the menus and the waiting panel, so it is let go in play.</summary>
    public static readonly Sprite Evening =
        Painter.Sprite(2400, 1000, p => Harbour(p, 0x27406E, 0xFFB877, 0x16223C, seed: 3), shownSeldom: true);
    public static readonly Sprite Rooftops = Card(0x2F6FB0, 0xFFD9A0, Icons.Rope, seed: 5);
    public static readonly Sprite Traffic = Card(0x7A3F7E, 0xFF9A62, Icons.Car, seed: 8);
    public static readonly Sprite Missions = Card(0x14505C, 0x8FE0C4, Icons.Flag, seed: 11);
    public static readonly Sprite Casino = Card(0x1B1648, 0xE0568C, Icons.Dice, seed: 14);

    /// <summary>A picture that covers its parent at any window shape, cut off where it must be.</summary>
    public static Widget Backdrop(Sprite picture)
    {
        // The height always fills the canvas, so the picture is painted as wide as the widest window.
        var image = new Widget("Picture").With(new Picture { Sprite = picture })
            .With(new AspectFitter { Ratio = picture.Size.X / picture.Size.Y });
        (image.Rect.AnchorMin, image.Rect.AnchorMax, image.Rect.SizeDelta) = (new(0.5f, 0), new(0.5f, 1), new(1728, 0));
        // The clip cuts off the sides of the picture where it is wider than the window.
        return Widgets.Layer("Backdrop", image).Filled(Theme.Solid, 0).Clipped();
    }

    static Sprite Card(uint sky, uint glow, Sprite icon, int seed) => Painter.Sprite(1040, 480, p =>
    {
        Harbour(p, sky, glow, 0x141C33, seed);
        // The disc is centred 20 above the middle. The icon's square of 150 reaches about 106 from
        // the centre at its corners, inside the radius of 124.
        var centre = p.Area.Centre - new Vector2(0, 20);
        p.Circle(centre, 124, Theme.Solid.Color.WithAlpha(0.86f)).Circle(centre, 124, Theme.Amber, stroke: 6);
        p.Icon(icon, Rect.Around(centre, new(150)), Theme.Text);
    });

    static void Harbour(Painter p, uint sky, uint glow, uint shade, int seed)
    {
        var (dice, size) = (new Dice(seed), p.Area.Size);
        var (light, dark) = (Color.Hex(glow), Color.Hex(shade));
        // The waterline. In a picture 1000 high it lies at 740, with the sun 300 above it.
        float shore = size.Y * 0.74f;
        var sun = new Vector2(size.X * 0.72f, shore - size.Y * 0.3f);
        p.Fade(p.Area with { Height = shore }, Color.Hex(sky), light);
        // The largest halo comes first, so the faint discs build up towards the sun and the opaque
        // one ends on top. At a height of 1000 the radii are 215, 180, 145, 110 and 75.
        for (int halo = 4; halo >= 0; halo--)
            p.Circle(sun, size.Y * (0.075f + halo * 0.035f), Color.Hex(0xFFF1D0, halo == 0 ? 1 : 0.07f));

        // The far row is the tallest and palest and the near one the lowest and darkest, so each
        // row shows above the next. Only the nearest has lit windows.
        Skyline(p, dice, shore, 0.36f, Color.Lerp(light, Color.Hex(sky), 0.5f), windows: false);
        Skyline(p, dice, shore, 0.28f, Color.Lerp(Color.Hex(sky), dark, 0.45f), windows: false);
        Skyline(p, dice, shore, 0.18f, dark, windows: true);
        Crane(p, new(size.X * 0.2f, shore), size.Y * 0.33f, dark);
        // The water is painted after the houses, so it covers the pixel by which they reach below
        // the shore.
        p.Fade(new(0, shore, size.X, size.Y - shore), Color.Lerp(dark, light, 0.3f), dark.Shaded(0.7f));
        for (int i = 0; i < 46; i++)
        {
            // Depth places a glint between the shore and the foreground. As it grows, the glints
            // spread further sideways from the sun's line and fade out.
            float depth = dice.Value;
            var at = new Vector2(
                sun.X + dice.Range(-0.1f, 0.1f) * size.X * (0.4f + depth), shore + 6 + depth * (size.Y - shore) * 0.7f);
            p.Box(Rect.Around(at, new(dice.Range(0.015f, 0.06f) * size.X, size.Y / 260)),
                light.WithAlpha(0.55f * (1 - depth)), 3);
        }
    }

    static void Skyline(Painter p, Dice dice, float shore, float tallest, Color color, bool windows)
    {
        // A hundredth of the picture's height. Houses are 4 to 9 units wide, so x moves on in each
        // round and the loop ends.
        float unit = p.Area.Height / 100;
        for (float x = -unit; x < p.Area.Width;)
        {
            // Makes the row rise towards the middle: about 0.45 at the edges and 1 at the centre.
            float swell = 0.45f + 0.55f * Calc.Sin(180 * x / p.Area.Width);
            var size = new Vector2(dice.Range(4f, 9), 100 * tallest * swell * dice.Range(0.4f, 1.15f)) * unit;
            // The extra pixel of width overlaps the next house, so no sky shows through the seam.
            var house = new Rect(x, shore - size.Y, size.X + 1, size.Y + 1);
            // The second box straddles the roof line, so half of its 3 units shows: a thin mast on
            // about three houses in ten, a block half the house's width on the others.
            p.Box(house, color)
                .Box(Rect.Around(new(house.Centre.X, house.Y), new(dice.Chance(0.3f) ? unit * 0.4f : size.X / 2, unit * 3)),
                    color);
            // One window for every 9 square units: a house 9 wide and 18 high gets 18. Cells are
            // drawn independently, so two windows may land on the same one.
            for (int i = 0; windows && i < size.X * size.Y / unit / unit / 9; i++)
            {
                var cell = new Vector2(dice.Range(0, (int)(size.X / unit / 1.4f)), dice.Range(0, (int)(size.Y / unit / 2)));
                p.Box(Rect.Around(house.Min + (cell * new Vector2(1.4f, 2) + new Vector2(0.8f, 1.4f)) * unit,
                    new Vector2(0.55f, 0.8f) * unit), Theme.Amber);
            }
            x += size.X;
        }
    }

    static void Crane(Painter p, Vector2 foot, float height, Color color)
    {
        // Positions are in crane heights from the foot, with up positive: At(0, 1) is one full
        // height above it. The minus turns that into the painter's downward y.
        Vector2 At(float right, float up) => foot + new Vector2(right, -up) * height;
        float beam = height / 30;
        p.Line(At(0, 0), At(0.04f, 1), color, beam).Line(At(0.22f, 0), At(0.18f, 0.72f), color, beam)
            .Line(At(-0.25f, 0.72f), At(0.85f, 0.72f), color, beam * 1.3f)
            .Line(At(0.04f, 1), At(0.75f, 0.72f), color, beam / 3).Line(At(0.04f, 1), At(-0.22f, 0.72f), color, beam / 3)
            .Line(At(0.62f, 0.72f), At(0.62f, 0.55f), color, beam / 3)
            .Box(Rect.Between(At(0.52f, 0.55f), At(0.72f, 0.47f)), color);
    }
}
