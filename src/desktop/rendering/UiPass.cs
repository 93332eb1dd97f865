using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>
/// Draws the interface over the finished world. Neighbouring runs of quads that differ only in their texture are drawn in
/// one call, with up to <see cref="TexturesAtOnce"/> textures bound side by side, so that a row of icons among lettering
/// costs no more than the lettering.
/// </summary>
sealed unsafe class UiPass(Device device, ShaderLibrary shaders)
{
    const int TexturesAtOnce = 8;

    static readonly TextureUnit[] Units =
    [
        TextureUnit.Main, TextureUnit.Ui1, TextureUnit.Ui2, TextureUnit.Ui3, TextureUnit.Ui4, TextureUnit.Ui5,
        TextureUnit.Ui6, TextureUnit.Ui7,
    ];

    readonly UiDrawList list = new();
    readonly Texture[] bound = new Texture[TexturesAtOnce];
    UiCorner[] corners = [];
    (int First, int End)[] runs = [];

    readonly QuadBuffer<UiCorner> quads = new(stride =>
    {
        Gl.Attribute(0, 2, Gl.Number.Float, stride, offset: 0);
        Gl.Attribute(1, 2, Gl.Number.Float, stride, offset: 8);
        Gl.Attribute(2, 2, Gl.Number.Float, stride, offset: 16);
        Gl.Attribute(3, 4, Gl.Number.Float, stride, offset: 24);
        Gl.Attribute(4, 1, Gl.Number.Float, stride, offset: 40);
    });

    public void Draw(Output output)
    {
        UiSystem.Draw(list);
        var vertices = list.Vertices;
        if (corners.Length < vertices.Length)
            corners = new UiCorner[Math.Max(vertices.Length, corners.Length * 2)];
        for (int i = 0; i < vertices.Length; i++)
            corners[i].Vertex = vertices[i];

        output.Bind();
        Gl.Disable(Gl.Capability.DepthTest);
        Gl.Disable(Gl.Capability.Culling);
        Gl.Enable(Gl.Capability.Blend);
        Gl.BlendFuncSeparate(Gl.Factor.One, Gl.Factor.OneMinusSourceAlpha, Gl.Factor.Zero, Gl.Factor.One);
        Gl.Enable(Gl.Capability.Scissor);

        // The slots are all chosen before the one upload, and the runs drawn after it.
        var batches = list.Batches;
        var magnification = new Vector2(output.Width, output.Height) / Screen.Size;
        if (runs.Length < batches.Length)
            runs = new (int, int)[Math.Max(batches.Length, runs.Length * 2)];
        int runCount = 0;
        for (int first = 0; first < batches.Length;)
        {
            int end = first, textures = 0;
            for (; end < batches.Length && CanJoin(batches[first], batches[end]); end++)
            {
                int slot = SlotOf(batches[end].Texture, textures);
                if (slot == textures && textures == TexturesAtOnce)
                    break;
                textures = Math.Max(textures, slot + 1);
                bound[slot] = batches[end].Texture;
                for (int corner = batches[end].FirstQuad * 4; corner < (batches[end].FirstQuad + batches[end].QuadCount) * 4; corner++)
                    corners[corner].Slot = slot;
            }
            runs[runCount++] = (first, end);
            first = end;
        }

        quads.Upload(corners.AsSpan(0, vertices.Length));
        foreach (var (first, end) in runs.AsSpan(0, runCount))
            Draw(batches[first..end], magnification);
        Gl.Disable(Gl.Capability.Scissor);
    }

    static bool CanJoin(in UiBatch a, in UiBatch b) => a.Clip == b.Clip && a.Effect == b.Effect;

    /// <summary>The slot of a texture among those bound for the run so far, or the next free one.</summary>
    int SlotOf(Texture texture, int textures)
    {
        for (int slot = 0; slot < textures; slot++)
        {
            if (bound[slot] == texture)
                return slot;
        }
        return textures;
    }

    void Draw(ReadOnlySpan<UiBatch> run, Vector2 magnification)
    {
        var first = run[0];
        var low = Vector2.Round(Vector2.Clamp(first.Clip.Min, Vector2.Zero, Screen.Size) * magnification);
        var high = Vector2.Round(Vector2.Clamp(first.Clip.Max, Vector2.Zero, Screen.Size) * magnification);
        var size = Vector2.Max(high - low, Vector2.Zero);
        Gl.Scissor((int)low.X, (int)low.Y, (int)size.X, (int)size.Y);

        var effect = first.Effect;
        var program = shaders.Use("ui.vert", "ui.frag", Switches.Effects.If(effect != default));
        program.Set(Uniform.Step, new Vector4(Vector2.One / Screen.Size, 0, 0));
        program.Set(Uniform.Effect, new Vector4(effect.Grey, effect.ShineAt, effect.ShineWidth, effect.ShineGain));

        int textures = 0, quadCount = 0;
        foreach (ref readonly var batch in run)
        {
            int slot = SlotOf(batch.Texture, textures);
            if (slot == textures)
            {
                bound[slot] = batch.Texture;
                device.Textures[batch.Texture].Bind(Units[slot]);
                textures++;
            }
            quadCount += batch.QuadCount;
        }
        quads.Draw(first.FirstQuad, quadCount);
        device.Count(quadCount * 2);
    }

    /// <summary>A corner of an interface quad, and which of the bound textures it shows.</summary>
    struct UiCorner
    {
        public UiVertex Vertex;
        public float Slot;
    }
}
