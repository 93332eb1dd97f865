/*
 * Loads the raw text of each language's file once, in the constructor, and leaves out languages
 * without one. Read parses that text anew on each call, so the caller owns the table;
 * LocalizationManager depends on this, as it clears its old table before reading the next. AddKeys
 * writes to disk but not to the loaded texts, so Read does not show the added keys during the same
 * run.
 */
using System.IO;

namespace Game.Core.Localization;

/// <summary>The translation files: one per language, with a key, ";" and a value on each line.</summary>
public sealed class LocalizationFileManager
{
    /// <summary>
    /// Sorted by enumeration value, which LanguageView relies on when it casts a list position to a
    /// language.
    /// </summary>
    readonly SortedDictionary<LanguageType, string> files = [];

    public LocalizationFileManager()
    {
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            if (language != LanguageType.None && TextResources.Load(FileName(language)) is { } text)
                files.Add(language, text);
        }
    }

    public IEnumerable<LanguageType> Languages => files.Keys;

    public static Dictionary<string, string> Parse(string text)
    {
        Dictionary<string, string> table = [];
        foreach (string line in text.Split('\n'))
        {
            if (line.AsSpan().TrimEnd('\r').Trim(' ').IsEmpty)
                continue;

            // The two characters \n become a real line break after the lines are split, so a value
            // can span lines. Fields past the second are dropped: "a;b;c" gives a the value b, and
            // "a" alone gives an empty value.
            string[] fields = line.Replace("\\n", "\n").Split(';');
            if (!table.TryAdd(fields[0], fields.ElementAtOrDefault(1) ?? ""))
                throw new InvalidDataException($"Found duplicate key: '{fields[0]}.'");
        }

        return table;
    }

    public Dictionary<string, string> Read(LanguageType language) =>
        Parse(files.GetValueOrDefault(language)
            ?? throw new FileNotFoundException($"Localization file for '{language}' not find"));

    /// <summary>Adds keys with empty values to every language's file, for a translator to fill in.</summary>
    public void AddKeys(IReadOnlyCollection<string> keys)
    {
        foreach (var language in Languages)
        {
            var table = Read(language);
            foreach (string key in keys)
                table.TryAdd(key, "");

            // The reverse of Parse: line breaks inside an entry are escaped before the closing one
            // is added, which keeps each entry on one line.
            var lines = table.Select(entry => $"{entry.Key};{entry.Value}".Replace("\n", "\\n") + "\n");
            File.WriteAllText(Path.Combine(TextResources.Folder, FileName(language) + ".txt"), string.Concat(lines));
        }
    }

    static string FileName(LanguageType language) => $"localization/{language}LocalizationFile";
}
