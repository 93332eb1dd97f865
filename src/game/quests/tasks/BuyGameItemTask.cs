/*
 * Walks the player through one purchase: TaskStart pays the advance and lights the way to the
 * shop, BuyItemEvent moves on once the wanted ID is bought, and Finished puts the guidance away.
 */
namespace Game.Quests.Tasks;

/// <summary>Buy an item in the shop, with an advance to pay for it and highlights that show the way.</summary>
public sealed class BuyGameItemTask : BaseTask
{
    public int ItemID;
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    /// <summary>
    /// True from a start that was not skipped until Finished; without it, failing a task that never
    /// paid its advance would still take the money back.
    /// </summary>
    bool isGuiding;

    public override void TaskStart()
    {
        base.TaskStart();
        var item = ItemsManager.Instance.GetItem(ItemID)!;
        if (item.ShopVariables.MaxAmount == 1 && ShopManager.Instance.BoughtAlredy(item))
        {
            MoveOn();
            return;
        }

        isGuiding = true;
        if (AddMoneyBeforeStartTask > 0)
            UniversalReward.Pay(AddMoneyBeforeStartTask, InGems);
        UIHighlightsManager.Instance?.SetTargetItem(item);
        UIHighlightsManager.Instance?.ActivateShopButtonsHighlights(true);
        UIHighlightsManager.Instance?.ActivateExitShopButtonsHighlights(false);
    }

    public override void BuyItemEvent(GameItem? item)
    {
        if (item?.ID == ItemID)
            MoveOn();
    }

    public override void Finished(bool onSucces)
    {
        base.Finished(onSucces);
        if (!isGuiding)
            return;

        isGuiding = false;
        UIHighlightsManager.Instance?.ActivateShopButtonsHighlights(false);
        UIHighlightsManager.Instance?.SetTargetItem(null);
        UIHighlightsManager.Instance?.ActivateExitShopButtonsHighlights(onSucces);
        // Only failure takes the advance back: 500 paid at the start is paid again as -500, in the
        // same currency.
        if (!onSucces && AddMoneyBeforeStartTask > 0)
            UniversalReward.Pay(-AddMoneyBeforeStartTask, InGems);
    }
}
