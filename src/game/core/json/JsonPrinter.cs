/*
 * Turns a tree of nodes into compact JSON text. Print starts one StringBuilder and AppendNode
 * picks the form by the node's runtime type; maps and lists send their children back through
 * AppendNode, so the text grows depth first in a single pass. Whole numbers must be long and
 * fractions double, because a node of another type, an int included, prints as null.
 */
using System.Globalization;
using System.Text;

namespace Game.Core.Json;

/// <summary>Prints a JSON tree without white space.</summary>
internal static class JsonPrinter
{
    /// <summary>The characters written as a backslash and the letter at the same place. Standard JSON has no \a or \0.</summary>
    public const string Escaped = "\"\\\a\b\f\n\r\t\0";
    public const string EscapeLetters = "\"\\abfnrt0";

    public static string Print(object? tree) => new StringBuilder().AppendNode(tree).ToString();

    static StringBuilder AppendNode(this StringBuilder text, object? node) => node switch
    {
        bool flag => text.Append(flag ? "true" : "false"),
        long whole => text.Append(whole.ToString(CultureInfo.InvariantCulture)),
        double real => text.Append(Number(real)),
        string value => text.AppendQuoted(value),
        JsonMap map => text.AppendMap(map),
        List<object?> list => text.AppendList(list),
        _ => text.Append("null"),
    };

    static string Number(double value)
    {
        // Negative zero is replaced by plain 0 and so loses its sign. G15 keeps 15 significant
        // digits, so 0.1 + 0.2 prints as 0.3.
        var digits = (value == 0 ? 0 : value).ToString("G15", CultureInfo.InvariantCulture);
        // A finite result without a point or exponent gets ".0": 2 becomes 2.0 and stays distinct
        // from a long.
        return double.IsFinite(value) && !digits.AsSpan().ContainsAny('.', 'E') ? digits + ".0" : digits;
    }

    static StringBuilder AppendMap(this StringBuilder text, JsonMap map)
    {
        text.Append('{');
        var separator = "";
        foreach (var (name, node) in map)
        {
            text.Append(separator).AppendQuoted(name).Append(':').AppendNode(node);
            separator = ",";
        }

        return text.Append('}');
    }

    static StringBuilder AppendList(this StringBuilder text, List<object?> list)
    {
        text.Append('[');
        for (var i = 0; i < list.Count; i++)
            text.Append(i > 0 ? "," : "").AppendNode(list[i]);
        return text.Append(']');
    }

    static StringBuilder AppendQuoted(this StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var letter in value)
        {
            // One index serves both constants: a newline is at 5 in Escaped and picks the n at 5
            // in EscapeLetters, so the two must keep the same order.
            var escape = Escaped.IndexOf(letter, StringComparison.Ordinal);
            if (escape >= 0)
                text.Append('\\').Append(EscapeLetters[escape]);
            else if (letter > 127)
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else
                text.Append(letter);
        }

        return text.Append('"');
    }
}
