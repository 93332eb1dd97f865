/*
 * Builds a linked program from two embedded files and lets callers fill its uniforms by enum
 * member. The constructor puts the version and the switches ahead of each source, compiles, links,
 * and looks up the locations once. Uniforms go to whichever program is current, so Use has to
 * precede Set.
 */
using System.IO;
using System.Text;
using System.Text.RegularExpressions;

namespace Desktop.Gpu;

/// <summary>A compiled pair of shaders from the embedded "shaders" folder.</summary>
sealed unsafe partial class ShaderProgram
{
    const int LogCapacity = 4096;

    /// <summary>
    /// Shared by all programs, and right only while they are switched through Use.
    /// </summary>
    static ShaderProgram? current;

    readonly uint name = Gl.CreateProgram();
    readonly int[] locations;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        var header = "#version 330 core\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        // Compile errors are not tested here: they make the link fail, and the logs gathered now
        // go into its exception.
        var complaints = Attach(Gl.Stage.Vertex, header + Read(vertexFile))
            + Attach(Gl.Stage.Fragment, header + Read(fragmentFile));
        Gl.LinkProgram(name);

        int linked;
        Gl.GetProgramiv(name, Gl.Fact.Linked, &linked);
        if (linked == 0)
            throw new InvalidOperationException(
                $"{vertexFile} + {fragmentFile}: {complaints}{LogOf(name, Gl.GetProgramInfoLog)}");

        // GetNames follows the order of values, which count up from 0, so a member's value is its
        // index here. A uniform that the program does not use gets -1.
        locations = [.. Enum.GetNames<Uniform>().Select(uniform => Locate("u" + uniform))];
        // Uniform1i writes to the current program, so this one must be in use before its samplers
        // get their units.
        Use();
        foreach (var unit in Enum.GetValues<TextureUnit>())
            Gl.Uniform1i(Locate("t" + unit), (int)unit);
    }

    /// <summary>The view whose light and matrices this program last received.</summary>
    public int ViewStamp { get; set; }

    public void Use()
    {
        if (current != this)
            Gl.UseProgram(name);
        current = this;
    }

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, new ReadOnlySpan<Vector4>(in value));

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        if (locations[(int)uniform] < 0)
            return;
        fixed (Vector4* first = values)
            Gl.Uniform4fv(locations[(int)uniform], values.Length, (float*)first);
    }

    /// <summary>
    /// Sent untransposed, so the rows become GLSL columns, which suits a shader that multiplies
    /// matrix by vector.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(locations[(int)uniform], 1, false, (float*)&value);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader.", file));
        // An included file is expanded the same way, so includes can nest but must not form a
        // circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    static string LogOf(uint owner, delegate* unmanaged<uint, int, int*, byte*, void> read)
    {
        var text = stackalloc byte[LogCapacity];
        int length;
        read(owner, LogCapacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    string Attach(Gl.Stage stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
        {
            var only = text;
            Gl.ShaderSource(shader, 1, &only, null);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(name, shader);
        var log = LogOf(shader, Gl.GetShaderInfoLog);
        // An attached shader is only marked for deletion and lives on as long as the program holds
        // it.
        Gl.DeleteShader(shader);
        return log;
    }

    int Locate(string uniform)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(uniform + '\0'))
            return Gl.GetUniformLocation(name, text);
    }
}
