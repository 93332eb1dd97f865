namespace Game.Economy.Progression;

/// <summary>The icon of an item that the next level unlocks.</summary>
public sealed class GameItemView : Component
{
    public Picture m_Icon = null!;

    public void SetIcon(Sprite? sprite) => m_Icon.Sprite = sprite;

    public void SetIconColor(Color color) => m_Icon.Color = color;
}
