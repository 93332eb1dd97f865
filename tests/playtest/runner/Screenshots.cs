using System.IO;

namespace Playtests.Runner;

/// <summary>Draws the frames that a scenario wants pictures of.</summary>
sealed class Screenshots(string folder) : IDisposable
{
    public void Save(string name) => ScreenshotWanted?.Invoke(Path.Combine(folder, name + ".png"));

    public static event Action<string>? ScreenshotWanted;

    public void Dispose()
    {
    }
}
