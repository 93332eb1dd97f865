/*
 * Draws discounted items at random and answers what percentage an item has off. Init must run
 * before GetSale gives anything but 0: it draws and saves new sales if the stored date belongs to
 * another day, and otherwise loads the saved ones. The result is kept in a static dictionary from
 * item ID to percentage, shared by both GetSale methods.
 */
namespace Game.Economy.Shop;

/// <summary>Puts a few items on sale each calendar day.</summary>
public sealed class SalesManager : Component
{
    const string lastSalesUpdateKey = "SalesUpdateTime";
    const string currentSalesKey = "CurrentSales";
    const int MaxDraws = 10_000;

    /// <summary>Percent off.</summary>
    static readonly int[] SalesValues = [10, 20, 30];

    public bool DebugLog;

    /// <summary>The badge of each percentage, lowest first.</summary>
    public string[] SalesText = [];

    public int SalesCount = 2;

    static Dictionary<int, int> currentSales = [];

    public static SalesManager Instance => field = field.OrNull() ?? Stage.Find<SalesManager>()!;

    /// <summary>Percent off today.</summary>
    public static float GetSale(int itemID) => currentSales.GetValueOrDefault(itemID);

    public int GetSale(int itemID, out string saleText)
    {
        int percent = currentSales.GetValueOrDefault(itemID);
        // 20 is at position 1 and so takes SalesText[1]; 0, for an item not on sale, gives -1 and
        // an empty text, as does a missing badge.
        saleText = SalesText.ElementAtOrDefault(Array.IndexOf(SalesValues, percent)) ?? "";
        return percent;
    }

    public void Init()
    {
        UpdateSales();
        if (!DebugLog)
            return;

        foreach (var (id, percent) in currentSales)
            Log.Info($"{percent} sale for item {ItemsManager.Instance.GetItem(id)?.ShopVariables.Name}");
    }

    static bool CanGoOnSale(GameItem item) =>
        item.ShopVariables is { isDivision: false, HideInShop: false, price: not 0 } && !ShopManager.Instance.BoughtAlredy(item);

    void UpdateSales()
    {
        if (TimeManager.AnotherDay(BaseProfile.ResolveValue(lastSalesUpdateKey, 0L)))
        {
            BaseProfile.StoreValue(currentSales = DrawSales(), currentSalesKey);
            BaseProfile.StoreValue(TimeManager.Today, lastSalesUpdateKey);
            return;
        }

        // A damaged percentage of 100 or more would give the item away, or pay the player for taking it.
        currentSales = BaseProfile.ResolveValue<Dictionary<int, int>>(currentSalesKey, [])
            .Where(sale => sale.Value is > 0 and < 100).ToDictionary();
    }

    Dictionary<int, int> DrawSales()
    {
        var items = ItemsManager.Instance.Items;
        Dictionary<int, int> sales = [];
        // The cap on draws ends the loop when fewer than SalesCount items qualify, since misses
        // and repeats also use up a draw.
        for (int draws = 0; draws < MaxDraws && sales.Count < SalesCount && items.Count > 1; draws++)
        {
            // The upper bound is exclusive, and starting at 1 leaves the first entry out, which is
            // why Count must exceed 1.
            var item = items.GetAt(Rng.Range(1, items.Count)).Value;
            if (CanGoOnSale(item) && !sales.ContainsKey(item.ID))
                sales.Add(item.ID, Rng.Pick(SalesValues));
        }

        return sales;
    }
}
