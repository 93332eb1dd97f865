using static Content.Kit.Widgets;

namespace Content.Devtools;

/// <summary>Compact widgets for developers' panels. No player sees them, so their texts are not translated.</summary>
static class DeveloperWidgets
{
    public const float KeyHeight = 30;

    /// <summary>Above the game's own canvas.</summary>
    public const int CanvasOrder = 5;

    public static Widget Command(string text, params Action[] actions) =>
        ValueButton(text, text, primary: false).Tall(KeyHeight).Padded(10, 0).FontSize(14).Filled(Theme.Control, 8)
            .OnClick(actions);

    public static Widget Shortcut(string text, Key key, Action action) =>
        Command(text, action).Containing(KeyCap(key.ToString(), 10)).OnKey(key, whilePaused: true);

    public static Widget Commands(string title, params IEnumerable<Widget> buttons) =>
        Column(4, Value(title, 13).Bold().Tinted(Theme.Muted), Grid(3, KeyHeight, 6, buttons));

    /// <summary>Its routine ends for good when it is switched off, so it belongs on something that stays on.</summary>
    public static Widget FrameRate()
    {
        var number = Value("0", 14).Named("FrameRate").Bold().Tinted(Theme.Money).Wide(30).RightAligned();
        return Row(4, number.With(new Fps { fpsText = number.Label }), Value("fps", 12).Tinted(Theme.Muted))
            .Tall(KeyHeight).Padded(10, 0).Filled(Theme.Panel, 8);
    }

    public static Widget LogLines(int count)
    {
        var lines = Lines("", 11).Named("LogLines").Tinted(Theme.Muted).Stretched(8, 4, 8, 4)
            .Set<Label>(label => label.Align = TextAlign.BottomLeft);
        return Box(Theme.Track, 8).Named("Log").Tall(count * 14.5f + 10).Clipped().Containing(lines);
    }
}
