/*
 * Counts down in game time and shows the popup each time the count runs out. ChangeItem draws the
 * card on offer and schedules the popup's hiding; a click plays a rewarded ad whose callback pays
 * the reward through Item and announces it. The waiting period and the display time both come from
 * RemoteConfigControl.
 */
namespace Game.Services.Offers;

/// <summary>Now and then offers a random gift for an ad, without stopping play.</summary>
public sealed class GetRewardInGame : Component
{
    public const int Money = 2000;
    public const int Gems = 100;

    public List<ItemReward> itemRewards = [];
    public Label textDetail = null!;
    public SceneObject PopupItem = null!;
    public GameItem ArmorItem = null!;
    public GameItem HealthIteam = null!;
    public PlayerEquipmentItemDisplay BAButton = null!;
    public PlayerEquipmentItemDisplay HPButton = null!;

    public Reward m_itemreward;

    /// <summary>Seconds of game time until the next offer.</summary>
    public float timer;

    static RemoteConfigControl Remote => RemoteConfigControl.instance;

    public void RestartPeriod() => timer = Remote.time_Countdown_RewardItem;

    public void ChangeItem()
    {
        // Cards that would help now are preferred; if none would, the draw falls back to the whole
        // list, so Pick is not handed an empty one merely because the player lacks nothing.
        var helpful = itemRewards.Where(card => Helps(card.m_item)).ToList();
        var chosen = Rng.Pick(helpful.Count > 0 ? helpful : itemRewards);
        foreach (var card in itemRewards)
            card.Object.Active = card == chosen;
        m_itemreward = chosen.m_item;
        textDetail.ShowTranslated($"{chosen.DetailItem} {chosen.Value} {chosen.m_item}");
        // Drops the hiding scheduled by an earlier draw, which would otherwise cut this offer's
        // time short.
        CancelDelayed();
        After(Remote.time_show_itemReward, () => PopupItem.Active = false);
    }

    /// <summary>A kit or a vest is offered only while the hero is hurt or his armour is down; money and gems always.</summary>
    static bool Helps(Reward reward)
    {
        var player = PlayerManager.Instance.Player;
        var armour = BodyArmorManager.Instance.BodyArmor;
        return reward switch
        {
            Reward.HP => player.Health.Current < player.Health.Max,
            Reward.Armor => armour.Current < armour.Max,
            _ => true,
        };
    }

    public void OnClickGetReward()
    {
        // Copied before the ad starts, because ChangeItem may draw another card meanwhile and the
        // player must get the one that was clicked.
        var offered = m_itemreward;
        AdsManager.instance.ShowRewardVideo(() => Claim(offered), Constants.RW_Claim_Item + offered);
    }

    /// <summary>
    /// Pays at once, without an ad. The armour and health displays are refreshed after the item is
    /// granted.
    /// </summary>
    public void Item(Reward reward)
    {
        PopupItem.Active = false;
        switch (reward)
        {
            case Reward.Armor:
                FreeItem(ArmorItem);
                BAButton.UpdateValue();
                break;
            case Reward.HP:
                FreeItem(HealthIteam);
                HPButton.UpdateValue();
                break;
            case Reward.Money:
                PlayerInfoManager.Money += Money;
                break;
            case Reward.Gem:
                PlayerInfoManager.Gems += Gems;
                break;
        }
    }

    public void FreeItem(GameItem item) => ShopManager.Instance.BuyByAds(item);

    protected override void OnStart()
    {
        InterfaceConfig.getRewardInGame = this;
        RestartPeriod();
    }

    protected override void OnFrame()
    {
        // With 0.01 seconds left and a frame of 0.02, the timer falls to -0.01 and the popup
        // appears; at exactly zero it waits one more frame.
        timer -= Time.Delta;
        if (timer >= 0)
            return;
        PopupItem.Active = true;
        RestartPeriod();
    }

    void Claim(Reward reward)
    {
        Item(reward);
        Manager.instance.ShowMessage("Claim " + reward);
    }
}
