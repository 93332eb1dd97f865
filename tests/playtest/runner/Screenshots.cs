using System.IO;
using Desktop.Window;

namespace Playtests.Runner;

/// <summary>Draws the frames that a scenario wants pictures of, in a hidden window that opens for the first of them.</summary>
sealed class Screenshots(string folder) : IDisposable
{
    GameWindow? window;

    public void Save(string name, bool atBestQuality)
    {
        var setting = (GraphicsQuality.Level, GraphicsQuality.DetailLimit, GraphicsQuality.RenderScale);
        if (atBestQuality)
            (GraphicsQuality.Level, GraphicsQuality.DetailLimit, GraphicsQuality.RenderScale) = (GraphicsQuality.Highest, 900, 1);

        ScreenCapture.Save(Path.Combine(folder, name + ".png"));
        (window ??= new(hidden: true)).Renderer.TakeCaptures();
        (GraphicsQuality.Level, GraphicsQuality.DetailLimit, GraphicsQuality.RenderScale) = setting;
    }

    public void Dispose() => window?.Dispose();
}
