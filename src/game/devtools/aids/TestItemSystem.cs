/*
 * Two inspector buttons work on the register held by ItemsManager: one logs its count and then its
 * entries, the other clears it.
 */
namespace Game.Devtools.Aids;

/// <summary>Lists or empties the register of items.</summary>
public sealed class TestItemSystem : Component
{
    [InspectorButton(nameof(ShowAllItems))] public bool ShowItems;
    [InspectorButton(nameof(ClearAllItems))] public bool ClearItems;

    public void ShowAllItems()
    {
        PrintCount();
        foreach (var item in ItemsManager.Instance.Items.Values)
            Log.Info($"name {item.Object.Name} ID {item.ID}");
    }

    public void ClearAllItems()
    {
        ItemsManager.Instance.Items.Clear();
        // Logged after the clearing, so it shows what is left and not what was removed.
        PrintCount();
    }

    static void PrintCount() => Log.Info($"{ItemsManager.Instance.Items.Count}");
}
