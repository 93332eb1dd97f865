/*
 * Keeps the player's unit counts in two static stores, one for coin prices and one for gem prices.
 * Bought picks the store from the price flag, so a reader and a writer of the same ID must pass
 * the same flag. Init calls LoadBI before it sets up the items.
 */
namespace Game.Economy.Shop;

public sealed partial class ShopManager
{
    static readonly BoughtItems BoughtItemsCoins = new(inGems: false);
    static readonly BoughtItems BoughtItemsGems = new(inGems: true);

    /// <summary>The new-game reset.</summary>
    public static void ClearBI(bool coinsOnly)
    {
        BoughtItemsCoins.Clear();
        if (!coinsOnly)
            BoughtItemsGems.Clear();
    }

    /// <summary>
    /// Ownership is the presence of the key, not the count: after SetBIValue(id, 0) the item still
    /// reads as bought, until DeleteFromBI removes its entry.
    /// </summary>
    public bool BoughtAlredy(GameItem? gameItem) =>
        gameItem is not null && Bought(gameItem.ShopVariables.gemPrice).Counts.ContainsKey(gameItem.ID);

    public bool BoughtAlredy(int id) => BoughtAlredy(ItemsManager.Instance.GetItem(id));

    /// <summary>The units of an item that the player holds.</summary>
    public int CountOf(GameItem item) => GetBIValue(item.ID, item.ShopVariables.gemPrice);

    public int GetBIValue(int ID, bool inGems = false) => Bought(inGems).Counts.GetValueOrDefault(ID);

    public void SetBIValue(int ID, int value, bool inGems = false)
    {
        Bought(inGems).Counts[ID] = value;
        Bought(inGems).Save();
    }

    public void DeleteFromBI(int ID, bool fromGems)
    {
        Bought(fromGems).Counts.Remove(ID);
        Bought(fromGems).Save();
    }

    static BoughtItems Bought(bool inGems) => inGems ? BoughtItemsGems : BoughtItemsCoins;

    static void LoadBI()
    {
        BoughtItemsCoins.Reload();
        BoughtItemsGems.Reload();
    }
}
