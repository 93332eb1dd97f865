namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>The main action of a screen. Buttons are named after their text, which follows the language.</summary>
    public static Widget PrimaryButton(string key, Action? onClick = null, Sprite? icon = null) =>
        TextButton(Theme.AccentPack, Text(key), icon).Named(key).OnClick(onClick is null ? [] : [onClick]);

    public static Widget PlainButton(string key, Action? onClick = null, Sprite? icon = null) =>
        TextButton(Theme.BasePack, Text(key), icon).Named(key).OnClick(onClick is null ? [] : [onClick]);

    /// <summary>A button whose text code fills in, such as a price.</summary>
    public static Widget ValueButton(string name, string text = "", bool primary = true, Sprite? icon = null) =>
        TextButton(primary ? Theme.AccentPack : Theme.BasePack, Value(text), icon).Named(name).OnClick();

    public static Widget IconButton(string name, Sprite icon, Action? onClick = null, float size = Theme.ButtonHeight) =>
        Box(Theme.Control).Named(name).Sized(size).Containing(Icon(icon, size / 2)).OnClick(onClick is null ? [] : [onClick]);

    /// <summary>The cross in the top right corner of a sheet, which Escape clicks too.</summary>
    /// <param name="modal">For a window that can open over play: Escape closes it before it opens the pause menu.</param>
    public static Widget CloseButton(Action onClick, bool modal = false) =>
        IconButton("Close", Icons.Close, onClick, 36).Filled(Theme.Card, Theme.Round).At(Anchor.TopRight, 16, 16)
            .OnBackKey(modal);

    /// <summary>A round, translucent button for use during play, with its key written on it. It binds no key itself.</summary>
    public static Widget ActionButton(string name, Sprite icon, string? key = null, float size = 52) =>
        Box(Theme.Glass, Theme.Round).Named(name).Sized(size).Raised(0).OnClick()
            .Containing(Icon(icon, size * 0.52f), key is null ? null : KeyCap(key, 11).At(Anchor.Bottom, 0, -8));

    /// <summary>A tall button with a large icon over its text.</summary>
    public static Widget Tile(string key, Sprite icon, Color color, Action? onClick = null) =>
        Column(10, Emblem(icon, 56, color), Text(key, 17).Bold().Centred()).Named(key).Padded(8, 16).Justified(Placement.Centre)
            .Filled(Theme.Card).Raised(0).OnClick(onClick is null ? [] : [onClick]);

    /// <summary>One tab of a row; give the row to <see cref="Tabs"/>, or colour it yourself.</summary>
    public static Widget Tab(string key, Sprite? icon = null, Action? onClick = null) =>
        PlainButton(key, onClick, icon).Tall(44).Filled(Theme.Card);

    /// <summary>A row of equal tabs, each lit while its page is shown. The tabs' own clicks switch the pages.</summary>
    public static Widget Tabs(params (Widget Tab, SceneObject Page)[] tabs) =>
        Row(8, tabs.Select(entry => entry.Tab.Grow())).Named("Tabs").With(new TabViewController
        {
            transitor = Theme.TabLooks(),
            m_AnimationDurationScale = 16,
            m_Images = [.. tabs.Select(entry => new ObserveImage(entry.Tab.Picture, entry.Tab, entry.Page))],
        });

    static Widget TextButton(ColorsPack colors, Widget text, Sprite? icon)
    {
        var mark = icon is null ? null : Icon(icon, 22);
        var button = Row(10, mark, text.Bold()).Padded(20, 0).Tall(Theme.ButtonHeight).Justified(Placement.Centre)
            .Filled(Color.White);
        button.Picture.FarTint = new(0.9f, 0.88f, 0.86f);
        RelatedGraphic[] parts = [new(CUIElementType.Background, button.Picture), new(CUIElementType.Text, text.Label)];
        var colorizer = new GraphicsColorizer
        {
            defaultColors = colors,
            graphic = mark is null ? parts : [.. parts, new(CUIElementType.Icon, mark.Picture)],
        };
        colorizer.SetDefaultColors();
        return button.With(colorizer);
    }
}
