namespace Game.Quests.Rewards;

/// <summary>The offer at the end of a phone job: the car or the weapon it was done with, for money.</summary>
public sealed class BuyItemReward
{
    /// <summary>Money asked for each gem of an item's shop price.</summary>
    const int CarMoneyPerGem = 500, WeaponMoneyPerGem = 2000;

    public bool isBuyRewardActive;
    public bool rewardIsACarNotAWeapon;
    public int price;

    public GameItem? Item =>
        rewardIsACarNotAWeapon ? StartSpontaiousQuest.Instance.rewardItemCar : StartSpontaiousQuest.Instance.rewardItemWeapon;

    public bool IsAffordable => price <= PlayerInfoManager.Money;

    public bool IsHaveBuyReward() => Item is not null;

    /// <summary>Sets the price from the shop's, rounding halves to even.</summary>
    public void ChangeBuyItemRewardPrice(float shopPrice, bool inGems, float discount)
    {
        var moneyPerUnit = !inGems ? 1 : rewardIsACarNotAWeapon ? CarMoneyPerGem : WeaponMoneyPerGem;
        price = Calc.RoundToInt(shopPrice * discount) * moneyPerUnit;
    }

    public void BuyItem()
    {
        if (!IsAffordable || Item is not { } item)
            return;

        PlayerInfoManager.Money -= price;
        GameEventManager.Instance.Event.GetShopEvent();
        GameEventManager.Instance.Event.BuyItemEvent(item);
        ShopManager.Instance.Give(item, true);
    }
}
