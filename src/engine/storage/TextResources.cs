using System.IO;
using System.Text;

namespace Engine.Storage;

/// <summary>The texts shipped in the data folder beside the program.</summary>
public static class TextResources
{
    /// <summary>Far more than the largest text the game ships; a longer one is no text of ours.</summary>
    const int LargestText = 4 << 20;

    static readonly string[] Extensions = ["", ".txt", ".json", ".svg"];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// A text by its path under the folder, with or without its extension; null when there is none. A path may also
    /// name a file in the player's own data folder, but never one elsewhere on the machine.
    /// </summary>
    public static string? Load(string name)
    {
        if (Resolve(name) is not { } path)
        {
            Log.Warning($"The text {name} lies outside the game's folders and was not read");
            return null;
        }

        return Extensions.Select(extension => path + extension).FirstOrDefault(File.Exists) is { } found ? Read(found) : null;
    }

    static string? Resolve(string name)
    {
        var path = Path.GetFullPath(name, Folder);
        return IsInside(path, Folder) || IsInside(path, App.DataFolder) ? path : null;
    }

    static bool IsInside(string path, string folder) =>
        path.StartsWith(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal);

    /// <summary>Reads no more than a text of ours can hold, so that a device or a huge file cannot take the memory.</summary>
    static string? Read(string path)
    {
        using var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var kept = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = source.Read(buffer)) > 0;)
        {
            if (kept.Length + read > LargestText)
            {
                Log.Warning($"The text {path} is longer than {LargestText >> 20} MB and was not read");
                return null;
            }

            kept.Write(buffer, 0, read);
        }

        kept.Position = 0;
        using var reader = new StreamReader(kept, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
