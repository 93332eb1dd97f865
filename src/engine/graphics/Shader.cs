namespace Engine.Graphics;

/// <summary>The looks that a <see cref="Material"/> can have, and the named values that each reads.</summary>
public enum Shader
{
    Standard,

    /// <summary>
    /// The colour is the deep water's, "_Shallow" the shallows'. The texture's red is depth and its green surf.
    /// </summary>
    Water,

    /// <summary>Shows a line from its start up to "_Progress".</summary>
    Reveal,

    /// <summary>A ring in "_Color" that spreads and fades with "_Progress".</summary>
    Ring,

    /// <summary>A band of light, "_Width" wide, that crosses with "_TimeController".</summary>
    Sweep,

    /// <summary>On the interface: fades to grey by "_MixFactor".</summary>
    Grey,

    /// <summary>On the interface: a glint at "_ShineLocation", with "_ShineWidth" and "_EmissionGain".</summary>
    Shine,

    /// <summary>As a camera's effect: ink strokes, "_Distortion" wide, redrawn with "_TimeX".</summary>
    Crosshatch,
}
