namespace Game.City.Marks;

/// <summary>The icon of an on-screen mark.</summary>
public class UIMarkViewBase : Component
{
    public Picture m_Image = null!;
    public UiGroup m_CanvasGroup = null!;

    public Color IconColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    public void SetIconSprite(Sprite sprite) => m_Image.Sprite = sprite;

    public void Hide(bool value) => m_CanvasGroup.Alpha = value ? 0 : 1;
}
