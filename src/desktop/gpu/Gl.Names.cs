/*
 * Gives OpenGL's numeric constants C# types, which the function pointers in this class use in
 * their signatures. A value from the wrong group then fails to compile instead of raising a driver
 * error. The numbers are fixed by OpenGL and pass to the driver unchanged as ints.
 */
namespace Desktop.Gpu;

// The driver's numbers, grouped by the argument that takes them.
static partial class Gl
{
    /// <summary>
    /// Texture units are numbered in sequence, so unit 2 is 0x84C2.
    /// </summary>
    public const int Texture2D = 0x0DE1, Renderbuffer = 0x8D41, FirstTextureUnit = 0x84C0;
    public const int Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, CompareToDepth = 0x884E, Red = 0x1903;

    public enum Capability { Culling = 0x0B44, DepthTest = 0x0B71, Blend = 0x0BE2, Scissor = 0x0C11, DepthOffset = 0x8037 }

    /// <summary>
    /// Bits of one mask: both planes together make 0x4100.
    /// </summary>
    [Flags]
    public enum Planes { Depth = 0x0100, Color = 0x4000 }

    public enum Comparison { LessOrEqual = 0x0203 }

    public enum Winding { Clockwise = 0x0900, CounterClockwise = 0x0901 }

    public enum Factor { Zero = 0, One = 1, OneMinusSourceAlpha = 0x0303 }

    public enum Fact { LargestTexture = 0x0D33, Renderer = 0x1F01, Linked = 0x8B82, MostSamples = 0x8D57 }

    public enum BufferKind { Vertices = 0x8892, Indices = 0x8893 }

    public enum Usage { Stream = 0x88E0, Static = 0x88E4 }

    public enum Number { SignedByte = 0x1400, Byte = 0x1401, UShort = 0x1403, UInt = 0x1405, Float = 0x1406 }

    public enum Shape { Triangles = 4 }

    /// <summary>
    /// Names with a bit count say how the driver stores texels; those without describe the pixels
    /// handed over.
    /// </summary>
    public enum Format { Depth = 0x1902, Red = 0x1903, Rgba = 0x1908, Rgba8 = 0x8058, Depth16 = 0x81A5, Depth24 = 0x81A6, R8 = 0x8229 }

    public enum Sampling
    {
        Magnify = 0x2800, Minify = 0x2801, WrapU = 0x2802, WrapV = 0x2803, Anisotropy = 0x84FE, Compare = 0x884C,
        SwizzleRed = 0x8E42, SwizzleGreen = 0x8E43, SwizzleBlue = 0x8E44, SwizzleAlpha = 0x8E45,
    }

    public enum Binding { Read = 0x8CA8, Draw = 0x8CA9, Both = 0x8D40 }

    public enum Attachment { Color = 0x8CE0, Depth = 0x8D00 }

    public enum Stage { Fragment = 0x8B30, Vertex = 0x8B31 }
}
