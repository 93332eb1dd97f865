/*
 * Composes the world onto the output with depth testing, culling and blending off. When glow is
 * on, a small blurred copy of the resolved world is made first and left bound for Compose. A
 * crosshatch effect reads the composed picture, so that picture goes to an intermediate surface
 * first.
 */
using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Takes the drawn world to the screen's size, adding glow and a camera's effect on the way.</summary>
sealed unsafe class ScreenPass(Device device, ShaderLibrary shaders)
{
    /// <summary>Rows of the glow's picture. A fixed number keeps halos the same size in any window.</summary>
    const int GlowRows = 180;

    Surface? glow, halfBlurred, beforeEffect;

    public void Present(Surface world, Material? effect, Output output)
    {
        Gl.Disable(Gl.Capability.DepthTest);
        Gl.Disable(Gl.Capability.Culling);
        Gl.Disable(Gl.Capability.Blend);
        world.Resolve();
        if (GraphicsQuality.Glow)
            SpreadGlow(world);

        // Any other material, or none, is ignored here and the world goes straight to the output.
        if (effect is not { Shader: Shader.Crosshatch })
        {
            output.Bind();
            Compose(world);
            return;
        }

        var plain = Surface.Fit(ref beforeEffect, output.Width, output.Height, depth: false);
        plain.Bind();
        Compose(world);
        output.Bind();
        var program = shaders.Use("screen.vert", "crosshatch.frag");
        var (time, strokeWidth) = (effect.GetFloat("_TimeX"), effect.GetFloat("_Distortion", 2));
        program.Set(Uniform.Effect, new Vector4(time, strokeWidth, output.Width, output.Height));
        Run(program, plain, Vector2.One);
    }

    void Compose(Surface world)
    {
        var switches = Switches.Glow.If(GraphicsQuality.Glow) | Switches.Smooth.If(world.Samples == 0);
        Run(shaders.Use("screen.vert", "present.frag", switches), world, Vector2.One);
    }

    void SpreadGlow(Surface world)
    {
        // Keeps the world's proportions, rounded down: 1920 by 1080 gives 180 * 1920 / 1080 = 320
        // columns. The height must not be zero.
        int columns = GlowRows * world.Width / world.Height;
        var spread = Surface.Fit(ref glow, columns, GlowRows, depth: false);
        var between = Surface.Fit(ref halfBlurred, columns, GlowRows, depth: false);

        spread.Bind();
        // The step is a quarter of a glow row in the world's pixels: 1080 / 720 = 1.5 for 1080
        // rows.
        Run(shaders.Use("screen.vert", "glow.frag", Switches.Gather), world, new(world.Height / (4f * GlowRows)));
        var blur = shaders.Use("screen.vert", "glow.frag");
        // A pass cannot safely read the surface it draws into, so the two blur directions
        // alternate between surfaces and end in the first.
        between.Bind();
        Run(blur, spread, Vector2.UnitX);
        spread.Bind();
        Run(blur, between, Vector2.UnitY);
        Gl.UseTexture(TextureUnit.Glow, spread.Texture);
    }

    void Run(ShaderProgram program, Surface source, Vector2 stepInPixels)
    {
        Gl.UseTexture(TextureUnit.Main, source.Texture);
        program.Set(Uniform.Step, new Vector4(stepInPixels / new Vector2(source.Width, source.Height), 0, 0));
        device.CoverScreen();
    }
}
