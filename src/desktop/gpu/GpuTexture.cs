using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Gpu;

/// <summary>The driver's copy of a texture, with its colours multiplied by alpha so that edges filter cleanly.</summary>
sealed unsafe class GpuTexture(Texture source) : IDisposable
{
    uint name;
    int version = -1;
    int anisotropy = 1;
    Surface? surface;

    /// <summary>Makes an empty, smooth, clamped texture and leaves it bound.</summary>
    public static uint Allocate(int width, int height, Gl.Format stored, Gl.Format given)
    {
        uint texture = Gl.Create(Gl.GenTextures);
        Gl.UseTexture(TextureUnit.Main, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, stored, width, height, 0, given, Gl.Number.Byte, null);
        SetSampling(Gl.Linear, Gl.ClampToEdge);
        return texture;
    }

    /// <summary>Fills the bound texture with the bytes as they are.</summary>
    public static void Fill(int width, int height, ReadOnlySpan<byte> pixels, bool mipmaps, bool repeats)
    {
        CHeap.Note(pixels.Length);
        fixed (byte* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Format.Rgba8, width, height, 0, Gl.Format.Rgba, Gl.Number.Byte, first);
        if (mipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
        SetSampling(mipmaps ? Gl.Trilinear : Gl.Linear, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    /// <summary>Reads the bound texture's texels as blocks.</summary>
    static void Unblend()
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.Minify, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.Magnify, Gl.Nearest);
    }

    /// <summary>Where a camera draws, when the source is a render texture.</summary>
    public Surface SurfaceFor(int samples) => Surface.Fit(ref surface, source.Width, source.Height, depth: true, samples);

    public void Bind(int wantedAnisotropy = 1, TextureUnit unit = TextureUnit.Main)
    {
        if (surface is not null)
        {
            Gl.UseTexture(unit, surface.Texture);
            return;
        }

        if (name == 0)
            name = Gl.Create(Gl.GenTextures);
        Gl.UseTexture(unit, name);
        if (version != source.Version)
            Upload();
        if (anisotropy != wantedAnisotropy && source.Mipmaps)
            Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.Anisotropy, anisotropy = wantedAnisotropy);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Gl.Release(Gl.DeleteTextures, name);
    }

    static void SetSampling(int minify, int wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.Minify, minify);
        Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.Magnify, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.WrapU, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.WrapV, wrap);
    }

    // Millions of pixels come through here before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Weigh(ReadOnlySpan<byte> straight, Span<byte> weighted)
    {
        for (int i = 0; i < straight.Length; i += 4)
        {
            int alpha = weighted[i + 3] = straight[i + 3];
            for (int channel = i; channel < i + 3; channel++)
                weighted[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }
    }

    void Upload()
    {
        var (first, rows) = source.TakeChangedRows();
        bool whole = version < 0 || source.Mipmaps;
        if (whole)
            (first, rows) = (0, source.Height);

        int rowBytes = source.Width * source.BytesPerTexel;
        if (whole && source.PaintsWeighted)
            UploadPainted();
        else if (source.CoverageOnly)
            UploadCoverage(whole, first, rows, source.Pixels.AsSpan(first * rowBytes, rows * rowBytes));
        else
            UploadColours(whole, first, rows, source.Pixels.AsSpan(first * rowBytes, rows * rowBytes));
        if (whole && !source.Blends)
            Unblend();
        Shedding.Note(source.ShedPixels());
        version = source.Version;
    }

    /// <summary>A large painted picture goes from the canvas to the driver without a copy in the runtime's heap.</summary>
    void UploadPainted()
    {
        int bytes = source.Width * source.Height * source.BytesPerTexel;
        void* room = NativeMemory.Alloc((nuint)bytes);
        var weighted = new Span<byte>(room, bytes);
        source.PaintWeightedInto(weighted);
        if (source.CoverageOnly)
            UploadCoverage(whole: true, 0, source.Height, weighted);
        else
            Fill(source.Width, source.Height, weighted, source.Mipmaps, source.Repeats);
        NativeMemory.Free(room);
    }

    void UploadColours(bool whole, int first, int rows, ReadOnlySpan<byte> straight)
    {
        // A pooled array would stay for the whole run, at the size of the largest texture.
        void* room = NativeMemory.Alloc((nuint)straight.Length);
        var weighted = new Span<byte>(room, straight.Length);
        Weigh(straight, weighted);
        if (whole)
            Fill(source.Width, rows, weighted, source.Mipmaps, source.Repeats);
        else
            Patch(first, rows, weighted, Gl.Format.Rgba);
        NativeMemory.Free(room);
    }

    /// <summary>
    /// White weighted by coverage is the coverage in every channel, so the driver keeps one byte a texel and hands it out
    /// four times. Its rows start on four bytes, as the driver expects by default, so the width is a multiple of four.
    /// </summary>
    void UploadCoverage(bool whole, int first, int rows, ReadOnlySpan<byte> coverage)
    {
        if (!whole)
        {
            Patch(first, rows, coverage, Gl.Format.Red);
            return;
        }

        CHeap.Note(coverage.Length);
        fixed (byte* start = coverage)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Format.R8, source.Width, rows, 0, Gl.Format.Red, Gl.Number.Byte, start);
        foreach (var channel in (ReadOnlySpan<Gl.Sampling>)[Gl.Sampling.SwizzleRed, Gl.Sampling.SwizzleGreen,
            Gl.Sampling.SwizzleBlue, Gl.Sampling.SwizzleAlpha])
            Gl.TexParameteri(Gl.Texture2D, channel, Gl.Red);
        if (source.Mipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
        SetSampling(source.Mipmaps ? Gl.Trilinear : Gl.Linear, source.Repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    void Patch(int firstRow, int rows, ReadOnlySpan<byte> pixels, Gl.Format given)
    {
        fixed (byte* start = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, firstRow, source.Width, rows, given, Gl.Number.Byte, start);
    }
}
