using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Where a finished frame goes: a surface, or without one the window.</summary>
readonly unsafe record struct Output(int Width, int Height, Surface? Surface = null)
{
    public void Bind()
    {
        if (Surface is not null)
        {
            Surface.Bind();
            return;
        }

        Gl.BindFramebuffer(Gl.Binding.Both, 0);
        Gl.Viewport(0, 0, Width, Height);
    }
}
