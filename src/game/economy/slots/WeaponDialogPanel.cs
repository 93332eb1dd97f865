/*
 * Places a weapon in the clicked slot, or offers the slot for sale while it is locked. On each
 * redraw UpdatePanel calls CheckAvailable before GetImage; the first sets BuyFirst, and the second
 * reads it to show the lock. The same flag sends a click to BuySlot instead of ProceedSlot.
 */
namespace Game.Economy.Slots;

/// <summary>Asks which slot a weapon goes into, and sells the slots that are locked.</summary>
public sealed class WeaponDialogPanel : ShopDialogPanel
{
    /// <summary>Unlocks a slot for an ad, or for gems once the player has agreed.</summary>
    public static void BuyWeaponSlot(GameItem weaponSlot, Action? additionalAction = null)
    {
        var (shop, terms) = (ShopManager.Instance, weaponSlot.ShopVariables);
        if (terms.AdsPrice)
        {
            // The ad path charges nothing and skips the level and funds checks made below.
            AdsManager.instance.ShowRewardVideo(() => Unlock(shop.BuyByAds), Constants.RW_UnlockSlot_Yes);
            return;
        }

        string question =
            $"{"Do you realy want to buy ".Translated()}{terms.Name.Translated()}{" for ".Translated()}{terms.price}{" gems?".Translated()}";
        // Buy checks no level, so the slot's level and VIP terms are tested here, along with the
        // funds.
        bool refused = !shop.ItemAvailableForBuy(weaponSlot) || !shop.EnoughMoneyToBuyItem(weaponSlot);
        UniversalYesNoPanel.Instance.DisplayOffer("Buy slot?", question, () => Unlock(item => shop.Buy(item)), true,
            null, refused);

        void Unlock(Action<GameItem> buy)
        {
            buy(weaponSlot);
            // Redraws with the weapon still being placed, so a slot just bought loses its lock
            // without reopening the dialog.
            shop.UpdateDialogPanel();
            additionalAction?.Invoke();
        }
    }

    public override void ProceedSlot(DialogSlotHelper slot)
    {
        StuffManager.Instance.EquipWeapon(currItem as GameItemWeapon, slot.SlotIndex);
        Deinit();
    }

    public override void BuySlot(DialogSlotHelper slot)
    {
        if (slot is DialogWeaponSlotHelper { RelatedSlot.BuyToUnlock: { } unlock })
            BuyWeaponSlot(unlock);
    }

    protected override bool CheckAvailable(DialogSlotHelper slot, GameItem? item)
    {
        if (item is not GameItemWeapon weapon || slot is not DialogWeaponSlotHelper { RelatedSlot: var related })
            return false;

        // Set before the type test, so a locked slot shows its lock even if the weapon does not
        // fit it.
        slot.BuyFirst = related.BuyToUnlock is not null && !ShopManager.Instance.BoughtAlredy(related.BuyToUnlock);
        var wanted = WeaponController.GetTargetSlot(weapon.Weapon.Prototype);
        return related.WeaponSlotType == wanted || related.WeaponSlotType == WeaponSlotTypes.Universal;
    }

    protected override Sprite? GetImage(DialogSlotHelper slot)
    {
        if (slot.BuyFirst)
            return ShopManager.Instance.ShopIcons.LockedSlotSprite;

        // A slot with no loadout entry yields 0, and an ID without an item leaves the icon empty.
        int held = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(slot.SlotIndex));
        return ItemsManager.Instance.GetItem(held)?.ShopVariables.ItemIcon;
    }
}
