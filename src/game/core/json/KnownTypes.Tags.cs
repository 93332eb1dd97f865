namespace Game.Core.Json;

public static partial class KnownTypes
{
    const string StandardLibrary = "System.Runtime, Version=10.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string GameLibrary = "Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Most lists, maps and arrays that a tag may put inside one another.</summary>
    const int MaxNesting = 4;

    /// <summary>The tag of a known type, or of an array, list or map of known types.</summary>
    public static string TagOf(Type type)
    {
        if (type.IsArray)
            return TagOf(type.GetElementType()!) + "[]";
        if (type.IsConstructedGenericType)
            return $"{TagOf(type.GetGenericTypeDefinition())}[{string.Join(',', type.GetGenericArguments().Select(ArgumentTag))}]";

        return Array.Find(Table, entry => entry.Type == type).Tag
            ?? throw new InvalidOperationException($"{type} is not in the table of known types.");
    }

    /// <summary>The type that a tag names, or nothing when the table does not know it.</summary>
    public static Type? Find(string tag) => Find(tag, MaxNesting);

    static string ArgumentTag(Type argument) =>
        $"[{TagOf(argument)}, {(argument.Assembly == typeof(KnownTypes).Assembly ? GameLibrary : StandardLibrary)}]";

    static Type? Find(string tag, int nesting)
    {
        if (nesting < 0)
            return null;
        if (tag.EndsWith("[]", StringComparison.Ordinal))
            return Find(tag[..^2], nesting - 1)?.MakeArrayType();

        var open = tag.IndexOf('[', StringComparison.Ordinal);
        var name = open < 0 ? tag : tag[..open];
        var type = Array.Find(Table, entry => entry.Tag == name).Type;
        if (type is null || type.IsGenericTypeDefinition != open >= 0)
            return null;
        if (open < 0)
            return type;

        var arguments = Split(Inside(tag[open..])).Select(argument => Find(Split(Inside(argument))[0], nesting - 1)).ToArray();
        return arguments.Length == type.GetGenericArguments().Length && !arguments.Contains(null)
            ? type.MakeGenericType(arguments!) : null;
    }

    static string Inside(string bracketed) => bracketed is ['[', .. var inside, ']'] ? inside : "";

    /// <summary>Splits at the commas that stand outside all brackets.</summary>
    static List<string> Split(string text)
    {
        var pieces = new List<string>();
        var (depth, start) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            depth += text[i] switch { '[' => 1, ']' => -1, _ => 0 };
            if (depth == 0 && text[i] == ',')
            {
                pieces.Add(text[start..i]);
                start = i + 1;
            }
        }

        pieces.Add(text[start..]);
        return pieces;
    }
}
