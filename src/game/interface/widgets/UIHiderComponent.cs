namespace Game.Interface.Widgets;

/// <summary>Shows or hides a group at once, leaving its objects active.</summary>
public sealed class UIHiderComponent : Component
{
    public UiGroup m_CanvasGroup = null!;

    public void SetVisible(bool visible) => m_CanvasGroup.Show(visible);
}
