using System.IO;
using Desktop.Window;

namespace Playtests.Runner;

/// <summary>Draws the frames that a scenario wants pictures of, in a hidden window that opens for the first of them.</summary>
sealed class Screenshots(string folder) : IDisposable
{
    GameWindow? window;

    public void Save(string name)
    {
        ScreenCapture.Save(Path.Combine(folder, name + ".png"));
        (window ??= new(hidden: true)).Renderer.TakeCaptures();
    }

    public void Dispose() => window?.Dispose();
}
