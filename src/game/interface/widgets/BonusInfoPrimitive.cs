namespace Game.Interface.Widgets;

/// <summary>A row of an icon and a label.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public Picture? m_Icon;
    public Label m_Label = null!;

    public void SetIcon(Sprite? sprite) => m_Icon?.Sprite = sprite;

    public void SetLabel(string text) => m_Label.Text = text;
}
