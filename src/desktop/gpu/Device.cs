namespace Desktop.Gpu;

/// <summary>What all passes share: the copies of meshes and textures, and the count of the frame's work.</summary>
sealed unsafe class Device
{
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    readonly int mostSamples = Gl.Ask(Gl.Fact.MostSamples);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(mesh), mesh => mesh.IsShed);
    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(texture => new(texture), isSeldomShown: texture => texture.ShownSeldom);

    public bool IsSoftware { get; } = Gl.IsSoftware;
    public int LargestTexture { get; } = Gl.Ask(Gl.Fact.LargestTexture);

    /// <summary>Multisampling costs a graphics card so little that it gets it at every level.</summary>
    public int Samples => Math.Min(IsSoftware ? GraphicsQuality.Samples : 4, mostSamples);

    public int Anisotropy => IsSoftware ? 1 : GraphicsQuality.SharpTextures ? 16 : 4;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Set for the benchmark's breakdown of what a frame draws.</summary>
    public Rendering.DrawTally? Tally { get; set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        Tally?.BeginFrame();
    }

    public void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void Count(in Draw draw)
    {
        Count(draw.Triangles);
        Tally?.Count(draw);
    }

    /// <summary>Runs the current program over the whole viewport.</summary>
    public void CoverScreen()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Shape.Triangles, 0, 3);
        Count(1);
        Tally?.Count("screen", "cover", 1);
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
        CHeap.EndFrame();
        Shedding.EndFrame();
    }
}
