namespace Game.Economy.Items;

/// <summary>The registry of the items below it, by ID.</summary>
public sealed class ItemsManager : Component
{
    public bool ShowDebug;

    /// <summary>The tables that worn items add their bonuses to.</summary>
    public UpgradeList playerUpgrades = null!;

    /// <summary>Replacement IDs count down from here, clear of every authored one.</summary>
    int lastGeneratedId;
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

    /// <summary>An item whose ID is taken gets another one, which saves cannot rely on.</summary>
    public bool AddItem(GameItem item)
    {
        if (Items.ContainsKey(item.ID))
        {
            if (ShowDebug)
                Log.Warning(item.ShopVariables.Name + " - предмет с таким ID уже сеществует. Пытаюсь переполучить ID.");
            GenerateID(item);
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

    public int GenerateID(GameItem item) => item.ID = --lastGeneratedId;
}
