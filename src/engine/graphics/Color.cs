namespace Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    public readonly Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes with red in the lowest.</summary>
    public readonly uint Packed
    {
        get
        {
            var scaled = Vector4.Clamp(Vector, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
        }
    }

    /// <summary>The light that the colour stands for. The renderer works with a gamma of two.</summary>
    public readonly Vector3 Linear => new(R * R, G * G, B * B);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Calc.Lerp(from.R, to.R, t), Calc.Lerp(from.G, to.G, t), Calc.Lerp(from.B, to.B, t), Calc.Lerp(from.A, to.A, t));

    /// <summary>Sets one pixel of a picture's RGBA bytes.</summary>
    public readonly void WriteTo(byte[] pixels, int pixel) => BitConverter.TryWriteBytes(pixels.AsSpan(pixel * 4), Packed);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
