/*
 * Holds one typed function pointer for each OpenGL entry point, filled by Find when the class is
 * first used. Find receives the field's own name and puts "gl" before it, so a field must be spelt
 * exactly as the call is. The initialisers run together, so a context must be current before the
 * first use of a field. The cast decides how arguments are passed and nothing checks it against
 * the driver, so types, order and count must match the OpenGL signature.
 */
namespace Desktop.Gpu;

// The OpenGL 3.3 calls that the renderer makes, found in the driver when the first one is made.
static unsafe partial class Gl
{
    /// <summary>
    /// Find sees "Enable" here and looks up "glEnable"; Switch picks between this and Disable.
    /// </summary>
    public static readonly delegate* unmanaged<Capability, void> Enable = (delegate* unmanaged<Capability, void>)Find();
    public static readonly delegate* unmanaged<Capability, void> Disable = (delegate* unmanaged<Capability, void>)Find();
    /// <summary>
    /// Takes the left and bottom edges, then width and height, in pixels counted from the lower
    /// left corner.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Has an effect only while Capability.Scissor is on, and then limits Clear as well as drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    /// <summary>
    /// Planes may be combined to clear both at once. Depth is left as it was while DepthMask is
    /// false.
    /// </summary>
    public static readonly delegate* unmanaged<Planes, void> Clear = (delegate* unmanaged<Planes, void>)Find();
    /// <summary>
    /// The bool travels as one byte, as OpenGL expects, because the assembly turns runtime
    /// marshalling off.
    /// </summary>
    public static readonly delegate* unmanaged<bool, void> DepthMask = (delegate* unmanaged<bool, void>)Find();
    public static readonly delegate* unmanaged<Comparison, void> DepthFunc = (delegate* unmanaged<Comparison, void>)Find();
    public static readonly delegate* unmanaged<Winding, void> FrontFace = (delegate* unmanaged<Winding, void>)Find();
    /// <summary>
    /// The first number scales with the slope of the triangle and the second is a constant step;
    /// both need Capability.DepthOffset.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find();
    /// <summary>
    /// The order is source colour, target colour, source alpha, target alpha. For colours already
    /// multiplied by alpha, One with OneMinusSourceAlpha blends properly: 0.5 at alpha 0.5 over 1
    /// gives 0.5 + 0.5 × 1 = 1.
    /// </summary>
    public static readonly delegate* unmanaged<Factor, Factor, Factor, Factor, void> BlendFuncSeparate =
        (delegate* unmanaged<Factor, Factor, Factor, Factor, void>)Find();
    /// <summary>
    /// The text belongs to the driver and ends in a zero byte, so callers copy it and must not free
    /// it.
    /// </summary>
    public static readonly delegate* unmanaged<Fact, byte*> GetString = (delegate* unmanaged<Fact, byte*>)Find();
    public static readonly delegate* unmanaged<Fact, int*, void> GetIntegerv = (delegate* unmanaged<Fact, int*, void>)Find();

    /// <summary>
    /// Generating calls share this signature, a count and room for the names, which lets Gl.Create
    /// take whichever it is given.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// A Vertices binding is global, while an Indices binding is stored in the vertex array bound
    /// at the time.
    /// </summary>
    public static readonly delegate* unmanaged<BufferKind, uint, void> BindBuffer =
        (delegate* unmanaged<BufferKind, uint, void>)Find();
    /// <summary>
    /// The size is in bytes. The driver has copied the data when this returns, so the caller may
    /// free its memory at once.
    /// </summary>
    public static readonly delegate* unmanaged<BufferKind, nint, void*, Usage, void> BufferData =
        (delegate* unmanaged<BufferKind, nint, void*, Usage, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// Attribute settings and the index buffer are recorded in the bound vertex array, so bind it
    /// before changing either.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Captures the buffer bound to Vertices at this moment. The last argument is a byte offset
    /// into that buffer, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Number, bool, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, Number, bool, int, nint, void>)Find();
    /// <summary>
    /// A divisor of 0 steps the attribute for each vertex, 1 for each instance.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<Shape, int, int, void> DrawArrays =
        (delegate* unmanaged<Shape, int, int, void>)Find();
    /// <summary>
    /// The count is in indices, but the nint is a byte offset into the bound index buffer.
    /// </summary>
    public static readonly delegate* unmanaged<Shape, int, Number, nint, void> DrawElements =
        (delegate* unmanaged<Shape, int, Number, nint, void>)Find();
    /// <summary>
    /// There is no argument for a first instance, so GpuMesh.Draw moves the instance attributes'
    /// offsets instead.
    /// </summary>
    public static readonly delegate* unmanaged<Shape, int, Number, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<Shape, int, Number, nint, int, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// Expects FirstTextureUnit plus the unit, unlike Uniform1i, which gives a sampler the bare
    /// unit number.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// Replaces the storage of one mipmap level; the argument before the given format is the border
    /// and must be 0. Null pixels reserve room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Format, int, int, int, Format, Number, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, Format, int, int, int, Format, Number, void*, void>)Find();
    /// <summary>
    /// Overwrites part of storage that must already exist, so a texture's first upload has to go
    /// through TexImage2D.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, Format, Number, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, Format, Number, void*, void>)Find();
    public static readonly delegate* unmanaged<int, Sampling, int, void> TexParameteri =
        (delegate* unmanaged<int, Sampling, int, void>)Find();
    /// <summary>
    /// Builds the smaller levels from level 0 as it is now, so it must run again after that level
    /// changes.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// Name 0 stands for the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<Binding, uint, void> BindFramebuffer =
        (delegate* unmanaged<Binding, uint, void>)Find();
    public static readonly delegate* unmanaged<Binding, Attachment, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<Binding, Attachment, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<Binding, Attachment, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<Binding, Attachment, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// The second argument is the sample count, which the driver rejects above its limit;
    /// Device.Samples is capped by Fact.MostSamples.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Format, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, Format, int, int, void>)Find();
    /// <summary>
    /// Both rectangles are given as two corners, not as a corner and a size. Depth can be copied
    /// only with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, Planes, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, Planes, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Rows arrive from the bottom up, and by default each starts on a multiple of four bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, Format, Number, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, Format, Number, void*, void>)Find();

    public static readonly delegate* unmanaged<Stage, uint> CreateShader = (delegate* unmanaged<Stage, uint>)Find();
    /// <summary>
    /// Takes an array of texts and their lengths; null lengths mean that each text ends in a zero
    /// byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is no longer attached.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// Failure raises no exception: ask GetProgramiv for Fact.Linked, where 0 means failed, and
    /// read GetProgramInfoLog for the reason.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, Fact, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, Fact, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a uniform that is not active, and the
    /// Uniform calls ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// Writes to the program in use. The count is in vectors, so 2 reads eight floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv =
        (delegate* unmanaged<int, int, float*, void>)Find();
    public static readonly delegate* unmanaged<int, int, bool, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, bool, float*, void>)Find();
}
