/*
 * Turns marked-up text into a flat list of letters that each carry their own style. Parse reads
 * from the front, taking a tag, an icon or a single character at a time, and tags change the style
 * given to the letters after them. Whatever is not recognised stays in the text as written.
 * TextBlock lays the letters out, while Strip uses the same parser to get the plain text.
 */
using System.Globalization;

namespace Engine.Ui.Text;

/// <summary>
/// Reads a label's markup: <c>&lt;color=orange&gt;</c>, <c>&lt;b&gt;</c> and inline icons such as <c>{gem}</c>, in any case.
/// </summary>
public static class RichText
{
    const char IconPlaceholder = '\uFFFC';

    /// <summary>The pictures that a name in braces stands for.</summary>
    public static Dictionary<string, InlineIcon> Icons { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The colours that a tag may name; any other is written as #RRGGBB.</summary>
    public static Dictionary<string, Color> Colors { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = new(1, 1, 1),
        ["grey"] = new(0.62f, 0.67f, 0.76f),
        ["orange"] = new(1, 0.71f, 0.24f),
        ["yellow"] = new(1, 0.88f, 0.35f),
        ["red"] = new(1, 0.36f, 0.36f),
        ["green"] = new(0.42f, 0.87f, 0.52f),
        ["cyan"] = new(0.33f, 0.85f, 0.96f),
    };

    /// <summary>The text as it reads on screen, without tags and icons.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Parse(text, letters);
        return string.Concat(letters.Where(letter => letter.Icon is null).Select(letter => letter.Character));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        // There is one current style and no stack, so a closing colour tag returns to the label's
        // colour even inside another colour.
        var style = default(Letter);
        while (!text.IsEmpty)
        {
            int taken = 1;
            if (Enclosed(text, '<', '>', out var tag) && ApplyTag(tag, ref style))
            {
                taken = tag.Length + 2;
            }
            else if (Enclosed(text, '{', '}', out var name) && IconNamed(name) is { } icon)
            {
                // An icon is built without the current style, so a surrounding colour tag does not
                // tint it.
                letters.Add(new() { Character = IconPlaceholder, Icon = icon, Color = icon.Color });
                taken = name.Length + 2;
            }
            else if (text[0] != '\r')
            {
                letters.Add(style with { Character = text[0] });
            }

            text = text[taken..];
        }
    }

    static bool Enclosed(ReadOnlySpan<char> text, char open, char close, out ReadOnlySpan<char> inside)
    {
        // An opening sign without a closing one gives -1 and is kept as text. In "<3 <b>" the
        // first try encloses "3 <b", which is no tag, so only the first sign is taken as text and
        // the real tag is found later.
        int end = text[0] == open ? text.IndexOf(close) : -1;
        inside = end > 0 ? text[1..end] : default;
        return end > 0;
    }

    static InlineIcon? IconNamed(ReadOnlySpan<char> name) =>
        Icons.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var icon) ? icon : null;

    static bool ApplyTag(ReadOnlySpan<char> tag, ref Letter style)
    {
        const string ColorTag = "color=";
        if (tag is "b" or "B" or "/b" or "/B")
        {
            // Only the opening forms are one character long.
            style.Bold = tag.Length == 1;
        }
        else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            style.Color = null;
        }
        else if (tag.StartsWith(ColorTag, StringComparison.OrdinalIgnoreCase))
        {
            // An unreadable colour gives null, so the tag still vanishes from the text and the
            // label's colour applies.
            style.Color = ReadColor(tag[ColorTag.Length..].Trim('"'));
        }
        else
        {
            return false;
        }

        return true;
    }

    static Color? ReadColor(ReadOnlySpan<char> name)
    {
        if (Colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var named))
            return named;

        // Only the six digits after the sign are read; anything behind them is ignored.
        bool isHex = name.Length >= 7 && name[0] == '#';
        return isHex && uint.TryParse(name[1..7], NumberStyles.HexNumber, null, out uint rgb) ? Color.Hex(rgb) : null;
    }
}
