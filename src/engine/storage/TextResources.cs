using System.IO;

namespace Engine.Storage;

/// <summary>The texts shipped in the data folder beside the program.</summary>
public static class TextResources
{
    static readonly string[] Extensions = ["", ".txt", ".json", ".svg"];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>A text by its path under the folder, with or without its extension; null when there is none.</summary>
    public static string? Load(string name) =>
        Extensions.Select(extension => Path.Combine(Folder, name + extension)).FirstOrDefault(File.Exists) is { } path
            ? File.ReadAllText(path)
            : null;
}
