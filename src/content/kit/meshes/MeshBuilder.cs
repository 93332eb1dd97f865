using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Content.Kit;

/// <summary>Builds one vertex-coloured mesh out of shapes. Each shape takes the current paint and placement.</summary>
public sealed partial class MeshBuilder
{
    public Color Color = Color.White;
    public Finish Finish;

    /// <summary>Texture coordinate of vertices that are given none: a white spot of the atlas, if there is one.</summary>
    public Vector2 PlainUv;

    /// <summary>When set, gives each new vertex its bones from its position in the mesh.</summary>
    public Func<Vector3, SkinWeight>? Skin;

    /// <summary>Kept for its room, since growing the lists takes longer than filling them.</summary>
    [ThreadStatic]
    static MeshBuilder? spare;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<Finish> finishes = [];
    readonly List<Vector2> uvs = [];
    readonly List<SkinWeight> weights = [];
    readonly List<int> indices = [];

    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool mirrored;

    public int VertexCount => positions.Count;
    public int TriangleCount => indices.Count / 3;

    public static Mesh Make(string name, Action<MeshBuilder> draw)
    {
        // Drawing one mesh may make another, which then finds no spare.
        var builder = spare ?? new();
        spare = null;
        draw(builder);
        var mesh = builder.Build(name);

        builder.Clear();
        builder.Place(Matrix4x4.Identity);
        (builder.Skin, builder.PlainUv) = (null, default);
        spare = builder;
        return mesh;
    }

    public MeshBuilder Paint(Color color, Finish finish = default)
    {
        (Color, Finish) = (color, finish);
        return this;
    }

    /// <summary>Places the shapes that follow, until the result is disposed. Placements nest.</summary>
    [OverloadResolutionPriority(1)]
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(euler), scale);

    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var outer = new Placement(this, placement);
        Place(Calc.Compose(position, rotation, scale ?? Vector3.One) * placement);
        return outer;
    }

    /// <summary>Draws once as given and once mirrored in x.</summary>
    public MeshBuilder BothSides(Action draw)
    {
        draw();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
            draw();
        return this;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2? uv = null, Color? color = null)
    {
        positions.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.TransformNormal(normal, normalPlacement).Normalized);
        colors.Add(color ?? Color);
        finishes.Add(Finish);
        uvs.Add(uv ?? PlainUv);
        if (Skin is not null)
            weights.Add(Skin(positions[^1]));
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public void Face(int a, int b, int c) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    /// <summary>Copies a finished mesh in, with its own colours multiplied by the tint.</summary>
    /// <remarks>A city's furniture comes through here, so it fills the lists in place rather than vertex by vertex.</remarks>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        int first = VertexCount, count = mesh.Positions.Length;
        var paint = tint ?? Color.White;
        var placed = Grow(positions, count);
        var turned = Grow(normals, count);
        var painted = Grow(colors, count);
        var finished = Grow(finishes, count);
        var mapped = Grow(uvs, count);
        for (int i = 0; i < count; i++)
        {
            placed[i] = Vector3.Transform(mesh.Positions[i], placement);
            turned[i] = Vector3.TransformNormal(mesh.Normals[i], normalPlacement).Normalized;
            painted[i] = (mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White) * paint;
            finished[i] = mesh.Finishes.Length > 0 ? mesh.Finishes[i] : default;
            mapped[i] = mesh.Uvs.Length > 0 ? mesh.Uvs[i] : PlainUv;
        }

        if (Skin is not null)
        {
            for (int i = first; i < first + count; i++)
                weights.Add(Skin(positions[i]));
        }

        var joined = Grow(indices, mesh.Indices.Length);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            joined[i] = first + mesh.Indices[i];
            joined[i + 1] = first + mesh.Indices[mirrored ? i + 2 : i + 1];
            joined[i + 2] = first + mesh.Indices[mirrored ? i + 1 : i + 2];
        }
        return this;
    }

    /// <summary>Lengthens the list by <paramref name="count"/> and returns the new room.</summary>
    static Span<T> Grow<T>(List<T> list, int count)
    {
        int start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list).Slice(start);
    }

    /// <summary>
    /// Repaints the vertices from <paramref name="firstVertex"/> on, given each one's mesh position, normal and colour.
    /// </summary>
    public MeshBuilder Recolor(Func<Vector3, Vector3, Color, Color> paint, int firstVertex = 0)
    {
        for (int i = firstVertex; i < VertexCount; i++)
            colors[i] = paint(positions[i], normals[i], colors[i]);
        return this;
    }

    /// <summary>Darkens towards the lower of two heights, as at the foot of a wall or under a car.</summary>
    public MeshBuilder DarkenBelow(float darkestAt, float untouchedAt, float shade = 0.7f, int firstVertex = 0) =>
        Recolor((point, _, color) =>
            color.Shaded(Calc.Lerp(shade, 1, Calc.InverseLerp(darkestAt, untouchedAt, point.Y))), firstVertex);

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Colors = [.. colors],
        Finishes = [.. finishes],
        Uvs = uvs.Exists(uv => uv != Vector2.Zero) ? [.. uvs] : [],
        Weights = [.. weights],
        Indices = [.. indices],
    };

    /// <summary>What has been drawn so far, as it stands, until the next shape or <see cref="Clear"/>.</summary>
    public Arrays Drawn => new(
        CollectionsMarshal.AsSpan(positions), CollectionsMarshal.AsSpan(normals), CollectionsMarshal.AsSpan(colors),
        CollectionsMarshal.AsSpan(finishes), CollectionsMarshal.AsSpan(indices));

    /// <summary>Forgets every shape but keeps the room, so that the next mesh is built without growing.</summary>
    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        colors.Clear();
        finishes.Clear();
        uvs.Clear();
        weights.Clear();
        indices.Clear();
        Paint(Color.White);
    }

    void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the earlier placement back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }

    /// <summary>A mesh's plain arrays, without copying them.</summary>
    public readonly ref struct Arrays(
        ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Color> colors,
        ReadOnlySpan<Finish> finishes, ReadOnlySpan<int> indices)
    {
        public ReadOnlySpan<Vector3> Positions { get; } = positions;
        public ReadOnlySpan<Vector3> Normals { get; } = normals;
        public ReadOnlySpan<Color> Colors { get; } = colors;
        public ReadOnlySpan<Finish> Finishes { get; } = finishes;
        public ReadOnlySpan<int> Indices { get; } = indices;
    }
}
