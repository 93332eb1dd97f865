namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>The height of a page's top strip, which holds the back button, the title and the wallet.</summary>
    public const float PageHeader = 96;

    /// <summary>A navy panel with its children in a column, in the middle of its parent.</summary>
    public static Widget Sheet(float width, params IEnumerable<Widget?> children) =>
        Column(16, children).Named("Sheet").Wide(width).Padded(32, 28).Filled(Theme.Solid, 16).Raised().At(Anchor.Centre)
            .Animated(0, -12, 0.96f);

    /// <summary>
    /// Dims the screen behind a sheet, stops clicks and frees the mouse. It starts hidden and does not pause.
    /// Escape closes it before anything beneath, even the pause button that comes back when the menu closes under it.
    /// </summary>
    public static Widget Modal(string name, params IEnumerable<Widget?> children)
    {
        var window = Layer(name).Filled(Theme.Dim, 0).Animated().FreesPointer().Containing(children).Hidden();
        foreach (var back in window.Object.GetAllInChildren<BackButton>(includeInactive: true))
            back.Modal = true;
        return window;
    }

    /// <summary>
    /// A full-screen page of a menu, which starts hidden. The content fills a centred area of the given width under the title.
    /// The menu itself supplies the back button on the left of the title and the wallet on the right.
    /// </summary>
    public static Widget Page(string name, string titleKey, Widget content, float width = 1232)
    {
        var body = new Widget("Body").Stretched(0, PageHeader, 0, Theme.Margin).Animated(0, -16).Containing(content.Stretched());
        (body.Rect.AnchorMin, body.Rect.AnchorMax) = (new(0.5f, 0), new(0.5f, 1));
        return Layer(name).Filled(Theme.Panel.Color.WithAlpha(0.95f), 0).Animated().FreesPointer()
            .Containing(PageTitle(titleKey), body.Wide(width)).Hidden();
    }

    /// <summary>A page's title, clear of the back button.</summary>
    public static Widget PageTitle(string key) => Title(key).Tall(Theme.ButtonHeight).At(Anchor.TopLeft, 88, Theme.Margin);

    /// <summary>The back button in the top left corner of a page, which Escape clicks too.</summary>
    public static Widget PageBackButton(string name, Action onClick) =>
        IconButton(name, Icons.Back, onClick).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).OnBackKey();
}
