namespace Engine.Graphics;

/// <summary>A mesh at its object's pose.</summary>
public class MeshVisual() : Visual(Material.Default)
{
    public Mesh? Mesh;

    /// <summary>A rough likeness in one part, for wherever the thing looks small, and for coarse shadows.</summary>
    public Mesh? StandIn;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    internal override bool IsEmpty => Mesh is not { IndexCount: > 0 };
}
