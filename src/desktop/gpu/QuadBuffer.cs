/*
 * Refills a vertex buffer with each Upload and draws from it by quad number, through an index
 * buffer that is kept between uploads and rebuilt only when more quads arrive than it covers.
 */
namespace Desktop.Gpu;

/// <summary>Quads that are sent anew every frame, four corners each.</summary>
sealed unsafe class QuadBuffer<TCorner> where TCorner : unmanaged
{
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint corners = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    int capacity;

    /// <param name="describe">Declares the attributes of a corner, given its size in bytes.</param>
    public QuadBuffer(Action<int> describe)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.BufferKind.Vertices, corners);
        describe(sizeof(TCorner));
    }

    public void Upload(ReadOnlySpan<TCorner> all)
    {
        Gl.BindVertexArray(layout);
        Gl.Upload(Gl.BufferKind.Vertices, corners, all, Gl.Usage.Stream);
        // GrowTo needs the layout bound, because a vertex array records its index buffer. Half the
        // corners is twice the quads: 40 corners are 10 quads and make room for 20.
        if (all.Length / 4 > capacity)
            GrowTo(all.Length / 2);
    }

    public void Draw(int firstQuad, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Shape.Triangles, count * 6, Gl.Number.UInt, firstQuad * 6 * sizeof(int));
    }

    void GrowTo(int quads)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var all = new int[quads * 6];
        // Index 7 is the second corner of quad 1: 7 / 6 * 4 + 1 = 5.
        for (int i = 0; i < all.Length; i++)
            all[i] = i / 6 * 4 + twoTriangles[i % 6];
        Gl.Upload<int>(Gl.BufferKind.Indices, indices, all, Gl.Usage.Static);
        capacity = quads;
    }
}
