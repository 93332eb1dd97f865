namespace Content.Economy.Goods;

/// <summary>A group of items of one kind: a tab of the shop, or goods that the shop does not list.</summary>
sealed class Shelf
{
    /// <summary>Tabs are items too, and need IDs. Nothing saves those.</summary>
    const int FirstTabId = 9000;

    readonly SceneObject holder;
    readonly ItemsTypes type;
    readonly bool listed;

    Shelf(SceneObject holder, ItemsTypes type, bool listed) => (this.holder, this.type, this.listed) = (holder, type, listed);

    public static Shelf Tab(SceneObject registry, string name, Sprite icon, ItemsTypes type,
        TypeWeaponChecking analyticsTab = default)
    {
        var division = registry.AddChild(name).Add(new GameItemDivision
        {
            ID = FirstTabId + registry.Transform.ChildCount,
            Type = type,
            AnalyticsTab = analyticsTab,
            ShopVariables = new() { isDivision = true, Name = name, ItemIcon = icon },
        });
        return new(division.Object, type, listed: true);
    }

    public static Shelf Hidden(SceneObject registry, string name, ItemsTypes type) =>
        new(registry.AddChild(name), type, listed: false);

    /// <summary>Prices are multiples of 10, so that a sale's label is exactly what is charged.</summary>
    public static ShopVariables Money(int price, int level = 1) => new() { price = price, playerLvl = level };

    public static ShopVariables Gems(int price, int level = 1, int vip = 0) =>
        new() { price = price, gemPrice = true, playerLvl = level, VipLvl = vip };

    /// <summary>A model that turns on the counter, with the dummy off stage.</summary>
    public static PreviewVariables OnCounter(Template model) => new()
    {
        PreviewModel = model,
        CameraPosition = PreviewCameraPositions.Сounter,
        DummyPosition = PreviewDummyPositions.None,
        ItemPosition = PreviewItemPositions.Сounter,
    };

    public T Add<T>(int id, string name, string description, ShopVariables terms, Sprite icon, T item,
        PreviewVariables? preview = null)
        where T : GameItem
    {
        (item.ID, item.Type, item.PreviewVariables) = (id, type, preview ?? new());
        item.ShopVariables =
            terms with { Name = name, Description = description, ItemIcon = icon, HideInShop = terms.HideInShop || !listed };
        return holder.AddChild(name).Add(item);
    }
}
