/*
 * Builds the screen-wide layers of the heads-up display and gives each one to the component that
 * drives it. AddTo spreads them over the canvas: the log goes on the main layer, the danger
 * vignette and hit glows on the marks, the black screen on the cover and the tooltip among the
 * popups. The drivers sit on the canvas root's object, apart from the tooltip's, which sits on the
 * tooltip itself. The glow sprites are white and shared, so their red comes from the Picture that
 * shows them.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Hud;

/// <summary>The message log, the tooltip, the danger overlay and the black screen.</summary>
static class Overlays
{
    const float DangerAlpha = 0.9f;

    /// <summary>
    /// Distance is in fractions of the picture, so the middle of an edge is 0.5 from the centre and
    /// a corner about 0.71. The ramp's input is then (0.5 - 0.25) / 0.47 = 0.53 at the edges and
    /// 0.97 in the corners.
    /// </summary>
    static readonly Sprite Vignette = new(Painter.Computed(256, 144, at =>
        Color.White.WithAlpha(Calc.SmoothStep(0.04f, 0.85f, Calc.InverseLerp(0.25f, 0.72f, Vector2.Distance(at, new(0.5f)))))));

    /// <summary>A red glow along one edge of the screen: the top, right, bottom or left, by the distance from it.</summary>
    static Sprite EdgeGlow(Func<Vector2, float> fromEdge) => new(Painter.Computed(256, 144, at =>
        Color.White.WithAlpha(1 - Calc.SmoothStep(0, 1, Calc.InverseLerp(0, 0.22f, fromEdge(at))))));

    /// <summary>
    /// The index names the side, here and in HitDirection.Edges, so the order must stay as it is.
    /// Each glow is opaque at its edge, half as strong at 0.11 of the picture and gone from 0.22
    /// inwards.
    /// </summary>
    static readonly Sprite[] HitGlows =
    [
        EdgeGlow(at => at.Y), EdgeGlow(at => 1 - at.X), EdgeGlow(at => 1 - at.Y), EdgeGlow(at => at.X),
    ];

    /// <summary>Each line has its own dark ground, since some of the log's colours vanish against the city.</summary>
    static readonly Template<UiRect> LogLine = Widget.Template<UiRect>("LogLine", root =>
        root.Tall(27).AsRow().Padded(12, 0).Filled(Theme.Panel.Color.WithAlpha(0.9f), Theme.Round).At(Anchor.BottomLeft)
            .Untouchable()
            .Containing(Value("", 16).Bold().Shadowed()).With(new DriftingLine { Group = root.Find<UiGroup>(), Speed = 42 }));

    public static void AddTo(GameCanvas canvas)
    {
        var start = new Widget("LogStart").At(Anchor.BottomLeft, GameCanvas.BesideMinimap, 168);
        var log = Layer("Log", start).AddTo(canvas.Main);
        canvas.Root.Object.Add(new InGameLogManager { TextSample = LogLine, InGameLogPanel = log, StartTextPosition = start });

        var danger = Layer("Danger")
            .With(new Picture { Sprite = Vignette, Color = Color.Hex(0xE8202A), FadeAlpha = DangerAlpha, BlocksPointer = false });
        danger.Hidden().AddTo(canvas.Marks);
        canvas.Root.Object.Add(new DangerIndicator { Panel = danger, MaxAlpha = DangerAlpha, MinAlpha = 0.15f });

        // The spread runs the query once, so Edges holds the very pictures that were put on the
        // canvas.
        Picture[] edges = [.. HitGlows.Select((glow, i) => Layer($"HitFrom{i}")
            .With(new Picture { Sprite = glow, Color = Color.Hex(0xE8202A), FadeAlpha = 0, BlocksPointer = false })
            .Untouchable().AddTo(canvas.Marks).Picture)];
        canvas.Root.Object.Add(new HitDirection { Edges = edges });

        var black = Layer("BlackScreen").Filled(Color.Black, 0).Untouchable().Hidden().AddTo(canvas.Cover);
        canvas.Root.Object.Add(new BlackScreenShow { BlackScreen = black.Picture });
        Tooltip().AddTo(canvas.Popups);
    }

    static Widget Tooltip()
    {
        // Only the inner bubble is hidden. The descriptor goes on the outer widget, which stays
        // active.
        var bubble = Column(0, Lines("", 15).Grow()).Padded(12, 8).Filled(Theme.Solid, 8).Raised(8).Stretched(4).Animated()
            .Hidden();
        var tooltip = new Widget("Tooltip").Sized(260, 84).At(Anchor.Centre).Containing(bubble).Untouchable();
        return tooltip.With(new UIDescriptor { Container = bubble, DescriptionText = bubble.Label });
    }
}
