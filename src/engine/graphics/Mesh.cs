using System.Runtime.CompilerServices;

namespace Engine.Graphics;

/// <summary>
/// Triangles, wound clockwise as seen from the front. Every array but positions and indices may be empty.
/// Call <see cref="MarkChanged"/> after editing a mesh that is in use.
/// A mesh that is <see cref="OnlyDrawn"/> keeps its arrays only until the renderer has a copy of its own.
/// </summary>
public sealed class Mesh
{
    public string Name = "";
    public Vector3[] Positions = [];
    public Vector3[] Normals = [];
    public Color[] Colors = [];
    public Finish[] Finishes = [];

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2[] Uvs = [];

    /// <summary>Carried along for the editing tools, like <see cref="ExtraUvs"/>. No shader reads either.</summary>
    public Vector4[] Tangents = [];

    /// <summary>The second to eighth sets of texture coordinates.</summary>
    public Vector2[][] ExtraUvs = [];

    public int[] Indices = [];

    /// <summary>Where in <see cref="Indices"/> each part after the first begins. Each part takes a material of its own.</summary>
    public int[] PartStarts = [];

    public SkinWeight[] Weights = [];

    /// <summary>For each bone, the matrix from mesh space to the bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses = [];

    /// <summary>
    /// Whether the mesh is made once for the whole run and only ever drawn: never read, edited or copied into another
    /// afterwards. The renderer then lets go of its arrays once it holds its own copy, and keeps that copy to the end.
    /// </summary>
    public bool OnlyDrawn;

    static int made;

    Bounds? bounds;
    int shedIndexCount;

    /// <summary>Sorts equal meshes next to each other.</summary>
    internal int Id { get; } = System.Threading.Interlocked.Increment(ref made);

    public int PartCount => PartStarts.Length + 1;
    public int Version { get; private set; }
    public int IndexCount => IsShed ? shedIndexCount : Indices.Length;
    public int TriangleCount => IndexCount / 3;

    /// <summary>Whether the arrays are gone, because the mesh is <see cref="OnlyDrawn"/> and the renderer has a copy.</summary>
    public bool IsShed { get; private set; }

    public Bounds Bounds =>
        bounds ??= Positions.Length == 0 ? default : Positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    public (int First, int Count) IndicesOfPart(int part)
    {
        int first = part == 0 ? 0 : PartStarts[part - 1];
        return (first, (part < PartStarts.Length ? PartStarts[part] : IndexCount) - first);
    }

    public void MarkChanged()
    {
        if (IsShed)
            throw new InvalidOperationException($"The mesh {Name} is only drawn, and its arrays are gone.");
        bounds = null;
        Version++;
    }

    /// <summary>
    /// Lets go of the arrays of a mesh that is <see cref="OnlyDrawn"/>, and tells how many bytes they held. The renderer
    /// calls it once it has a copy.
    /// </summary>
    public long ShedArrays()
    {
        if (!OnlyDrawn || IsShed)
            return 0;
        _ = Bounds;
        long bytes = Positions.Length * (2L * Unsafe.SizeOf<Vector3>() + Unsafe.SizeOf<Color>() + Unsafe.SizeOf<Finish>())
            + Uvs.Length * Unsafe.SizeOf<Vector2>() + Weights.Length * Unsafe.SizeOf<SkinWeight>() + Indices.Length * sizeof(int);
        shedIndexCount = Indices.Length;
        IsShed = true;
        (Positions, Normals, Colors, Finishes, Uvs, Tangents) = ([], [], [], [], [], []);
        (ExtraUvs, Indices, Weights) = ([], [], []);
        return bytes;
    }
}

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
public readonly record struct SkinWeight(byte First, byte Second = 0, float SecondShare = 0);
