namespace Engine.Graphics;

/// <summary>A texture that a <see cref="Camera"/> draws into. Its pixels live with the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public void Resize(int newWidth, int newHeight) => (Width, Height) = (Math.Max(newWidth, 1), Math.Max(newHeight, 1));
}
