namespace Game.Economy.Items;

/// <summary>How the shop lists and sells an item.</summary>
public sealed record ShopVariables
{
    /// <summary>Not for sale: a tab of the shop, whose children are its items.</summary>
    public bool isDivision;

    public bool HideInShop;
    public int price;

    /// <summary>Priced in gems. It also decides which map of the bought-item store holds the item.</summary>
    public bool gemPrice;

    /// <summary>Had for watching a rewarded ad.</summary>
    public bool AdsPrice;

    /// <summary>Equipped as soon as it is given. Only a power then still has an equip button.</summary>
    public bool InstantEquip;

    /// <summary>Translated in upper case, like the description.</summary>
    public string Name = "";

    public string Description = "";
    public Sprite? ItemIcon;

    /// <summary>1 for a single item and 0 for no limit. Purchases stop one short of any other limit.</summary>
    public int MaxAmount = 1;

    /// <summary>Units that one purchase gives.</summary>
    public int PerStackAmount = 1;

    public int playerLvl = 1;
    public int VipLvl;
}
