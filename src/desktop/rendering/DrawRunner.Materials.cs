/*
 * Turns a draw's material into driver state. For each draw, DrawColor calls ProgramFor,
 * SetRasterState and SetMaterial in that order. The switches picked in ProgramFor and the values
 * set in SetMaterial rest on the same tests, such as IsLit and an opacity below 1, so a change to
 * one needs a look at the other.
 */
using Desktop.Gpu;

namespace Desktop.Rendering;

sealed unsafe partial class DrawRunner
{
    /// <summary>How strongly blotches vary the colour of scenery.</summary>
    const float SceneryGrain = 0.3f;

    /// <summary>
    /// The share of the sun that lights moving things from the camera's side, so that they stand out in the shade.
    /// </summary>
    const float MoverFill = 0.17f;

    /// <summary>Whether the draw is lit by the sun, and so needs shadows.</summary>
    public static bool IsLit(in Draw draw) => draw is { Mesh: not null, Material: { Unlit: false, Blend: not Blend.Additive } }
        && draw.Material.Shader is not (Shader.Reveal or Shader.Ring or Shader.Sweep);

    /// <summary>
    /// Picks among three fragment shaders: unlit, water and lit. Quads have no mesh, so IsLit is
    /// false for them and they go the unlit way.
    /// </summary>
    ShaderProgram ProgramFor(in Draw draw)
    {
        var material = draw.Material;
        var switches = Switches.Skinned.If(IsSkinned(draw)) | Switches.Cutout.If(material.Blend == Blend.Cutout)
            | Switches.Stippled.If(draw.Visual.Opacity < 1);
        if (!IsLit(draw))
        {
            switches |= Switches.Reveal.If(material.Shader == Shader.Reveal) | Switches.Ring.If(material.Shader == Shader.Ring)
                | Switches.Sweep.If(material.Shader == Shader.Sweep);
            return shaders.Use(draw.Mesh is null ? "quads.vert" : "world.vert", "unlit.frag", switches);
        }

        if (material.Shader == Shader.Water)
            return shaders.Use("world.vert", "water.frag");
        switches |= Switches.Textured.If(draw.Texture is not null) | Switches.Tones.If(draw.Texture?.Tones is not null)
            | Switches.Fine.If(GraphicsQuality.FineShading) | Switches.Blobs.If(GraphicsQuality.BlobShadows);
        return shaders.Use("world.vert", "lit.frag", switches);
    }

    void SetRasterState(in Draw draw, bool blended)
    {
        var material = draw.Material;
        Gl.Switch(Gl.Capability.Culling, !material.TwoSided && draw.Mesh is not null);
        // Mirroring reverses the winding of triangles, and so does the upside-down picture of a
        // texture; together they cancel out. Plain draws outside textures and mirrored ones into
        // textures are clockwise, the other two cases counter-clockwise.
        Gl.FrontFace(draw.Mirrored == light.IntoTexture ? Gl.Winding.Clockwise : Gl.Winding.CounterClockwise);
        Gl.Enable(Gl.Capability.DepthTest);
        // Relies on the order of Blend: kinds before Alpha write depth. Water writes it whatever
        // its blend.
        Gl.DepthMask(material.Blend < Blend.Alpha || material.Shader == Shader.Water);
        Gl.Switch(Gl.Capability.DepthOffset, material.IsDecal);
        // Pulls decals towards the camera, so that they win over the surface they lie on. Set
        // anew, because DrawDepth leaves another offset.
        Gl.PolygonOffset(-1, -4);
        if (!blended)
            return;

        // A source factor of One takes colours as already multiplied by alpha. For an alpha blend
        // into a texture, 0.5 over 0.5 stores 0.5 + 0.5 * 0.5 = 0.75; elsewhere the stored alpha
        // is only scaled, to 0.25.
        var behind = material.Blend == Blend.Additive ? Gl.Factor.One : Gl.Factor.OneMinusSourceAlpha;
        bool addsAlpha = material.Blend == Blend.Additive || light.IntoTexture;
        Gl.BlendFuncSeparate(Gl.Factor.One, behind, addsAlpha ? Gl.Factor.One : Gl.Factor.Zero, behind);
    }

    /// <summary>
    /// Uniforms keep their values in the program between draws, so a value left unset would be the
    /// previous draw's.
    /// </summary>
    void SetMaterial(in Draw draw, ShaderProgram program, bool blended)
    {
        var material = draw.Material;
        bool lit = IsLit(draw);
        // A lit draw without a texture lacks the Textured switch and needs none bound. Unlit and
        // water programs have no such switch, so they get white.
        if (draw.Texture is not null || !lit || material.Shader == Shader.Water)
            device.Textures[draw.Texture ?? Texture.White].Bind(draw.Mesh is null ? 1 : device.Anisotropy);
        if (lit && draw.Texture?.Tones is { } tones)
            device.Textures[tones].Bind(unit: TextureUnit.Tones);

        float mixing = material.Blend == Blend.Additive ? 2 : blended ? 1 : 0;
        float grain = draw.Visual.IsStatic ? SceneryGrain : 0;
        var emission = material.Emission.Linear;
        program.Set(Uniform.Color, (draw.Overrides?.GetColor("_Color", material.Color) ?? material.Color).Vector);
        // The second slot depends on the program: grain if lit, otherwise haze as 1 or 0.
        program.Set(Uniform.Finish, new Vector4(material.Gloss, lit ? grain : material.Hazy ? 1 : 0, mixing, light.OpaqueAlpha));
        // The last slot holds the strongest channel: (0.2, 0.9, 0.4) gives 0.9.
        program.Set(Uniform.Emission, new Vector4(emission, Math.Max(emission.X, Math.Max(emission.Y, emission.Z))));
        program.Set(Uniform.Tiling, new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        if (draw.Visual.Opacity < 1)
            program.Set(Uniform.Opacity, new Vector4(draw.Visual.Opacity));

        switch (material.Shader)
        {
            case Shader.Water:
                program.Set(Uniform.EffectColor, material.GetColor("_Shallow", material.Color).Vector);
                break;
            case Shader.Reveal or Shader.Ring:
                program.Set(Uniform.Effect, new Vector4(draw.Value("_Progress")));
                break;
            case Shader.Sweep:
                program.Set(Uniform.Effect, new Vector4(draw.Value("_TimeController"), draw.Value("_Width"), 0, 0));
                break;
            default:
                program.Set(Uniform.Effect, new Vector4(draw.Visual.IsStatic ? 0 : MoverFill));
                break;
        }
    }
}
