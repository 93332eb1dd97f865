using System.Diagnostics.CodeAnalysis;

namespace Game.Economy.Shop;

/// <summary>The shop. It starts the item side of the game scene, sells and gives items, and runs the shop screen.</summary>
public sealed partial class ShopManager : Component
{
    public const string RoomScene = "ShopRoom";

    public bool ShowDebug;

    bool inited;

    /// <summary>Also raised by the pause menu and the upgrade screen, which stand in front of the preview room too.</summary>
    public Action? ShopOpeningEvent { get; set; }

    public Action? ShopCloseningEvent { get; set; }

    public static ShopManager Instance { get => field = field.OrNull() ?? Stage.Find<ShopManager>()!; private set; }

    /// <summary>The wallet, the pool and the player must be there already, or nothing gets equipped.</summary>
    public void Init()
    {
        if (inited)
            return;

        Instance = this;
        Stage.LoadAdditive(RoomScene);
        LoadBI();
        ItemsManager.Instance.Init();
        StuffManager.Instance.Init();
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.EnableEbilities();
        Links.InfoPanelManager.Init();
        SalesManager.Instance.Init();
        inited = true;
        GenerateUI();
        FillShopStuffDictionary();
    }

    /// <summary>Sells an item, or opens the offer of the currency that is short. It checks no level.</summary>
    /// <param name="discount">Percent off; 0 for whatever sale the item is on.</param>
    public void Buy(GameItem? item, int discount = 0)
    {
        if (!CanTryToBuy(item))
            return;

        var terms = item.ShopVariables;
        if (!EnoughMoneyToBuyItem(item, discount))
        {
            (terms.gemPrice ? BuyGemsPanel : BuyMoneyPanel).Active = true;
            return;
        }

        PlayerInfoManager.Instance.Pay(Prices.Charged(terms.price, PercentOff(item, discount)), terms.gemPrice);
        CompletePurchase(item);
    }

    /// <summary>Grants an item for which the caller has shown a rewarded ad.</summary>
    public void BuyByAds(GameItem? item)
    {
        if (CanTryToBuy(item))
            CompletePurchase(item);
    }

    /// <summary>Adds one stack of an item to what the player owns, and equips it when that is due.</summary>
    public void Give(GameItem item, bool onBuy = false)
    {
        if (IsOwnedSingle(item))
            return;

        var terms = item.ShopVariables;
        Bought(terms.gemPrice).Counts[item.ID] = CountOf(item) + terms.PerStackAmount;
        PlayerEquipmentItemDisplay.CallEvent(item, CountOf(item));
        if (terms.InstantEquip || StuffManager.Instance.CanEquipInstantly(item, onBuy))
            Equip(item, equipOnly: true);
        item.OnBuy();

        if (ShowDebug)
            Log.Info("Saving player info");
        Bought(terms.gemPrice).Save();
        UpdateInfo();
    }

    /// <summary>
    /// Equips an item, or the selected one. Unless <paramref name="equipOnly"/>, an equipped item is taken off.
    /// </summary>
    public void Equip(GameItem? item, bool equipOnly)
    {
        StuffManager.Instance.EquipItem(item ?? CurrentSelectedItem?.GameItem, equipOnly);
        UpdateInfo();
    }

    public bool EnoughMoneyToBuyItem(GameItem item, int discount = 0) =>
        PlayerInfoManager.Instance.CanPay(Prices.Quoted(item.ShopVariables.price, PercentOff(item, discount)),
            item.ShopVariables.gemPrice);

    public bool ItemAvailableForBuy(GameItem item)
    {
        var terms = item.ShopVariables;
        bool allowed = BoughtAlredy(item)
            ? terms.MaxAmount == 0 || (terms.MaxAmount != 1 && terms.PerStackAmount + CountOf(item) < terms.MaxAmount)
            : terms.playerLvl <= PlayerInfoManager.Level && terms.VipLvl <= PlayerInfoManager.VipLevel;
        return allowed && item.CanBeBought;
    }

    public bool RewardAdsBuyItem(GameItem item) => !item.ShopVariables.AdsPrice || AdsManager.instance.CheckInternet();

    /// <summary>
    /// A power keeps its button even if it asks for a slot as it is bought: the player may close that question.
    /// </summary>
    public bool ItemAvailableForEquip(GameItem item) =>
        BoughtAlredy(item) && (!item.ShopVariables.InstantEquip || item is GameItemAbility) && item.CanBeEquiped;

    protected override void OnCreate() => Init();

    static float PercentOff(GameItem item, int discount) => discount != 0 ? discount : SalesManager.GetSale(item.ID);

    bool IsOwnedSingle(GameItem item) => item.ShopVariables.MaxAmount == 1 && BoughtAlredy(item);

    bool CanTryToBuy([NotNullWhen(true)] GameItem? item)
    {
        if (ShowDebug)
            Log.Info($"try buy item {item?.Name}");
        if (item is null)
            Log.Error("ShopManager: Buy fail!");

        // An owned single item would be charged for and not given.
        return item is not null && !IsOwnedSingle(item);
    }

    void CompletePurchase(GameItem item)
    {
        GameEventManager.Instance.Event.GetShopEvent();
        GameEventManager.Instance.Event.BuyItemEvent(item);
        Give(item, onBuy: true);
    }
}
