/*
 * Reads by recursive descent, with one position in the text that only moves forward. Node chooses
 * by the first symbol between an object, a list, a quoted text and a bare word, and Map and
 * Elements call it again for their contents. Accept and Expect skip blanks and comments before
 * they look at a symbol, whereas Next takes the very next letter, which keeps the spaces inside
 * quotes.
 */
using System.Globalization;
using System.Text;

namespace Game.Core.Json;

/// <summary>Parses JSON text, with comments, into a tree. Anything else raises <see cref="FormatException"/>.</summary>
internal sealed class JsonParser(string text)
{
    /// <summary>Far deeper than any chain of quests, and far shallower than the stack.</summary>
    const int MaxDepth = 500;

    int at;

    public static object? Parse(string text)
    {
        var parser = new JsonParser(text);
        var tree = parser.Node(depth: 0);
        // Blanks and comments may follow the value, but anything else left over is an error.
        parser.SkipBlanks();
        return parser.at == text.Length ? tree : throw parser.Error("text after the value");
    }

    object? Node(int depth)
    {
        if (depth > MaxDepth)
            throw Error("values nested too deeply");

        if (Accept('{'))
            return Map(depth);
        if (Accept('['))
            return Elements(depth);
        return Accept('"') ? Quoted() : Word();
    }

    JsonMap Map(int depth)
    {
        var map = new JsonMap();
        while (!Accept('}'))
        {
            // A comma is due before every member but the first. After it a name must follow, so a
            // trailing comma fails.
            if (map.Count > 0)
                Expect(',');
            Expect('"');
            var name = Quoted();
            Expect(':');
            // A repeated name overwrites the earlier value.
            map[name] = Node(depth + 1);
        }

        return map;
    }

    List<object?> Elements(int depth)
    {
        var list = new List<object?>();
        while (!Accept(']'))
        {
            if (list.Count > 0)
                Expect(',');
            list.Add(Node(depth + 1));
        }

        return list;
    }

    string Quoted()
    {
        var value = new StringBuilder();
        for (var letter = Next(); letter != '"'; letter = Next())
            value.Append(letter == '\\' ? Escape() : letter);
        return value.ToString();
    }

    char Escape()
    {
        var letter = Next();
        if (letter == '/')
            return letter;
        // Four hexadecimal digits give one UTF-16 unit, so 0041 yields 'A', and a character beyond
        // that range takes two escapes in a row.
        if (letter == 'u')
            return (char)ushort.Parse([Next(), Next(), Next(), Next()], NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture);

        // The two tables run in parallel: the index of the escape letter is the index of the
        // character it stands for.
        var escape = JsonPrinter.EscapeLetters.IndexOf(letter, StringComparison.Ordinal);
        return escape >= 0 ? JsonPrinter.Escaped[escape] : throw Error("an unknown escape");
    }

    object? Word()
    {
        var start = at;
        while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '+' or '-' or '.'))
            at++;

        // Empty when the next symbol cannot begin a value, as at the bracket in "[1,]", and then
        // no case matches and the error is raised. Whole numbers are tried first, so 12 becomes a
        // long, while 1.5, 1e5 and whole numbers too large for a long become doubles.
        var word = text.AsSpan(start, at - start);
        return word switch
        {
            "null" => null,
            "true" => true,
            "false" => false,
            _ when long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) => whole,
            _ when double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) => real,
            _ => throw Error("no value"),
        };
    }

    char Next() => at < text.Length ? text[at++] : throw Error("an unfinished text");

    bool Accept(char symbol)
    {
        // The blanks stay skipped even when the symbol does not match, so Word can start right at
        // its first letter.
        SkipBlanks();
        if (at >= text.Length || text[at] != symbol)
            return false;

        at++;
        return true;
    }

    void Expect(char symbol)
    {
        if (!Accept(symbol))
            throw Error($"no '{symbol}'");
    }

    void SkipBlanks()
    {
        while (at < text.Length)
        {
            if (char.IsWhiteSpace(text[at]))
                at++;
            else if (text.AsSpan(at).StartsWith("//"))
                at = text.IndexOf('\n', at) is >= 0 and var lineEnd ? lineEnd : text.Length;
            else if (text.AsSpan(at).StartsWith("/*"))
                at = text.IndexOf("*/", at + 2, StringComparison.Ordinal) is >= 0 and var end ? end
                    + 2 : throw Error("an open comment");
            else
                return;
        }
    }

    FormatException Error(string found)
    {
        var before = text.AsSpan(0, Math.Min(at, text.Length));
        int line = before.Count('\n') + 1;
        // Counts from 1. With no line break before the position, LastIndexOf gives -1, so position
        // 0 is column 1.
        int column = before.Length - before.LastIndexOf('\n');
        return new($"Malformed JSON: {found} at line {line}, column {column}.");
    }
}
