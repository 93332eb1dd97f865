using System.IO;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Pictures of the game as PNG files. They are taken when the frame is next drawn, so never without a window.</summary>
public static class ScreenCapture
{
    static readonly Queue<Request> waiting = [];

    /// <summary>Asks for the whole screen, at <paramref name="factor"/> times the window's size.</summary>
    public static void Save(string path, int factor = 1) =>
        waiting.Enqueue(new(path, Screen.Width * factor, Screen.Height * factor, null));

    /// <summary>Asks for what one camera sees, without the interface.</summary>
    public static void Save(string path, Camera camera, int width, int height) =>
        waiting.Enqueue(new(path, width, height, camera));

    /// <summary>The pictures asked for and not yet taken.</summary>
    public static IReadOnlyCollection<Request> Waiting => waiting;

    public static bool TryTake(out Request request) => waiting.TryDequeue(out request);

    /// <summary>Writes opaque RGBA rows, top row first.</summary>
    public static void WritePng(string path, int width, int height, byte[] pixels)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var rows = bitmap.PeekPixels();
        using var png = rows.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.AsSpan());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture cannot be saved: {error.Message}");
        }
    }

    /// <summary>One picture to take, of a single camera or of the whole screen.</summary>
    public readonly record struct Request(string Path, int Width, int Height, Camera? Camera);
}
