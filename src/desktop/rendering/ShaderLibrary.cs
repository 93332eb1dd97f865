using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Compiles each combination of shaders and switches when it is first wanted.</summary>
sealed class ShaderLibrary
{
    readonly Dictionary<(string, string, Switches), ShaderProgram> programs = [];

    public ShaderProgram Use(string vertex, string fragment, Switches switches = Switches.None)
    {
        if (!programs.TryGetValue((vertex, fragment, switches), out var program))
            programs[(vertex, fragment, switches)] = program = new(vertex, fragment, switches.ToString().ToUpperInvariant().Split(", "));
        program.Use();
        return program;
    }
}
