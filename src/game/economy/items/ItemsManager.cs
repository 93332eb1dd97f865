namespace Game.Economy.Items;

/// <summary>The registry of the items below it, by ID.</summary>
public sealed class ItemsManager : Component
{
    public bool ShowDebug;

    /// <summary>The tables that worn items add their bonuses to.</summary>
    public UpgradeList playerUpgrades = null!;

    bool inited;

    public static ItemsManager Instance { get => field = field.OrNull() ?? Stage.Find<ItemsManager>()!; private set; }

    /// <summary>In the order of the hierarchy.</summary>
    public OrderedDictionary<int, GameItem> Items { get; } = [];

    public void Init()
    {
        if (inited)
            return;

        Instance = this;
        AssembleGameitems();
        inited = true;
    }

    public OrderedDictionary<int, GameItem> AssembleGameitems()
    {
        Items.Clear();
        foreach (var item in GetAllInChildren<GameItem>())
        {
            AddItem(item);
            item.Init();
        }

        return Items;
    }

    /// <summary>
    /// An item whose ID is taken is left out, and that is an error: a number made up in its place would change from one run
    /// to the next, and every save that names the item would lose it.
    /// </summary>
    public bool AddItem(GameItem item)
    {
        if (Items.TryGetValue(item.ID, out var holder))
        {
            Log.Error($"The items \"{holder.ShopVariables.Name}\" and \"{item.ShopVariables.Name}\" both have the number " +
                $"{item.ID}. Give the newer one an unused number in its row; saves know items by these numbers.");
            return false;
        }

        bool added = Items.TryAdd(item.ID, item);
        if (added && ShowDebug)
            Log.Info($"{item.ID} Added item name : {item.Name}");
        return added;
    }

    public GameItem? GetItem(int id)
    {
        if (ShowDebug)
            Log.Info(string.Join('\n', Items.Values.Select(item => $"{item.ID} {item.ShopVariables.Name} {item.IsDestroyed}")));
        return Items.GetValueOrDefault(id);
    }
}
