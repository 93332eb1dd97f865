/*
 * Lays out the two views of the map, which both show the one texture that the map camera draws
 * into, MapWorld.View. AddTo fills the minimap slot and the map page, and hands the view cone and
 * the player's arrow to the MiniMap it is given, so MapWorld.AddTo has to run first. Beside places
 * the legend and the help text on either side of the full view, measured from FullSide.
 */
using Content.Interface;
using Content.Quests.Models;
using static Content.Kit.Widgets;

namespace Content.City.Life.Map;

/// <summary>The small map on the heads-up display, and the full map with its legend.</summary>
public static class MapScreens
{
    /// <summary>
    /// FullMap takes its size from this and Beside its offsets, so the side columns follow when it
    /// changes.
    /// </summary>
    const float FullSide = 600;

    /// <summary>A wedge of light that fades away from the centre, pointing up.</summary>
    static readonly Sprite ViewCone = new(Painter.Computed(128, 128, uv =>
    {
        // This maps 0..1 to -1..1, so the light has faded to nothing at the middle of each edge.
        var offset = (uv - new Vector2(0.5f)) * 2;
        // The edge is soft: the factor is 1 at 36 degrees from straight up and 0 at 40. At 38
        // degrees and half the radius the alpha is 0.5 * 0.5 * 0.5 = 0.125.
        var withinWedge = Calc.InverseLerp(40, 36, Calc.Angle(offset, -Vector2.UnitY));
        return Color.White.WithAlpha(withinWedge * 0.5f * Calc.Clamp01(1 - offset.Length()));
    }));

    public static void AddTo(GameCanvas canvas, MiniMap miniMap)
    {
        // The out arguments write straight into the MiniMap's fields while the widgets are being
        // made, so miniMap must not be null.
        canvas.MinimapSlot.Containing(
            Box(Theme.Glass, Theme.Round).Stretched(-4).Untouchable(),
            View(Theme.Round).Stretched().Untouchable(),
            Image(ViewCone, 130, 130).At(Anchor.Centre).As(out miniMap.VisibleAreaImage),
            Icon(MapMarks.Arrow, 18, Palette.CourierOrange).At(Anchor.Centre).As(out miniMap.PlayerIcon),
            Frame(Theme.Text.Color.WithAlpha(0.85f), 2, Theme.Round).Stretched(),
            Box(Theme.Solid, Theme.Round).Sized(20).At(Anchor.Top, 0, -9).Untouchable()
                .Containing(Text("Compass north", 12).Bold().At(Anchor.Centre)));

        canvas.MapPage.With(new FullMapView()).Containing(
            PageTitle("Map"), FullMap(), Legend(), Help("Click to set your mark. Drag to move, and use the wheel to zoom."));
    }

    /// <summary>The large square view, which takes clicks, drags and the wheel.</summary>
    public static Widget FullMap() => View(16).Named("FullMap").Sized(FullSide).At(Anchor.Centre, 0, -36)
        .With(view => new TouchPadForUserMark { MainRect = view })
        .With(view => new MapDragPad { MainRect = view })
        .With(new ZoomPinch())
        .Containing(Frame(Theme.Line, 2, 16).Stretched());

    /// <summary>A column beside the full map: -1 for its left, 1 for its right.</summary>
    public static Widget Beside(int side, params IEnumerable<Widget?> children)
    {
        const float Width = 292;
        // The column's centre lies half a map, a margin and half a column from the middle, which
        // leaves just the margin as a gap. Its height is 300 - 36 = 264, the top edge of the full
        // map, which is itself shifted by -36.
        var column = Card(children).Wide(Width)
            .At(Anchor.Centre, side * (FullSide / 2 + Theme.Margin + Width / 2), FullSide / 2 - 36);
        // With the pivot on its top edge a column hangs from the map's top line and grows
        // downwards, however many rows it holds.
        column.Rect.Pivot = new(0.5f, 1);
        return column;
    }

    /// <summary>
    /// Without a tint the badge is drawn in white and so keeps its own colours; tintable badges
    /// need the colour of their mark on the map.
    /// </summary>
    public static Widget LegendRow(Sprite badge, string key, Color? tint = null) =>
        Row(12, Icon(badge, 28, tint ?? Color.White), Text(key, 17));

    static Widget View(float corner) => new Widget("MapView")
        .With(new Picture { Sprite = new(MapWorld.View), CornerRadius = corner })
        .With(new MapViewport { Target = MapWorld.View });

    /// <summary>
    /// The first seven rows are written by hand and must be kept in step with the marks they
    /// explain; the landmark rows follow their table.
    /// </summary>
    static Widget Legend() => Beside(
        -1,
        [
            LegendRow(MapMarks.Arrow, "You are here", Palette.CourierOrange),
            LegendRow(Landmarks.PinBadge, "Your mark", Landmarks.PinColor),
            LegendRow(MapMarks.Tintable(Icons.Quest), "New quest", MarkerModels.Amber),
            LegendRow(MapMarks.Tintable(Icons.Flag), "Quest target", MarkerModels.Cyan),
            LegendRow(MapMarks.Badge(Icons.Skull, MarkerModels.Red), "Boss fight"),
            LegendRow(Landmarks.MetroBadge, "Metro"),
            LegendRow(Landmarks.PropertyBadge, "Property"),
            .. Landmarks.All.Select(landmark => LegendRow(landmark.Badge, landmark.Name)),
        ]);

    static Widget Help(string key) => Beside(1, Note(key));
}
