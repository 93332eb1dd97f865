namespace Engine.Graphics;

/// <summary>A visual made of unlit quads that are laid out afresh for each camera.</summary>
public abstract class QuadVisual() : Visual(Material.SeeThrough)
{
    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    public int Order;

    /// <summary>The group that draws it along with others, instead of on its own.</summary>
    internal ParticleGroup? Group;

    internal virtual Texture? Texture => Material.Texture;

    internal abstract void Lay(QuadSheet sheet, in View view);
}
