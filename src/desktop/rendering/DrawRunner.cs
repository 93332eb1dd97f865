/*
 * Uploads a list's instances and quads, then picks a program and state for each draw and submits
 * it. DrawDepth uploads for itself, whereas DrawColor expects Upload to have been called for its
 * list, with no DrawDepth in between. Both end in Submit, which sends any bones, draws and counts.
 */
using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Sends the draws of a list to the driver, in colour or as depth alone.</summary>
sealed unsafe partial class DrawRunner(Device device, ShaderLibrary shaders, ViewLight light)
{
    readonly uint instances = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// Scratch space, refilled for each skinned draw with three rows a bone.
    /// </summary>
    readonly Vector4[] boneRows = new Vector4[SkinnedVisual.MostBones * 3];

    /// <summary>
    /// Mirrors the memory of a corner: three floats from byte 0, two from 12, four single bytes
    /// from 20. A change to QuadSheet.Corner has to be matched here.
    /// </summary>
    readonly QuadBuffer<QuadSheet.Corner> quads = new(stride =>
    {
        Gl.Attribute(0, 3, Gl.Number.Float, stride, offset: 0);
        Gl.Attribute(2, 2, Gl.Number.Float, stride, offset: 12);
        Gl.Attribute(3, 4, Gl.Number.Byte, stride, offset: 20, normalised: true);
    });

    public void Upload(DrawList list)
    {
        Gl.Upload(Gl.BufferKind.Vertices, instances, list.Instances, Gl.Usage.Stream);
        if (list.Quads.Count > 0)
            quads.Upload(list.Quads.Corners);
    }

    public void DrawDepth(DrawList list, in Matrix4x4 viewProjection)
    {
        Upload(list);
        Gl.Enable(Gl.Capability.DepthTest);
        Gl.Disable(Gl.Capability.Blend);
        Gl.Disable(Gl.Capability.Culling);
        Gl.Enable(Gl.Capability.DepthOffset);
        // A positive offset pushes depth away from the eye, so that surfaces do not shadow
        // themselves through rounding.
        Gl.PolygonOffset(1.4f, 2);
        foreach (ref readonly var draw in list.Solid)
        {
            var program = shaders.Use("depth.vert", "depth.frag", Switches.Skinned.If(IsSkinned(draw)));
            program.Set(Uniform.ViewProjection, viewProjection);
            Submit(draw, program);
        }
    }

    /// <summary>Draws part of the list that was last uploaded.</summary>
    public void DrawColor(ReadOnlySpan<Draw> draws, bool blended)
    {
        Gl.Switch(Gl.Capability.Blend, blended);
        foreach (ref readonly var draw in draws)
        {
            var program = ProgramFor(draw);
            light.ApplyTo(program);
            SetRasterState(draw, blended);
            SetMaterial(draw, program, blended);
            Submit(draw, program);
        }
    }

    /// <summary>
    /// Decides both the Skinned switch and whether Submit sends bones, so that the two agree.
    /// </summary>
    static bool IsSkinned(in Draw draw) => draw.Visual is SkinnedVisual { Bones.Length: > 0, Mesh.BindPoses.Length: > 0 };

    void Submit(in Draw draw, ShaderProgram program)
    {
        if (IsSkinned(draw))
            SetBones((SkinnedVisual)draw.Visual, program);
        if (draw.Mesh is null)
            quads.Draw(draw.First, draw.Count);
        else
            device.Meshes[draw.Mesh].Draw(draw.Part, instances, draw.First, draw.Count);
        device.Count(draw);
    }

    void SetBones(SkinnedVisual skin, ShaderProgram program)
    {
        // Bones beyond the shorter array, or beyond MostBones, are not sent.
        int count = Math.Min(Math.Min(skin.Bones.Length, skin.Mesh!.BindPoses.Length), SkinnedVisual.MostBones);
        for (int bone = 0; bone < count; bone++)
        {
            // Matrix4x4 keeps translation in its fourth row. Transposing moves it into the W of
            // the first three, and the last row, 0 0 0 1 for an affine matrix, can be left out.
            // Bone 1 fills rows 3 to 5.
            var rows = Matrix4x4.Transpose(skin.SkinMatrix(bone));
            (boneRows[bone * 3], boneRows[bone * 3 + 1], boneRows[bone * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
        program.Set(Uniform.Bones, boneRows.AsSpan(0, count * 3));
    }
}
