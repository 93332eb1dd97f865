/*
 * Fills a tab button from its UpgradeGroup, whose name serves both as the object's name and as the
 * text handed to translation.
 */
namespace Game.Economy.Progression;

/// <summary>A tab button of the upgrade screen.</summary>
public sealed class UpgradeTabView : Component
{
    public Button Button = null!;
    public Picture Background = null!;
    public Picture Icon = null!;
    public Label Title = null!;

    public void Show(UpgradeGroup group)
    {
        Object.Name = group.Name;
        Icon.Sprite = group.m_Icon;
        Title.ShowTranslated(group.Name);
    }
}
