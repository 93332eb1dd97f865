namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>One line that code fills in, or that needs no translation.</summary>
    public static Widget Value(string text = "", float size = 18)
    {
        var widget = new Widget("Text").With(new Label { Text = text, FontSize = size, Color = Theme.Text });
        widget.Rect.FitsWidth = widget.Rect.FitsHeight = true;
        return widget;
    }

    /// <summary>
    /// Wrapping lines that code fills in. They take their width from a column, or from <see cref="Widget.Wide"/>.
    /// </summary>
    public static Widget Lines(string text = "", float size = 17) =>
        Value(text, size).Wide(0).Set<Label>(label => label.Wraps = true);

    /// <summary>
    /// One fixed line, which follows the language. Code must not write to it: use <see cref="Value"/> for that.
    /// </summary>
    public static Widget Text(string key, float size = 18) => Value(key, size).With(new LocalizedText());

    public static Widget Paragraph(string key, float size = 17) => Lines(key, size).With(new LocalizedText());

    public static Widget Title(string key) => Text(key, 30).Bold();

    public static Widget Heading(string key) => Text(key, 21).Bold();

    /// <summary>Small, quiet, wrapping text.</summary>
    public static Widget Note(string key) => Paragraph(key, 15).Tinted(Theme.Muted);

    /// <summary>The picture of a key, such as "F" or "Tab".</summary>
    public static Widget KeyCap(string key, float size = 12)
    {
        var cap = Row(0, Value(key, size).Bold().Tinted(Theme.Ink)).Named("Key").Padded(size / 2.4f, 1)
            .Justified(Placement.Centre);
        cap.Rect.SizeDelta = new(size * 1.5f);
        return cap.Filled(Theme.Text, 5).Untouchable();
    }

    /// <summary>An icon and a number on a pill, such as a price or a part of the wallet.</summary>
    public static Widget Chip(Sprite icon, Color color, string text = "") =>
        Row(8, Icon(icon, 20, color), Value(text).Bold()).Named("Chip").Padded(12, 0).Tall(36).Filled(Theme.Glass, Theme.Round)
            .Raised(0);

    /// <summary>A wallet value that keeps itself up to date.</summary>
    public static Widget WalletChip(PlayerInfoType type)
    {
        var chip = type == PlayerInfoType.Gems ? Chip(Icons.Gem, Theme.Gems) : Chip(Icons.Money, Theme.Money);
        return chip.Named(type + "Display").With(new PlayerIntInfoDisplay { InfoType = type, TextLink = chip.Label });
    }

    /// <summary>A count on the top right corner of its parent, there only while there is something to count.</summary>
    public static Widget Badge(CountScriptable counter, Color? color = null)
    {
        var dot = Row(0, Value("0", 12).Bold()).Sized(22).Justified(Placement.Centre).Filled(color ?? Theme.Danger, Theme.Round);
        var badge = new Widget("Badge").At(Anchor.TopRight, 5, 5).Containing(dot).Untouchable();
        return badge.With(new SimpleCountView
        {
            m_Counter = counter,
            m_CountLabel = dot.Label,
            m_CanvasGroup = badge.Find<UiGroup>(),
            m_ViewHolder = dot,
            m_AnimationSpeed = 5,
        });
    }
}
