/*
 * Holds a text as measured letters, breaks it into lines and draws them. SetText must come first,
 * then Wrap for the width in question, then Draw, which uses the lines of the latest Wrap. Both
 * SetText and Wrap return at once when nothing has changed, so Label can call them freely while it
 * tries out sizes.
 */
using System.Runtime.InteropServices;

namespace Engine.Ui.Text;

/// <summary>A text broken into lines. All distances are in font sizes, so one block serves every size and resolution.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.3f;

    const float IconAdvance = 1.25f;

    /// <summary>Keeps rounding from wrapping a text that was given exactly its own width.</summary>
    const float Slack = 0.001f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    string? text;
    Font font = Font.Regular;
    /// <summary>
    /// NaN equals no number, itself included, so the first Wrap after a new text is never skipped.
    /// </summary>
    float wrapWidth = float.NaN;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    public float Width { get; private set; }

    public float Height => lines.Count * LineHeight;

    public void SetText(string newText, Font newFont)
    {
        if (newText == text && newFont == font)
            return;

        (text, font, wrapWidth) = (newText, newFont, float.NaN);
        RichText.Parse(text, letters);
        // Letter is a struct, so the advance has to be written through a reference into the list's
        // own storage.
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
            letter.Advance = letter.Icon is null ? FontOf(letter).Advance(letter.Character) : IconAdvance;

        // Leaves the block unwrapped, so a caller with a limited width has to wrap again after a
        // change of text.
        Wrap(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    public void Wrap(float width)
    {
        if (width == wrapWidth)
            return;

        wrapWidth = width;
        Width = 0;
        lines.Clear();
        for (int start = 0; start < letters.Count;)
        {
            // TakeLine moves start forward by at least one letter, which ends the loop. A line
            // feed at the very end adds no empty line.
            var line = TakeLine(start, width + Slack, out start);
            lines.Add(line);
            Width = Math.Max(Width, line.Width);
        }
    }

    public void Draw(UiPainter painter, Rect area, float size, TextAlign align, Color color, bool tinted = true)
    {
        // TextAlign is a grid of three by three, read row by row: Right is 5, which gives 1 across
        // and 0.5 down.
        float across = (int)align % 3 * 0.5f;
        float down = (int)align / 3 * 0.5f;
        float top = area.Max.Y - (area.Height - Height * size) * down;
        // Centres the capitals in the line, with about 0.29 of the font size free above and below
        // them. Y grows upwards here.
        float baseline = top - (LineHeight + Font.CapHeight) / 2 * size;
        foreach (var line in lines)
        {
            var pen = new Vector2(area.Min.X + (area.Width - line.Width * size) * across, baseline);
            foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                // A letter's own colour still takes the label's alpha, so it fades along. Shadows
                // pass tinted as false to stay in one shade.
                var ink = tinted && letter.Color is { } own ? own with { A = color.A } : color;
                DrawLetter(painter, letter, pen, size, ink);
                pen.X += letter.Advance * size;
            }

            baseline -= LineHeight * size;
        }
    }

    void DrawLetter(UiPainter painter, in Letter letter, Vector2 pen, float size, Color color)
    {
        if (letter.Icon is { } icon)
        {
            var centre = pen + new Vector2(IconAdvance, Font.CapHeight) / 2 * size;
            painter.Sprite(Rect.Around(centre, new(size * 1.1f)), icon.Sprite, color);
        }
        else if (letter.Character != ' ')
        {
            painter.Glyph(FontOf(letter), letter.Character, pen, size, color);
        }
    }

    Font FontOf(in Letter letter) => letter.Bold ? font.Heavy : font;

    /// <summary>Breaks at a line feed, else at the last space that fits. A word wider than the line is left whole.</summary>
    Line TakeLine(int start, float limit, out int next)
    {
        float width = 0;
        Line? upToLastSpace = null;
        for (int i = start; i < letters.Count; i++)
        {
            char character = letters[i].Character;
            if (character == '\n')
            {
                next = i + 1;
                return new(start, i, width);
            }

            // A space at the start is no place to break, as that would give an empty line. The
            // width is taken before the space is added, so the space does not count.
            if (character == ' ' && i > start)
                upToLastSpace = new(start, i, width);

            width += letters[i].Advance;
            // A space may hang over the limit. With advances of 0.5 and a limit of 2, "ab cd" goes
            // over at the d, so the line is "ab" with width 1 and the next starts at the c.
            if (width > limit && character != ' ' && upToLastSpace is { } fitting)
            {
                next = fitting.End + 1;
                return fitting;
            }
        }

        next = letters.Count;
        return new(start, letters.Count, width);
    }

    readonly record struct Line(int Start, int End, float Width);
}
