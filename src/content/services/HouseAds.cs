/*
 * Paints the artwork of an invented game and shows it in three places. Create returns a layer with
 * the full-screen card and the banner, both for the interface, while AddBillboard puts the same
 * poster on a stand in the city. PaintPoster draws both the wide and the upright version from two
 * rectangles, one for the emblem and one for the words.
 */
using Content.City;
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>Our own ads, for a game that we made up: a full-screen card, a banner and a billboard in the city.</summary>
static class HouseAds
{
    public const string Link = "market://details?id=game.tugboattycoon";

    const string GameName = "TUGBOAT TYCOON";

    /// <summary>
    /// Must stay above the posters: static fields are set in the order of the text, and PaintPoster
    /// reads this one.
    /// </summary>
    static readonly Color Deep = Color.Hex(0x0E4C75);

    public static readonly Sprite GameIcon =
        Painter.Sprite(192, 192, p => p.Box(p.Area, Palette.Sea, 40).Icon(Icons.Anchor, p.Area.Grown(-30), Color.White));

    static readonly Sprite Poster =
        Painter.Sprite(1024, 512, p => PaintPoster(p, new(40, 96, 320, 320), new(380, 150, 600, 210)));
    static readonly Sprite Upright = Painter.Sprite(256, 512, p => PaintPoster(p, new(48, 80, 160, 160), new(16, 280, 224, 110)));

    public static Widget Create()
    {
        // The close button needs the handler of the ad, and the ad needs the button, so the ad is
        // made first and given its button afterwards.
        var ad = new ExternalLinkFullscreen { ExternalLink = Link };
        var close = CloseButton(ad.CloseButtonClick);
        ad.CloseButton = close;
        var poster = new Widget("Poster").Sized(960, 480).With(new Picture { Sprite = Poster, CornerRadius = 16, Shadow = 24 })
            .OnClick(ad.Click);
        var banner = Image(Poster, 160, 80).Named("HouseBanner").At(Anchor.Bottom, 0, 8)
            .With(new OfflineAdsBanner { Land = Poster, Port = Upright });
        return Layer(
            "HouseAds", Modal("HouseAd", poster, close.At(Anchor.TopRight, Theme.Margin, Theme.Margin)).With(ad),
                banner.Hidden());
    }

    public static void AddBillboard(Scene scene)
    {
        var site = scene.Add("Billboard", Places.CarPark.Offset(right: 24, ahead: -4), Places.CarPark.Euler);
        site.Layer = Layers.SimpleStaticObject;
        site.Add(new MeshVisual { Mesh = Frame(), Material = Materials.Solid, IsStatic = true });
        // The post reaches from 0 to 4.8, which is just where the panel begins: 7 less half of
        // 4.4. The sizes repeat those in Frame, so change them together.
        site.Add(new BoxCollider { Centre = new(0, 2.4f, 0), Size = new(0.44f, 4.8f, 0.44f) });
        site.Add(new BoxCollider { Centre = new(0, 7, 0), Size = new(8.4f, 4.4f, 0.3f) });
        // The panel's face is at -0.15, so the poster hangs 0.03 in front of it and does not
        // flicker against it.
        var poster = site.AddChild("Poster", new(0, 7, -0.18f));
        poster.Active = false;
        poster.Add(new SpriteVisual { Sprite = Poster, Size = new(8, 4) });
        site.Add(new DevicesRestrictor { sayollo = poster });
    }

    static Mesh Frame() => new MeshBuilder { Color = Palette.Slate }
        .BevelBox(new(0, 7, 0), new(8.4f, 4.4f, 0.3f), 0.06f)
        .Cylinder(Vector3.Zero, new(0, 4.9f, 0), 0.22f)
        .Build();

    static void PaintPoster(Painter p, Rect emblem, Rect words)
    {
        p.Fade(p.Area, Palette.Sea, Deep).Circle(emblem.Centre, emblem.Width / 2, Theme.Amber)
            .Icon(Icons.Anchor, emblem.Grown(-emblem.Width / 6), Deep);
        // Each word gets half the height, so the name must have two words. On the wide poster they
        // start at 150 and 255; a third would start at 360, below the rectangle.
        foreach (var (line, word) in GameName.Split(' ').Index())
            p.Text(word, words with { Y = words.Y + line * words.Height / 2, Height = words.Height / 2 },
                line == 0 ? Color.White : Theme.Amber);
    }
}
