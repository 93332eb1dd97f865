namespace Game.Economy.Shop;

public sealed partial class ShopManager
{
    const string CellsPath = "Viewport/Content";

    public Template<ShopItem> BlankElement = null!;
    public Template<ShopCategory> BlankCategory = null!;

    /// <summary>The list of one tab; its cells go under "Viewport/Content".</summary>
    public Template BlankContainer = null!;

    /// <summary>Every cell with its tab, in the order of the screen.</summary>
    readonly List<(ShopCategory Tab, ShopItem Cell)> ShopStuff = [];

    /// <summary>Builds a tab for each division of the registry, and a cell for each of its items.</summary>
    public void GenerateUI()
    {
        Links.Categories.Transform.DestroyChildrens();
        Links.Elements.Transform.DestroyChildrens();
        foreach (var division in ItemsManager.Instance.Items.Values.Where(item =>
            item.ShopVariables is { isDivision: true, HideInShop: false }))
            GenerateTab(division);
        Log.Info("Shop UI is generated");
    }

    public List<ShopCategory> GetShopCategores() => Links.Categories.GetAllInChildren<ShopCategory>(includeInactive: true);

    public ShopCategory? GetFirstCategory() => Links.Categories.GetInChildren<ShopCategory>(includeInactive: true);

    /// <summary>The first tab that the screen lists: while a purchase is guided, the others are hidden.</summary>
    public ShopCategory? FirstShownCategory() => GetShopCategores().Find(tab => tab.Object.Active) ?? GetFirstCategory();

    public ShopItem? GetFirstItemInCategory(ShopCategory category) => ShopStuff.Find(entry => entry.Tab == category).Cell;

    public void GetShopItemsByVip(List<ShopItem> list, int vipLevel) =>
        list.AddRange(CellsWhere(terms => terms.VipLvl == vipLevel));

    public void GetShopItemsByLevel(List<ShopItem> list, int level) =>
        list.AddRange(CellsWhere(terms => terms.playerLvl == level));

    public bool GetShopItem(int id, out ShopItem? item, out ShopCategory? category)
    {
        (category, item) = ShopStuff.Find(entry => entry.Cell.GameItem.ID == id);
        return item is not null;
    }

    /// <summary>The first listed item of a kind that matches the parameters, with its tab and cell.</summary>
    public T? GetShopItemByType<T>(ItemsTypes type, object[] parameters, out ShopCategory? category,
        out ShopItem? item) where T : GameItem
    {
        (category, item) = ShopStuff.Find(entry =>
            entry.Tab.GameItem.Type == type && entry.Cell.GameItem is T candidate && candidate.SameParametrWithOther(parameters));
        return (T?)item?.GameItem;
    }

    /// <summary>The cell of a calibre's ammunition, if the shop lists it.</summary>
    public ShopItem? AmmoCellFor(AmmoTypes type)
    {
        GetShopItemByType<GameItemAmmo>(ItemsTypes.PatronContainer, [type], out _, out var cell);
        return cell;
    }

    IEnumerable<ShopItem> CellsWhere(Func<ShopVariables, bool> matches) =>
        ShopStuff.Select(entry => entry.Cell).Where(cell => matches(cell.GameItem.ShopVariables));

    void GenerateTab(GameItem division)
    {
        var tab = BlankCategory.Instantiate(Links.Categories.Transform);
        tab.Container = BlankContainer.Instantiate(Links.Elements.Transform, active: false);
        tab.Object.Name = tab.Container.Name = division.Name;
        tab.Setup(division);

        foreach (var item in division.GetAllInChildren<GameItem>()
            .Where(item => item.ShopVariables is { isDivision: false, HideInShop: false }))
        {
            var cell = BlankElement.Instantiate(tab.Container.Transform.Find(CellsPath));
            cell.Object.Name = item.Name;
            cell.typeWeaponChecking = (division as GameItemDivision)?.AnalyticsTab ?? default;
            cell.Setup(item);
        }
    }

    void FillShopStuffDictionary()
    {
        foreach (var tab in GetShopCategores())
            ShopStuff.AddRange(tab.Container.GetAllInChildren<ShopItem>().Select(cell => (tab, cell)));
    }
}
