/*
 * Gives drawing a framebuffer and yields the result as a texture. Without multisampling the
 * texture itself is the target; with it, drawing goes to a multisampled buffer that Resolve
 * averages into the texture. The order is Bind, draw, Resolve, then sample Texture or call Read.
 * The surface owns its driver objects until Dispose, which Fit also calls on one that it replaces.
 */
namespace Desktop.Gpu;

/// <summary>An off-screen picture to draw into and then sample, with optional depth and multisampling.</summary>
sealed unsafe class Surface : IDisposable
{
    readonly uint resolved = Gl.Create(Gl.GenFramebuffers);
    /// <summary>
    /// The same framebuffer as resolved when there is no multisampling.
    /// </summary>
    readonly uint drawn;
    readonly List<uint> buffers = [];

    public Surface(int width, int height, bool depth, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        Texture = GpuTexture.Allocate(width, height, Gl.Format.Rgba8, Gl.Format.Rgba);
        Gl.BindFramebuffer(Gl.Binding.Both, resolved);
        Gl.FramebufferTexture2D(Gl.Binding.Both, Gl.Attachment.Color, Gl.Texture2D, Texture, 0);

        drawn = samples > 0 ? Gl.Create(Gl.GenFramebuffers) : resolved;
        Gl.BindFramebuffer(Gl.Binding.Both, drawn);
        if (samples > 0)
            AttachBuffer(Gl.Attachment.Color, Gl.Format.Rgba8);
        if (depth)
            AttachBuffer(Gl.Attachment.Depth, Gl.Format.Depth24);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint Texture { get; }

    /// <summary>Keeps the surface in <paramref name="slot"/> if it still fits, and replaces it otherwise.</summary>
    public static Surface Fit(ref Surface? slot, int width, int height, bool depth, int samples = 0)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Size and sample count decide the fit; depth takes no part. A replaced surface loses its
        // texture, so callers must not hold on to the old one.
        if (slot is not null && (slot.Width, slot.Height, slot.Samples) == (width, height, samples))
            return slot;
        slot?.Dispose();
        return slot = new Surface(width, height, depth, samples);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Binding.Both, drawn);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Averages the samples into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (Samples == 0)
            return;
        // Reading and drawing end up on different framebuffers, so Bind is needed before drawing
        // here again.
        Gl.BindFramebuffer(Gl.Binding.Read, drawn);
        Gl.BindFramebuffer(Gl.Binding.Draw, resolved);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.Planes.Color, Gl.Nearest);
    }

    /// <summary>The picture as RGBA bytes, bottom row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        // A multisampled surface shows its latest drawing here only after Resolve.
        Gl.BindFramebuffer(Gl.Binding.Read, resolved);
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Format.Rgba, Gl.Number.Byte, first);
        return pixels;
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteFramebuffers, resolved);
        // Without multisampling both names are one framebuffer, already released above.
        if (drawn != resolved)
            Gl.Release(Gl.DeleteFramebuffers, drawn);
        Gl.Release(Gl.DeleteTextures, Texture);
        foreach (var buffer in buffers)
            Gl.Release(Gl.DeleteRenderbuffers, buffer);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so the constructor binds drawn first. Colour and
    /// depth take the same sample count, without which the framebuffer would be incomplete; 0 gives
    /// plain storage.
    /// </summary>
    void AttachBuffer(Gl.Attachment attachment, Gl.Format format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Binding.Both, attachment, Gl.Renderbuffer, buffer);
        buffers.Add(buffer);
    }
}
