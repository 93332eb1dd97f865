/*
 * Fills the reward window either with a paid reward or with an offer to buy one item, then opens
 * it through the base class, which pauses the game. An offer is held in one field until its buy
 * button is clicked or cleared. A call with nothing to show returns before the window is touched.
 */
namespace Game.Quests.Views;

/// <summary>The window at the end of a quest: its reward, or the offer of a phone job.</summary>
public sealed class QwestCompleteViewController : RewardWindow
{
    public Template<BonusInfoPrimitive> m_InfoPrimitiveMessage = null!;
    public Button m_BuyButton = null!;
    public Picture m_ContinueButtonImage = null!;
    public Color m_BrightButtonColor, m_DimButtonColor;

    BuyItemReward? offer;

    protected override void OnCreate() => m_BuyButton.Clicked += Buy;

    public void Show(UniversalReward reward)
    {
        if (!reward.IsHaveReward())
            return;

        m_ContinueButtonImage.Color = m_BrightButtonColor;
        FillReward(reward);
        Open();
    }

    public void ShowBuyItemPanel(string headerMessage, BuyItemReward reward)
    {
        if (!reward.IsHaveBuyReward())
            return;

        var item = reward.Item!;
        m_ContinueButtonImage.Color = m_DimButtonColor;
        // Runs before the branches below because they read the reward's affordability and price.
        reward.ChangeBuyItemRewardPrice(item.ShopVariables.price, item.ShopVariables.gemPrice,
            StartSpontaiousQuest.Instance.discountValue);
        m_RewardContent.DestroyChildrens();
        AddMessage(headerMessage.Translated());
        AddItem(item);
        // Ownership is tested first, so an owned item is not offered even when the player can
        // afford it.
        if (ShopManager.Instance.BoughtAlredy(item))
            AddMessage("Looks like you have bought it already".Translated());
        else if (reward.IsAffordable)
            Offer(reward);
        else
            AddMessage("You have not enough money, man!".Translated());
        Open();
    }

    public void ClearBuyButton()
    {
        offer = null;
        m_BuyButton.Object.Active = false;
    }

    void Offer(BuyItemReward reward)
    {
        AddMessage($"{"The price is".Translated()} {StringsUtility.FormatNumber(reward.price)}. {"Wanna buy it?".Translated()}");
        offer = reward;
        m_BuyButton.Object.Active = true;
    }

    void Buy()
    {
        // Null when no offer stands; clearing it right after the purchase makes a second click buy
        // nothing.
        offer?.BuyItem();
        ClearBuyButton();
    }

    void AddMessage(string text) => m_InfoPrimitiveMessage.Instantiate(m_RewardContent).SetLabel(text);
}
