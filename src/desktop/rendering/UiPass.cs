/*
 * Collects the interface's quads into one list, uploads them together, then draws them batch by
 * batch over what the output already holds. The upload must come first, because a batch only names
 * a range of those quads. Each batch brings its own clip rectangle, texture and effect.
 */
using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Draws the interface over the finished world.</summary>
sealed unsafe class UiPass(Device device, ShaderLibrary shaders)
{
    readonly UiDrawList list = new();

    /// <summary>
    /// Offsets are in bytes and must match the layout of UiVertex: three pairs of floats, then four
    /// floats from byte 24.
    /// </summary>
    readonly QuadBuffer<UiVertex> quads = new(stride =>
    {
        Gl.Attribute(0, 2, Gl.Number.Float, stride, offset: 0);
        Gl.Attribute(1, 2, Gl.Number.Float, stride, offset: 8);
        Gl.Attribute(2, 2, Gl.Number.Float, stride, offset: 16);
        Gl.Attribute(3, 4, Gl.Number.Float, stride, offset: 24);
    });

    public void Draw(Output output)
    {
        UiSystem.Draw(list);
        quads.Upload(list.Vertices);

        device.Tally?.Pass = "interface";
        output.Bind();
        Gl.Disable(Gl.Capability.DepthTest);
        Gl.Disable(Gl.Capability.Culling);
        Gl.Enable(Gl.Capability.Blend);
        // Colour is expected to be already multiplied by alpha. The output's own alpha stays
        // unchanged.
        Gl.BlendFuncSeparate(Gl.Factor.One, Gl.Factor.OneMinusSourceAlpha, Gl.Factor.Zero, Gl.Factor.One);
        Gl.Enable(Gl.Capability.Scissor);
        foreach (ref readonly var batch in list.Batches)
            Draw(batch, new Vector2(output.Width, output.Height) / Screen.Size);
        Gl.Disable(Gl.Capability.Scissor);
    }

    void Draw(in UiBatch batch, Vector2 magnification)
    {
        // Clips are in screen units and the scissor in output pixels: with an output twice the
        // screen's size, an edge at 10 lands on 20.
        var low = Vector2.Round(Vector2.Clamp(batch.Clip.Min, Vector2.Zero, Screen.Size) * magnification);
        var high = Vector2.Round(Vector2.Clamp(batch.Clip.Max, Vector2.Zero, Screen.Size) * magnification);
        // A clip wholly outside the screen or turned inside out becomes empty, since OpenGL
        // rejects negative sizes.
        var size = Vector2.Max(high - low, Vector2.Zero);
        Gl.Scissor((int)low.X, (int)low.Y, (int)size.X, (int)size.Y);

        var effect = batch.Effect;
        var program = shaders.Use("ui.vert", "ui.frag", Switches.Effects.If(effect != default));
        program.Set(Uniform.Step, new Vector4(Vector2.One / Screen.Size, 0, 0));
        program.Set(Uniform.Effect, new Vector4(effect.Grey, effect.ShineAt, effect.ShineWidth, effect.ShineGain));
        device.Textures[batch.Texture].Bind();
        quads.Draw(batch.FirstQuad, batch.QuadCount);
        device.Count(batch.QuadCount * 2);
        device.Tally?.Count("interface", "quads", batch.QuadCount * 2);
    }
}
