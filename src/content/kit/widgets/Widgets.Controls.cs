/*
 * Builds the interactive controls from plain boxes and texts. A factory makes the visible parts
 * first, nests them, and then attaches a behaviour object that is handed references to the parts
 * it moves or shows. A caller's callback is subscribed only after the starting values are set, so
 * building a control cannot report a change. Scrolling shares Span with nobody else; it uses it to
 * stretch the content and the rail along one axis.
 */
namespace Content.Kit;

public static partial class Widgets
{
    const float HandleSize = 20;

    /// <summary>
    /// Both drop-down templates are static and shared by all the lists that Choice makes, so a
    /// change to them shows in every drop-down.
    /// </summary>
    static readonly Template<UiRect> ChoiceList =
        Widget.Template<UiRect>(
            "ChoiceList", root => root.AsColumn(2).Wide(0).Padded(4).Filled(Theme.Control).Raised(12).Animated(0, 8));

    static readonly Template<Button> ChoiceRow =
        Widget.Template<Button>(
            "ChoiceRow", root => root.AsRow().Tall(40).Padded(12, 0).Filled(Theme.Control, 8).OnClick().Containing(Value()));

    /// <summary>A slider that only shows a value.</summary>
    public static Widget Bar(Color color, float height = 10)
    {
        var fill = Box(color, Theme.Round).Named("Fill").Stretched();
        // Untouchable and Interactable = false go together: the bar neither takes the pointer nor
        // lets the slider react to it.
        return Box(Theme.Track, Theme.Round).Named("Bar").Tall(height).Containing(fill).Untouchable()
            .With(new Slider { FillRect = fill, Interactable = false });
    }

    /// <summary>A slider that the player drags.</summary>
    public static Widget SliderBar(string name, float min = 0, float max = 1, Action<float>? onChange = null,
        bool wholeNumbers = false)
    {
        var fill = Box(Theme.Amber, Theme.Round).Named("Fill").Stretched();
        var handle = Box(Theme.Text, Theme.Round).Named("Handle").Sized(HandleSize).Raised(4);
        // The side insets are half a handle, 10 units, so a handle centred on either end of the
        // track still lies within the widget. The insets of 13 above and below leave 32 - 13 - 13
        // = 6 units of thickness.
        var track = Box(Theme.Track, Theme.Round).Named("Track").Stretched(HandleSize / 2, 13, HandleSize / 2, 13)
            .Containing(fill, handle);
        var slider = new Slider { FillRect = fill, Handle = handle, WholeNumbers = wholeNumbers, Max = max, Min = min };
        // Subscribing after the range is set keeps those assignments from reaching onChange. A
        // null callback adds nothing.
        slider.Changed += onChange;
        return Box(Color.Clear).Named(name).Tall(32).Containing(track).With(slider);
    }

    public static Widget Switch(string name, bool on = false, Action<bool>? onChange = null)
    {
        // The lit mark is a whole amber pill with its knob on the right, while the unlit mark is
        // only a knob on the left. A knob of 22 in a height of 30 leaves 4 above and below, which
        // matches the side inset.
        var lit = Box(Theme.Amber, Theme.Round).Stretched().Containing(Box(Theme.Ink, Theme.Round).Sized(22).At(Anchor.Right, 4));
        var unlit = Box(Theme.Muted, Theme.Round).Sized(22).At(Anchor.Left, 4);
        var widget = Box(Theme.Control, Theme.Round).Named(name).Sized(54, 30).Containing(unlit, lit);
        var toggle = new Toggle { OnMark = lit, OffMark = unlit, IsOn = on };
        toggle.Changed += onChange;
        return widget.With(toggle);
    }

    /// <summary>A drop-down list.</summary>
    public static Widget Choice(string name, params string[] options) =>
        Row(8, Value().Grow(), Icon(Icons.Down, 16, Theme.Muted)).Named(name).Padded(16, 0).Tall(40).Filled(Theme.Control)
            .With(w => new Dropdown
            {
                Caption = w.Label,
                Options = [.. options],
                ListTemplate = ChoiceList,
                RowTemplate = ChoiceRow,
            });

    /// <summary>A clipped window that scrolls a column, row or grid. Give it a size or let it grow.</summary>
    public static Widget Scrolling(Widget content, bool horizontal = false)
    {
        // The content is this much smaller than the window across the scrolling direction. The
        // rail is 5 thick, so 9 units stay clear between the two.
        const float Gutter = 14;
        var thumb = Box(Theme.Muted.Color.WithAlpha(0.45f), Theme.Round).Named("Thumb").Stretched();
        var rail = new Widget("Rail").Containing(thumb).Untouchable();
        if (horizontal)
        {
            // Span follows At because it overwrites one axis of the anchors that At has set. The
            // scrolling axis is left alone, so the content can be longer than the window there.
            Span(content.At(Anchor.TopLeft), axis: 1, -Gutter);
            Span(rail.At(Anchor.BottomLeft).Tall(5), axis: 0, 0);
        }
        else
        {
            Span(content.At(Anchor.TopLeft), axis: 0, -Gutter);
            Span(rail.At(Anchor.TopRight).Wide(5), axis: 1, 0);
        }

        return Box(Color.Clear).Named("Scrolling").Clipped().Containing(content, rail)
            .With(new ScrollView { Content = content, Horizontal = horizontal, Thumb = thumb });
    }

    /// <summary>A clipped window that comes to rest with one child of a row in its middle.</summary>
    public static Widget Pager(Widget pages) =>
        Box(Color.Clear).Named("Pager").Clipped().Containing(pages.At(Anchor.Left)).With(new SnapPager { Content = pages });

    /// <summary>
    /// Stretches a rectangle along one axis, 0 for the width and 1 for the height, and leaves the
    /// other axis as it was. With the anchors at 0 and 1 the size delta is a difference from the
    /// parent: in a parent 300 wide, an extra of -14 gives 286.
    /// </summary>
    static void Span(UiRect rect, int axis, float extra)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, 1);
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, extra);
    }
}
