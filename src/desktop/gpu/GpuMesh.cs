/*
 * Keeps a mesh in driver buffers and draws instances of its parts. The constructor records the
 * vertex layout while the buffers are still empty, and Draw fills them whenever the source's
 * version differs from the one last uploaded. Upload packs positions, normals, colours and
 * finishes, then hands over to UploadIndices and, if needed, UploadExtras. These rely on Draw
 * having bound the vertex array, which records the index buffer and the extra attributes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Gpu;

/// <summary>
/// The driver's copy of a mesh, as one interleaved buffer, and a second one if it is textured or skinned. They are packed in
/// room from the C heap, since pooled arrays would stay for the whole run, at the sizes of the largest meshes.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// An instance fills slots 7 to 10 with four floats each, so these must stay clear of the
    /// mesh's own slots, 0 to 5.
    /// </summary>
    const int FirstInstanceSlot = 7, InstanceSlots = 4;

    readonly Mesh source;
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint extras = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// No upload has happened yet; -1 differs from any source version of zero or more.
    /// </summary>
    int version = -1;

    /// <summary>Most meshes have few enough vertices for two bytes an index, which halves the driver's copy of them.</summary>
    bool shortIndices;

    /// <summary>
    /// The pointers stay valid through later uploads, which refill the same buffer names. Slots 2
    /// and 5 are left to UploadExtras.
    /// </summary>
    public GpuMesh(Mesh mesh)
    {
        source = mesh;
        int stride = sizeof(Vertex);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.BufferKind.Vertices, vertices);
        Gl.Attribute(0, 3, Gl.Number.Float, stride, offset: 0);
        Gl.Attribute(1, 4, Gl.Number.SignedByte, stride, offset: 12, normalised: true);
        Gl.Attribute(3, 4, Gl.Number.Byte, stride, offset: 16, normalised: true);
        Gl.Attribute(4, 4, Gl.Number.Byte, stride, offset: 20, normalised: true);
        for (int slot = 0; slot < InstanceSlots; slot++)
            Gl.VertexAttribDivisor(FirstInstanceSlot + slot, 1);
    }

    /// <summary>Draws copies of a part, placed by a range of the <see cref="MeshInstance"/>s in a buffer.</summary>
    public void Draw(int part, uint instanceBuffer, int firstInstance, int count)
    {
        // Must come before Upload, whose index binding and extra attributes are stored in the
        // bound layout.
        Gl.BindVertexArray(layout);
        if (version != source.Version)
            Upload();

        int stride = sizeof(MeshInstance);
        // Uploading binds other vertex buffers, so the instance buffer is bound after it; the
        // attributes below capture this one.
        Gl.BindBuffer(Gl.BufferKind.Vertices, instanceBuffer);
        for (int slot = 0; slot < InstanceSlots; slot++)
            Gl.Attribute(FirstInstanceSlot + slot, 4, Gl.Number.Float, stride, firstInstance * stride + slot * sizeof(Vector4));

        var (first, length) = source.IndicesOfPart(part);
        // Offsets are in bytes: a part starting at index 300 begins at 600 with short indices and
        // at 1200 with ints.
        if (shortIndices)
            Gl.DrawElementsInstanced(Gl.Shape.Triangles, length, Gl.Number.UShort, first * sizeof(ushort), count);
        else
            Gl.DrawElementsInstanced(Gl.Shape.Triangles, length, Gl.Number.UInt, first * sizeof(int), count);
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteVertexArrays, layout);
        Gl.Release(Gl.DeleteBuffers, vertices);
        Gl.Release(Gl.DeleteBuffers, extras);
        Gl.Release(Gl.DeleteBuffers, indices);
    }

    /// <summary>
    /// Optional arrays may be empty or shorter than the positions; vertices past their end get the
    /// fallback.
    /// </summary>
    static T At<T>(T[] values, int index, T fallback) => index < values.Length ? values[index] : fallback;

    /// <summary>
    /// Stores each component as a signed byte, with the fourth left 0. It expects components from
    /// -1 to 1: (0, 1, 0) gives 0x7F00 and (0, -1, 0) gives 0x8100.
    /// </summary>
    static uint Packed(Vector3 normal)
    {
        var steps = Vector3.Round(normal * sbyte.MaxValue);
        return (byte)(int)steps.X | (uint)(byte)(int)steps.Y << 8 | (uint)(byte)(int)steps.Z << 16;
    }

    // A whole city comes through here in one frame, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Upload()
    {
        int count = source.Positions.Length;
        // If no finish is marked as tinted, the whole mesh counts as tinted; one marked finish
        // limits the tint to the marked vertices.
        bool allTinted = !Array.Exists(source.Finishes, static finish => finish.Tinted);
        var room = NativeMemory.Alloc((nuint)count, (nuint)sizeof(Vertex));
        var packed = new Span<Vertex>(room, count);
        for (int i = 0; i < count; i++)
        {
            var finish = At(source.Finishes, i, default);
            packed[i] = new(
                source.Positions[i],
                Packed(At(source.Normals, i, Vector3.Up)),
                At(source.Colors, i, Color.White).Packed,
                new Color(finish.Gloss, finish.Glow, allTinted || finish.Tinted ? 1 : 0).Packed);
        }

        Gl.Upload<Vertex>(Gl.BufferKind.Vertices, vertices, packed, Gl.Usage.Static);
        // The driver took its copy during the upload, so the room can go.
        NativeMemory.Free(room);
        UploadIndices();
        if (source.Uvs.Length + source.Weights.Length > 0)
            UploadExtras();
        version = source.Version;
        // Shedding comes last because the packing above, indices and extras included, reads the
        // source's arrays.
        Shedding.Note(source.ShedArrays());
    }

    void UploadIndices()
    {
        // 65536 vertices still fit, since their highest index is 65535; one more needs four bytes
        // an index.
        shortIndices = source.Positions.Length <= ushort.MaxValue + 1;
        if (!shortIndices)
        {
            Gl.Upload<int>(Gl.BufferKind.Indices, indices, source.Indices, Gl.Usage.Static);
            return;
        }

        var all = source.Indices;
        var room = NativeMemory.Alloc((nuint)all.Length, sizeof(ushort));
        var packed = new Span<ushort>(room, all.Length);
        for (int i = 0; i < all.Length; i++)
            packed[i] = (ushort)all[i];
        Gl.Upload<ushort>(Gl.BufferKind.Indices, indices, packed, Gl.Usage.Static);
        NativeMemory.Free(room);
    }

    void UploadExtras()
    {
        int count = source.Positions.Length;
        var room = NativeMemory.Alloc((nuint)count, (nuint)sizeof(Extra));
        var packed = new Span<Extra>(room, count);
        for (int i = 0; i < count; i++)
        {
            // The skin takes one byte each for first, second and the second's share, from the
            // lowest up. A share of 0.25 becomes 63.75 + 0.5, cut to 64.
            var skin = At(source.Weights, i, default);
            packed[i] = new(
                At(source.Uvs, i, default),
                skin.First | (uint)skin.Second << 8 | (uint)(Calc.Clamp01(skin.SecondShare) * 255 + 0.5f) << 16);
        }

        Gl.Upload<Extra>(Gl.BufferKind.Vertices, extras, packed, Gl.Usage.Static);
        NativeMemory.Free(room);
        // The upload left the extras buffer bound, and these pointers capture it. Slot 5 is not
        // normalised, so the shader receives the bytes as 0 to 255.
        Gl.Attribute(2, 2, Gl.Number.Float, sizeof(Extra), offset: 0);
        Gl.Attribute(5, 4, Gl.Number.Byte, sizeof(Extra), offset: 8);
    }

    /// <summary>
    /// Field order and sizes must match the constructor's offsets: 12 bytes of position, then three
    /// times 4, 24 in all.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, uint Normal, uint Color, uint Finish);

    readonly record struct Extra(Vector2 Uv, uint Skin);
}
