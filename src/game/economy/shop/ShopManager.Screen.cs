/*
 * Runs the shop screen: the open tab, the selected cell and what the buttons offer for it. Clicks
 * and jumps lead to ChangeCategory and SelectItem; SelectItem stores the cell and its matching
 * ammunition cell, from which UpdateInfo redraws buttons and panels. Nothing here polls, so a
 * change of ownership or equipment shows once UpdateInfo runs, as Give and Equip make it do.
 */
namespace Game.Economy.Shop;

public sealed partial class ShopManager
{
    public ShopLinks Links = new();
    public ShopIcons ShopIcons = new();

    /// <summary>The heads-up button that shows while the calibre in use has run out.</summary>
    public SceneObject? Ammobutton;

    /// <summary>The selected cell was last shown tried on.</summary>
    bool selected;

    public static bool IsOpen => Instance?.Links.Categories.ActiveInHierarchy ?? false;

    public ShopCategory? ActiveCategory { get; private set; }

    public ShopItem? CurrentSelectedItem { get; private set; }

    public ShopItem? CurrentSelectedAmmoItem { get; private set; }

    public void Enable()
    {
        selected = false;
        ShopOpeningEvent?.Invoke();
        if (FirstShownCategory() is { } first)
            ChangeCategory(first);
    }

    public void Disable()
    {
        CloseDialogPanel();
        ShopCloseningEvent?.Invoke();
    }

    public void ChangeCategory(ShopCategory category)
    {
        // The old tab closes before the new one opens, so choosing the open tab again leaves it
        // shown.
        ActiveCategory?.Container.Active = false;
        ActiveCategory?.SetActivate(false);
        ActiveCategory = category;
        category.Container.Active = true;
        category.SetActivate(true);
    }

    public void SelectItem(ShopItem cell)
    {
        var item = cell.GameItem;
        // Repeated clicks on one skin alternate: the first tries it on and sets selected, the
        // second shows the origin and clears it, the third tries it on again. It must be worked
        // out before CurrentSelectedItem changes below.
        bool showOrigin = cell == CurrentSelectedItem && selected && item is GameItemSkin;
        CurrentSelectedItem?.SetActivate(false);
        CurrentSelectedItem = cell;
        cell.SetActivate(true);
        item.UpdateItem();

        PreviewManager.Instance?.ShowItem(cell, showOrigin);
        selected = !showOrigin;
        CurrentSelectedAmmoItem = item is GameItemWeapon weapon ? AmmoCellFor(weapon.Weapon.Prototype.AmmoType) : null;
        if (ShowDebug)
            Log.Info($"item selected {cell.Name}");

        // Selecting a free item that is still on offer gives it at once. Give then calls
        // UpdateInfo itself, since an owned item with MaxAmount 1 never passes
        // ItemAvailableForBuy.
        if (item.ShopVariables.price == 0 && ItemAvailableForBuy(item))
            Give(item);
        else
            UpdateInfo();
    }

    public void BuySelectedItem() => Buy(CurrentSelectedItem?.GameItem);

    public void BuyWeaponAmmoItem() => Buy(CurrentSelectedAmmoItem?.GameItem);

    public void Equip() => Equip(null, equipOnly: false);

    public void JumpToCategory<T>(ItemsTypes itemsTypes) where T : GameItem => JumpTo<T>(itemsTypes, []);

    public void JumptoCategoryItemAmmo<T>(ItemsTypes itemsTypes, GameItemAmmo ammo) where T : GameItem =>
        JumpTo<T>(itemsTypes, [ammo.AmmoType]);

    /// <summary>Brings the buttons and panels in line with the selected item.</summary>
    public void UpdateInfo()
    {
        // Hidden before the early return, so it is off when nothing is selected; ManageEquipButton
        // may show it again.
        Links.ResetVehicleButton.Active = false;
        if (CurrentSelectedItem?.GameItem is not { } item)
            return;

        bool owned = BoughtAlredy(item);
        ManageBuyButton(Links.BuySelectedItemButton, item);
        // Ammunition is offered only for a weapon already owned; null hides the button.
        ManageBuyButton(Links.BuySelectedItemAmmoButton, owned ? CurrentSelectedAmmoItem?.GameItem : null);
        ManageEquipButton(item);
        Links.InfoPanelManager.ShowItemInfo(item);
        Links.InfoRequirementPanel.ShowItemRequirement(item, owned);
    }

    void JumpTo<T>(ItemsTypes itemsTypes, object[] parameters) where T : GameItem
    {
        Log.Info($"itemsTypes: {itemsTypes}");
        if (GetShopItemByType<T>(itemsTypes, parameters, out var tab, out var cell) is null)
            return;

        // A found item guarantees both tab and cell. The tab goes first, so the cell's list is
        // shown when it is selected.
        ChangeCategory(tab!);
        SelectItem(cell!);
    }

    void ManageBuyButton(BuyButtonView button, GameItem? item)
    {
        button.Object.Active = item is not null && ItemAvailableForBuy(item);
        if (item is null || !button.Object.Active)
            return;

        var terms = item.ShopVariables;
        button.SetActiveStack(terms.PerStackAmount > 1);
        button.SetStack("+" + StringsUtility.FormatNumber(terms.PerStackAmount));
        button.SetIcon(terms.ItemIcon);
        // The price includes the item's sale, and the colour test below falls back on the same
        // sale because it passes no discount.
        button.SetPrice(StringsUtility.FormatNumber(Prices.Quoted(terms.price, SalesManager.GetSale(item.ID))));
        button.SetPriceColor(EnoughMoneyToBuyItem(item) ? ShopIcons.AvailablePriceColor : ShopIcons.NotAvailablePriceColor);
        ShopIcons.ShowCurrency(button.m_CurrencyIcon, terms.gemPrice);
    }

    void ManageEquipButton(GameItem item)
    {
        bool equipped = StuffManager.AlredyEquiped(item);
        bool inGarage = equipped && item.Type == ItemsTypes.Vehicle;
        // An item that can still be bought hides this button, even if owned. An equipped vehicle
        // hides it too and may show the reset button instead, while other equipped items read
        // Unequip.
        Links.EquipButton.Active = !inGarage && !ItemAvailableForBuy(item) && ItemAvailableForEquip(item);
        Links.EquipButtonLabel.ShowTranslated(equipped && !inGarage ? ShopIcons.Unequip : ShopIcons.Equip);
        Links.ResetVehicleButton.Active = inGarage && !GarageManager.Instance.MainRespawner.ControlledObject.Exists();
    }
}
