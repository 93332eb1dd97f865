using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>The depth of things as the sun sees them, over one box of the world.</summary>
sealed unsafe class ShadowMap(TextureUnit unit)
{
    /// <summary>Sends every point outside the map and in front of everything, where it is lit.</summary>
    public static readonly Matrix4x4 Nowhere = new() { M41 = 2, M42 = 2, M44 = 1 };

    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    uint texture;

    public int Size { get; private set; }

    /// <summary>Metres across one texel.</summary>
    public float TexelWidth { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>From the world to the map's coordinates and depth, each 0 to 1.</summary>
    public Matrix4x4 Lookup => ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>Turns the world so that sunlight travels along z.</summary>
    public static Matrix4x4 SunSpace(Lighting lighting) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Look(-lighting.TowardsSun).Inverted);

    public void Resize(int size)
    {
        if (size == Size)
            return;
        Size = size;
        Gl.Release(Gl.DeleteTextures, texture);
        texture = GpuTexture.Allocate(size, size, Gl.Format.Depth16, Gl.Format.Depth);
        Gl.TexParameteri(Gl.Texture2D, Gl.Sampling.Compare, Gl.CompareToDepth);
        Gl.UseTexture(TextureUnit.Main, 0);
        Gl.UseTexture(unit, texture);
        Gl.BindFramebuffer(Gl.Binding.Both, framebuffer);
        Gl.FramebufferTexture2D(Gl.Binding.Both, Gl.Attachment.Depth, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>Covers a box given in the sun's space.</summary>
    public void Aim(in Matrix4x4 sunSpace, Bounds box)
    {
        ViewProjection = sunSpace * Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(Vector3.One / box.Extents);
        TexelWidth = Math.Max(box.Size.X, box.Size.Y) / Size;
    }

    public void BindAndClear()
    {
        Gl.BindFramebuffer(Gl.Binding.Both, framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        Gl.DepthMask(true);
        Gl.Clear(Gl.Planes.Depth);
    }
}
