namespace Desktop.Rendering;

/// <summary>The parts of a shader that are compiled in only where they are needed. In its source they are upper case.</summary>
[Flags]
enum Switches
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Cutout = 1 << 2,
    Fine = 1 << 3,
    Reveal = 1 << 4,
    Ring = 1 << 5,
    Sweep = 1 << 6,
    Gather = 1 << 7,
    Glow = 1 << 8,
    Smooth = 1 << 9,
    Effects = 1 << 10,
    Blobs = 1 << 11,
    Tones = 1 << 12,
    Stippled = 1 << 13,
}

/// <summary>Reads well in a list of switches.</summary>
static class SwitchChoice
{
    public static Switches If(this Switches switches, bool wanted) => wanted ? switches : Switches.None;
}
