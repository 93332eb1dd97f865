using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// A picture of RGBA bytes with straight alpha, or of coverage alone, top row first. It is painted when its pixels are first
/// needed.
/// </summary>
public class Texture(int width, int height, Func<byte[]>? paint = null)
{
    const int LargeBytes = 1 << 20;

    (int First, int End) changed = (int.MaxValue, 0);
    byte[]? pixels;

    /// <summary>What a picture painted on a canvas is drawn with, so that it can be painted again anywhere.</summary>
    Action<SKCanvas>? drawing;

    public static Texture White { get; } = new(1, 1, () => [255, 255, 255, 255]) { Mipmaps = false };

    public bool Repeats { get; init; }
    public bool Mipmaps { get; init; } = true;

    /// <summary>
    /// Whether the picture is white throughout and only its coverage varies. <see cref="Pixels"/> then holds one byte a
    /// texel, the alpha, which is a quarter of the room.
    /// </summary>
    public bool CoverageOnly { get; init; }

    /// <summary>
    /// For a picture of <see cref="CoverageOnly"/>: the two colours that its coverage runs between, place by place. The top
    /// half of this picture gives the colour where nothing is covered and its bottom half the colour where all is, each
    /// stretched over the whole of the coverage. It is read without blending, so a texel of it can be as wide as a patch of
    /// one pair of colours, which keeps a picture of lettering on coloured boards at a quarter of its room.
    /// </summary>
    public Texture? Tones { get; init; }

    /// <summary>
    /// Whether the picture belongs to screens seen now and then, such as a backdrop. The renderer lets go of its copy soon
    /// after it was last drawn, and the picture is painted again when it is next shown.
    /// </summary>
    public bool ShownSeldom { get; init; }

    /// <summary>Whether a texel read between others blends into them, rather than standing as a block.</summary>
    public bool Blends { get; init; } = true;

    /// <summary>Bytes a texel in <see cref="Pixels"/>.</summary>
    public int BytesPerTexel => CoverageOnly ? 1 : 4;

    public int Width { get; protected set; } = width;
    public int Height { get; protected set; } = height;
    public byte[] Pixels => pixels ??= paint?.Invoke() ?? new byte[Width * Height * BytesPerTexel];
    public int Version { get; private set; }

    /// <summary>A texture drawn on a clear canvas whose origin is the top left.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> draw, bool repeats = false, bool shownSeldom = false) =>
        new(width, height, () => Render(width, height, draw)) { Repeats = repeats, ShownSeldom = shownSeldom, drawing = draw };

    /// <summary>
    /// Whether <see cref="PaintWeightedInto"/> would paint the picture: a large one painted on a canvas, which nothing has
    /// asked for the pixels of, nor changed.
    /// </summary>
    public bool PaintsWeighted => drawing is not null && pixels is null && Version == 0
        && (long)Width * Height * BytesPerTexel >= LargeBytes;

    /// <summary>
    /// Paints the picture into the caller's room, <see cref="BytesPerTexel"/> a texel with each colour multiplied by its
    /// alpha, and keeps no copy. The canvas keeps its colours so, and they are the very bytes that weighing
    /// <see cref="Pixels"/> gives back, so a picture looks the same either way; this spares the runtime's heap a picture that
    /// only a driver keeps. Only while <see cref="PaintsWeighted"/>.
    /// </summary>
    public unsafe void PaintWeightedInto(Span<byte> room)
    {
        if (!PaintsWeighted)
            throw new InvalidOperationException("Only a large picture painted on a canvas, and held by nothing, is painted weighted.");
        var layout = new SKImageInfo(Width, Height, CoverageOnly ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul);
        room = room[..layout.BytesSize];
        room.Clear();
        fixed (byte* first = room)
        {
            using var surface = SKSurface.Create(layout, (nint)first, layout.RowBytes);
            drawing!(surface.Canvas);
        }
    }

    /// <summary>
    /// The coverage of what is drawn on a clear canvas, between the colours that <paramref name="tones"/> gives. The colours
    /// drawn in are kept only as coverage. The width is a multiple of four.
    /// </summary>
    public static Texture PaintedInTones(int width, int height, Texture tones, Action<SKCanvas> draw) =>
        new(width, height, () => RenderCoverage(width, height, draw)) { CoverageOnly = true, Tones = tones, drawing = draw };

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Call after writing to some rows only, which spares the renderer the rest.</summary>
    public void MarkChanged(int firstRow, int rows)
    {
        changed = (Math.Min(changed.First, firstRow), Math.Max(changed.End, firstRow + rows));
        Version++;
    }

    /// <summary>The rows that have changed since this was last called.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changed;
        changed = (int.MaxValue, 0);
        return end > first ? (first, end - first) : (0, 0);
    }

    /// <summary>
    /// Lets go of a large picture that can be painted again, and tells how many bytes it held. The renderer calls it once
    /// it has a copy.
    /// </summary>
    public long ShedPixels()
    {
        if (paint is null || Version != 0 || pixels is not { Length: >= LargeBytes } shed)
            return 0;
        pixels = null;
        return shed.Length;
    }

    static unsafe byte[] RenderCoverage(int width, int height, Action<SKCanvas> draw)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        var pixels = new byte[layout.BytesSize];
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(layout, (nint)first, layout.RowBytes);
            draw(surface.Canvas);
        }
        return pixels;
    }

    static unsafe byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout);
        draw(surface.Canvas);
        var pixels = new byte[layout.BytesSize];
        fixed (byte* first = pixels)
            surface.ReadPixels(layout.WithAlphaType(SKAlphaType.Unpremul), (nint)first, layout.RowBytes, 0, 0);
        return pixels;
    }
}
