namespace Game.Economy.Storefront;

/// <summary>The parts of the shop screen that the shop works with.</summary>
public sealed class ShopLinks
{
    /// <summary>Holds the tabs. The shop counts as open while this is shown.</summary>
    public SceneObject Categories = null!;

    /// <summary>Holds one list of cells for each tab.</summary>
    public SceneObject Elements = null!;

    public ShopInfoPanelManager InfoPanelManager = null!;
    public ShopInfoRequirementPanel InfoRequirementPanel = null!;
    public SceneObject EquipButton = null!;
    public Label EquipButtonLabel = null!;
    public BuyButtonView BuySelectedItemButton = null!;
    public BuyButtonView BuySelectedItemAmmoButton = null!;
    public SceneObject DialogPanelPlaceholder = null!;
    public ShopDialogPanel[] DialogPanelPrefabs = [];

    /// <summary>Covers the preview room while its camera moves.</summary>
    public Picture Background = null!;

    public SceneObject ResetVehicleButton = null!;
}
