namespace Engine.Graphics;

/// <summary>One draw call: copies of a part of a mesh, or a run of the view's quads.</summary>
public struct Draw
{
    /// <summary>The first of the visuals that it draws.</summary>
    public Visual Visual;

    public Material Material;
    public Texture? Texture;

    /// <summary>None for quads.</summary>
    public Mesh? Mesh;

    public int Part;

    /// <summary>Its range among the list's instances, or among its quads.</summary>
    public int First, Count;

    /// <summary>Whether a negative scale turns its triangles inside out.</summary>
    public bool Mirrored;

    internal float Distance;

    public readonly ShaderValues? Overrides => Visual.OwnValues;
    public readonly int Triangles => Count * (Mesh is null ? 2 : Mesh.IndicesOfPart(Part).Count / 3);

    public readonly float Value(string name) => Overrides?.GetFloat(name, Material.GetFloat(name)) ?? Material.GetFloat(name);
}

/// <summary>One copy of a mesh: the three rows that carry it into the world, and its tint.</summary>
public readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint)
{
    public static MeshInstance At(in Matrix4x4 world, Color tint)
    {
        var rows = Matrix4x4.Transpose(world);
        return new(rows.X, rows.Y, rows.Z, tint);
    }
}
