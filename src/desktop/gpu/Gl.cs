/*
 * Finds the driver's functions by name and wraps the common sequences of calls. The first use of a
 * static field runs Find for all the function pointers, so it needs a current context. The helpers
 * work on OpenGL's global bindings and leave their buffer or texture bound, which callers rely on
 * for the calls that follow.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

[assembly: DisableRuntimeMarshalling]

namespace Desktop.Gpu;

/// <summary>The road to the graphics driver. Touch it only once the window is open.</summary>
static unsafe partial class Gl
{
    // An explicit constructor keeps the runtime from looking the calls up before there is a context.
    static Gl()
    {
    }

    /// <summary>Whether the driver draws on the processor, where every pixel is dear.</summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8((nint)GetString(Fact.Renderer)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>
    /// Has room for one int, so only facts with a single value may be asked.
    /// </summary>
    public static int Ask(Fact fact)
    {
        int value;
        GetIntegerv(fact, &value);
        return value;
    }

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Release(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(Capability capability, bool on)
    {
        if (on)
            Enable(capability);
        else
            Disable(capability);
    }

    /// <summary>
    /// Replaces the buffer's whole content. For Indices, the right vertex array must be bound
    /// first, since it records the binding.
    /// </summary>
    public static void Upload<T>(BufferKind kind, uint buffer, ReadOnlySpan<T> data, Usage usage) where T : unmanaged
    {
        BindBuffer(kind, buffer);
        // Static data stays with the driver and counts towards trimming the heap; streamed data
        // does not.
        if (usage == Usage.Static)
            CHeap.Note(data.Length * sizeof(T));
        fixed (T* first = data)
            BufferData(kind, data.Length * sizeof(T), first, usage);
    }

    public static void Attribute(int slot, int count, Number type, int stride, int offset, bool normalised = false)
    {
        EnableVertexAttribArray(slot);
        VertexAttribPointer(slot, count, type, normalised, stride, offset);
    }

    public static void UseTexture(TextureUnit unit, uint texture)
    {
        ActiveTexture(FirstTextureUnit + (int)unit);
        BindTexture(Texture2D, texture);
    }

    /// <summary>
    /// The compiler passes the name of the field being initialised, so BindBuffer asks for
    /// "glBindBuffer".
    /// </summary>
    static nint Find([CallerMemberName] string call = "")
    {
        var name = "gl" + call;
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        // Windows exports only the oldest calls from the library; newer ones come from this
        // lookup, which there needs a current context.
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup reads a C string, hence the added zero byte.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
