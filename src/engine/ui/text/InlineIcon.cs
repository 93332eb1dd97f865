namespace Engine.Ui.Text;

/// <summary>A picture set in a line of text like a letter. Without a colour it takes the label's.</summary>
public sealed record InlineIcon(Sprite Sprite, Color? Color = null);
