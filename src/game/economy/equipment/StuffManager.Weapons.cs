/*
 * Moves weapons between the slots of the default weapon controller. ProceedWeapon decides what a
 * chosen weapon does, and EquipWeapon makes the move; with equipOnly it neither saves nor
 * refreshes the shop, which is left to the caller.
 */
namespace Game.Economy.Equipment;

public sealed partial class StuffManager
{
    static WeaponController Arms => PlayerManager.Instance.DefaultWeaponController;

    public static bool WeaponSlotIsEmpty(int slotIndex) => Arms.WeaponSet.SlotIsEmpty(slotIndex);

    /// <summary>
    /// Puts a weapon into a slot. Unless <paramref name="equipOnly"/>, choosing the slot that it is in takes it off.
    /// </summary>
    public void EquipWeapon(GameItemWeapon? item, int slotIndex, bool equipOnly = false)
    {
        if (item is null || slotIndex < 0 || slotIndex >= Arms.WeaponSet.Slots.Length)
            return;

        // With equipOnly the old slot stays -1, so a weapon that the loadout already names is
        // still put into the controller. Otherwise a weapon in slot 2 is taken off when 2 is
        // chosen, and moved when 1 is.
        int oldSlot = !equipOnly && AlredyEquiped(item, out string key) ? Loadout.WeaponSlotFromKey(key) : -1;
        if (oldSlot >= 0)
            Arms.UnEquipWeapon(oldSlot);
        if (oldSlot != slotIndex)
            Arms.EquipWeapon(item, slotIndex, false);
        if (!equipOnly)
            SaveAndRefresh();
    }

    public void UnequipWeapon(string slotKey)
    {
        Arms.UnEquipWeapon(Loadout.WeaponSlotFromKey(slotKey));
        SaveAndRefresh();
    }

    static int FreeSlotFor(GameItemWeapon item, WeaponController controller) =>
        controller.WeaponSet.GetEmptySlotOfTypeInt(WeaponController.GetTargetSlot(item.Weapon.Prototype));

    static void SaveAndRefresh()
    {
        PlayerStoreProfile.SaveLoadout();
        ShopManager.Instance.UpdateInfo();
    }

    void ProceedWeapon(GameItemWeapon weapon, bool equipOnly)
    {
        if (AlredyEquiped(weapon, out string key))
        {
            if (!equipOnly)
                UnequipWeapon(key);
        }
        else if (ShopManager.IsOpen)
        {
            ShopManager.Instance.OpenDialogPanel(weapon);
        }
        else
        {
            // With no free slot the index is negative, and EquipWeapon returns without a change.
            EquipWeapon(weapon, FreeSlotFor(weapon, Arms), equipOnly: true);
        }
    }
}
