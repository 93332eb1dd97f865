/*
 * Matches the item's Type to the first panel with the same Type, or else the default, activates it
 * and then fills it.
 */
namespace Game.Economy.InfoPanels;

/// <summary>Shows the one info panel that suits the selected item's kind.</summary>
public sealed class ShopInfoPanelManager : Component
{
    public ShopInfoPanel DefaultInfoPanelPrefab = null!;
    public ShopInfoPanel[] InfoPanelsPrefabs = [];

    public ShopInfoPanel? currInfoPanel { get; private set; }

    /// <summary>
    /// Returns to the panel used last; the default serves only while none has been chosen.
    /// </summary>
    public void Init() => SwitchTo(currInfoPanel ?? DefaultInfoPanelPrefab);

    public void ShowItemInfo(GameItem item)
    {
        var panel = Array.Find(InfoPanelsPrefabs, candidate => candidate.Type == item.Type) ?? DefaultInfoPanelPrefab;
        SwitchTo(panel);
        panel.ShowInfo(item);
    }

    void SwitchTo(ShopInfoPanel panel)
    {
        // Choosing the current panel again skips the deactivation.
        if (panel != currInfoPanel)
            currInfoPanel?.Object.Active = false;
        currInfoPanel = panel;
        panel.Object.Active = true;
    }
}
