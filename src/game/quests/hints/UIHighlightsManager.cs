namespace Game.Quests.Hints;

/// <summary>Walks the player through buying an item: lights the shop button, the category, the item and Buy in turn.</summary>
public sealed class UIHighlightsManager : Component
{
    public List<SceneObject> m_ShopButtons = [];
    public SceneObject m_ExitShopButton = null!, m_BuyShopButton = null!, m_DinamicHighLights = null!;

    /// <summary>Lies over the shop while the guide runs.</summary>
    public SceneObject? Overlay;

    ShopCategory? m_TargetShopCategory;
    ShopItem? m_TargetShopItem;

    public static UIHighlightsManager? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        var selected = m_TargetShopItem is null ? null : SelectedItem;
        var isOnTarget = selected is not null && selected.GameItem.ID == m_TargetShopItem!.GameItem.ID;
        ActivateBuyShopButtonsHighlights(isOnTarget);
        ActivateDinamicHighLight(selected is not null && !isOnTarget);
        if (!m_DinamicHighLights.Active)
            return;

        Component next = ShopManager.Instance.ActiveCategory == m_TargetShopCategory ? m_TargetShopItem! : m_TargetShopCategory!;
        if (m_DinamicHighLights.Parent != next.Object)
            m_DinamicHighLights.Transform.SetParent(next.Transform, keepWorldPose: false);
    }

    static ShopItem? SelectedItem => ShopManager.Instance.Links.Categories.ActiveInHierarchy
        ? ShopManager.Instance.CurrentSelectedItem
        : null;

    public void ActivateShopButtonsHighlights(bool on) => m_ShopButtons.ForEach(highlight => highlight.Active = on);

    public void ActivateExitShopButtonsHighlights(bool on) => m_ExitShopButton.Active = on;

    public void ActivateBuyShopButtonsHighlights(bool on) => m_BuyShopButton.Active = on;

    public void ActivateDinamicHighLight(bool on) => m_DinamicHighLights.Active = on;

    /// <summary>Hides the categories that would only distract from the item; with none, shows them all again.</summary>
    public void SetTargetItem(GameItem? item)
    {
        var shop = ShopManager.Instance;
        (m_TargetShopItem, m_TargetShopCategory) = (null, null);
        if (item is not null)
            shop.GetShopItem(item.ID, out m_TargetShopItem, out m_TargetShopCategory);

        Overlay?.Active = item is not null;
        foreach (var category in shop.GetShopCategores())
        {
            category.Object.Active = item is null || category == m_TargetShopCategory
                || category.GameItem.Type is ItemsTypes.Bonus or ItemsTypes.Money;
            if (item is not null && category != shop.ActiveCategory)
                category.Container.Active = false;
        }

        // An open shop must not go on showing the items of a tab that is now hidden.
        if (ShopManager.IsOpen && shop.ActiveCategory is { Object.Active: false } && shop.FirstShownCategory() is { } shown)
            shop.ChangeCategory(shown);
    }
}
