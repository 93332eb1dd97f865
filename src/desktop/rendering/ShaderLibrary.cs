using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Compiles each combination of shaders and switches when it is first wanted.</summary>
sealed class ShaderLibrary
{
    readonly Dictionary<(string, string, Switches), ShaderProgram> programs = [];

    public ShaderProgram Use(string vertex, string fragment, Switches switches = Switches.None)
    {
        var key = (vertex, fragment, switches);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = new(vertex, fragment, switches.ToString().ToUpperInvariant().Split(", "));
        program.Use();
        return program;
    }
}
