/*
 * Puts a single discounted item on a panel and keeps it in currentItem until the player buys or
 * declines. OfferItem opens the panel only if its checks pass. Buy and MissOut both end with the
 * panel closed and currentItem cleared, so a second Buy logs an error and buys nothing.
 */
namespace Game.Economy.Rewards;

/// <summary>Offers a gem-priced item at a discount, once, to a player who can afford it.</summary>
public sealed class OneTimeOffer : Component
{
    public Label priceText = null!;
    public Label discountText = null!;
    public Picture itemImage = null!;
    public int discountPercentage;
    public SceneObject panel = null!;

    GameItem? currentItem;

    public static OneTimeOffer Instance { get; private set; } = null!;

    public void OfferItem(GameItem? item)
    {
        if (item is null)
        {
            Log.Error("Trying to offer null item.");
            return;
        }

        // At 25 percent off, 200 gems are quoted as 150, and a player holding 149 sees no offer.
        int price = Prices.Quoted(item.ShopVariables.price, discountPercentage);
        if (!item.ShopVariables.gemPrice || ShopManager.Instance.BoughtAlredy(item) || PlayerInfoManager.Gems < price)
            return;

        priceText.Text = $"{price}";
        discountText.ShowLocal(string.Format("-{0}% OFF!".Translated(), discountPercentage));
        itemImage.Sprite = item.ShopVariables.ItemIcon;
        currentItem = item;
        EnablePanel(true);
    }

    public void Buy()
    {
        if (currentItem is null)
        {
            Log.Error("Try to buy null item");
            return;
        }

        ShopManager.Instance.Buy(currentItem, discountPercentage);
        MissOut();
    }

    public void MissOut()
    {
        EnablePanel(false);
        currentItem = null;
    }

    public void EnablePanel(bool shown) => panel.Active = shown;

    protected override void OnCreate() => Instance = this;
}
