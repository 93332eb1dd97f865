namespace Engine.Graphics;

/// <summary>A picture of RGBA bytes with straight alpha, top row first. It is painted when its pixels are first needed.</summary>
public class Texture(int width, int height, Func<byte[]>? paint = null)
{
    public bool Repeats { get; init; }
    public bool Mipmaps { get; init; } = true;

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => field ??= paint?.Invoke() ?? new byte[width * height * 4];
    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
