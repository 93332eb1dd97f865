namespace Engine.Ui.Immediate;

/// <summary>The colours and sizes of immediate-mode panels.</summary>
public sealed record GuiSkin(Color Panel, Color Control, Color Accent, Color Text, float FontSize = 13, float CornerRadius = 4)
{
    public static GuiSkin Default { get; } =
        new(Color.Hex(0x121A2B, 0.88f), Color.Hex(0x33405C), Color.Hex(0xFFB53D), Color.Hex(0xF2F0EA));
}
