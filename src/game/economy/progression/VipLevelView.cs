/*
 * Holds the widgets of one card and puts text into them that the caller has already composed.
 */
namespace Game.Economy.Progression;

/// <summary>One card of the VIP screen or the level screen.</summary>
public sealed class VipLevelView : Component
{
    public Label m_VipLevelLabel = null!;
    public Label m_MoneyBonusLabel = null!;
    public Label m_ExpBonusLabel = null!;
    public SceneObject m_UnlockedItemsHolder = null!;
    public Transform m_UnlockedItemsContent = null!;

    public void SetVipLevel(string text) => m_VipLevelLabel.ShowLocal(text);

    public void SetMoneyBonus(string text) => m_MoneyBonusLabel.ShowLocal(text);

    public void SetExpBonus(string text) => m_ExpBonusLabel.ShowLocal(text);

    /// <summary>
    /// Shows or hides the holder alone; what the content transform contains is left as it is.
    /// </summary>
    public void ActivateUnlockItem(bool active) => m_UnlockedItemsHolder.Active = active;

    public Transform GetUnlockItemsContent() => m_UnlockedItemsContent;
}
