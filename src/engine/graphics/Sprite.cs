namespace Engine.Graphics;

/// <summary>
/// A region of a texture, in pixels from its top left. Without one it is the whole texture, even after a resize.
/// </summary>
public sealed class Sprite(Texture texture, Rect? region = null)
{
    public string Name { get; init; } = "";

    /// <summary>Width in pixels of the rim that keeps its size when the sprite is stretched.</summary>
    public float Border { get; init; }

    public Texture Texture => texture;
    public Rect Region => region ?? new(0, 0, texture.Width, texture.Height);
    public Vector2 Size => Region.Size;
    public Rect Uv => Rect.Between(Region.Min / TextureSize, Region.Max / TextureSize);

    Vector2 TextureSize => new(texture.Width, texture.Height);
}
