namespace Engine.Ui.Text;

/// <summary>One character of a label with its style. Distances are in font sizes.</summary>
struct Letter
{
    public char Character;
    public bool Bold;
    public Color? Color;
    public InlineIcon? Icon;
    public float Advance;
}
