namespace Engine.Graphics;

/// <summary>A region of a texture, in pixels from its top left.</summary>
public sealed class Sprite(Texture texture, Rect region)
{
    public Sprite(Texture texture) : this(texture, new(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; init; } = "";

    /// <summary>Width in pixels of the rim that keeps its size when the sprite is stretched.</summary>
    public float Border { get; init; }

    public Texture Texture => texture;
    public Rect Region => region;
    public Vector2 Size => region.Size;

    public Rect Uv =>
        new(region.X / texture.Width, region.Y / texture.Height, region.Width / texture.Width, region.Height / texture.Height);
}
