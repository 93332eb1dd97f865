namespace Engine.Graphics;

/// <summary>A mesh at its object's pose.</summary>
public class MeshVisual() : Visual(Material.Default)
{
    public Mesh? Mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    internal override bool IsEmpty => Mesh is not { Indices.Length: > 0 };
}
