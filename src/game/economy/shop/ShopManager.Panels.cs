namespace Game.Economy.Shop;

public sealed partial class ShopManager
{
    public SceneObject BuyGemsPanel = null!;
    public SceneObject BuyMoneyPanel = null!;
    public SceneObject BuyVipPanel = null!;
    public SceneObject BuyLevelPanel = null!;

    ShopDialogPanel? currDialogPanel;

    public void ActivateGemsPanel(bool active) => Activate(BuyGemsPanel, active);

    public void ActivateMoneyPanel(bool active) => Activate(BuyMoneyPanel, active);

    public void ActivateVipPanel(bool active) => Activate(BuyVipPanel, active);

    public void ActivateLevelPanel(bool active) => Activate(BuyLevelPanel, active);

    /// <summary>
    /// Closes every offer window. Leaving the menu must do so: a window left open over play would keep the pointer free.
    /// </summary>
    public void CloseOffers()
    {
        foreach (var panel in (SceneObject[])[BuyGemsPanel, BuyMoneyPanel, BuyVipPanel, BuyLevelPanel])
            panel.Active = false;
    }

    /// <summary>Asks the player which slot an item goes into.</summary>
    public void OpenDialogPanel(GameItem item)
    {
        if (Array.Find(Links.DialogPanelPrefabs, dialog => dialog.DialogPanelTypes.Contains(item.Type)) is not { } found)
            return;

        CloseDialogPanel();
        currDialogPanel = found;
        Links.DialogPanelPlaceholder.Active = found.Object.Active = true;
        UpdateDialogPanel(item);
    }

    /// <summary>Redraws the open dialog, if there is one. Without an item it keeps the one that it is placing.</summary>
    public void UpdateDialogPanel(GameItem? item = null) => currDialogPanel?.UpdatePanel(item);

    public void CloseDialogPanel()
    {
        currDialogPanel?.Object.Active = false;
        currDialogPanel = null;
        Links.DialogPanelPlaceholder.Active = false;
    }

    void Activate(SceneObject panel, bool active)
    {
        panel.Active = active;
        UpdateInfo();
    }
}
