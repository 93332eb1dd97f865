namespace Game.Quests;

/// <summary>A quest that ends with an item offered at a discount.</summary>
public sealed class QuestForBuyItem : Qwest
{
    public BuyItemReward buyItemReward = new();

    /// <summary>Hides the plain move on purpose: only the buying kinds of task lead to the offer.</summary>
    public new void MoveToTask(BaseTask? task)
    {
        base.MoveToTask(task);
        if (task is null && buyItemReward.isBuyRewardActive)
            UIGame.Instance.questCompleteUI.ShowBuyItemPanel("We are offering you the following goods:", buyItemReward);
    }
}
