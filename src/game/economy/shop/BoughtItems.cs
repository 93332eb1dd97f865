namespace Game.Economy.Shop;

/// <summary>The items of one currency that the player owns, with the units held of each. Saved as two parallel arrays.</summary>
public sealed class BoughtItems(bool inGems)
{
    const string BIKeysArrayName = "BoughtItemsKeys";
    const string BIValuesArrayName = "BoughtItemsValues";
    const string GemsPrefix = "Gems";

    readonly string prefix = inGems ? GemsPrefix : "";
    OrderedDictionary<int, int>? counts;

    /// <summary>An item is owned when its ID is a key here, even with a count of 0.</summary>
    public OrderedDictionary<int, int> Counts => counts ??= Load();

    public void Save()
    {
        BaseProfile.StoreArray([.. Counts.Values], prefix + BIValuesArrayName);
        BaseProfile.StoreArray([.. Counts.Keys], prefix + BIKeysArrayName);
    }

    /// <summary>Drops what is in memory; the next use reads the save store.</summary>
    public void Reload() => counts = null;

    public void Clear()
    {
        BaseProfile.ClearArray<int>(prefix + BIKeysArrayName);
        Reload();
    }

    OrderedDictionary<int, int> Load()
    {
        // An unreadable ID reads as 0, which no item has, and keeps the others in their places.
        OrderedDictionary<int, int> loaded = [];
        foreach (var (id, count) in BaseProfile.ResolvePairs<int, int>(prefix + BIKeysArrayName, prefix + BIValuesArrayName))
            loaded[id] = count;
        return loaded;
    }
}
