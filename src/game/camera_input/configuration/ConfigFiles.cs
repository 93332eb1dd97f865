using System.IO;

namespace Game.CameraInput.Configuration;

/// <summary>The files through which a tuner overrides the shipped configuration texts.</summary>
public static class ConfigFiles
{
    public static string? ReadTextFile(string absolutPath) => File.Exists(absolutPath) ? File.ReadAllText(absolutPath) : null;

    public static void WriteTextFile(string absolutPath, string content)
    {
        if (Path.GetDirectoryName(absolutPath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllText(absolutPath, content);
    }
}
