/*
 * Puts the ability being placed into the slot that the player clicks. Active abilities fit active
 * slots and passive ones passive slots, and each kind has its own list, indexed by SlotIndex.
 */
namespace Game.Economy.Slots;

/// <summary>Asks which slot an ability goes into.</summary>
public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override void ProceedSlot(DialogSlotHelper slot)
    {
        // Passing this check also proves that currItem is an ability, which the cast needs. A
        // mismatch equips nothing, yet the dialog still closes.
        if (CheckAvailable(slot, currItem))
            StuffManager.Instance.EquipAbility((GameItemAbility)currItem!, slot.SlotIndex);
        ShopManager.Instance.UpdateInfo();
        Deinit();
    }

    protected override bool CheckAvailable(DialogSlotHelper slot, GameItem? item) =>
        item is GameItemAbility ability && slot is DialogSuperpowerSlotHelper power && power.Active == ability.IsActive;

    protected override Sprite? GetImage(DialogSlotHelper slot)
    {
        var slots = slot is DialogSuperpowerSlotHelper { Active: true }
            ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities;
        return slots[slot.SlotIndex]?.ShopVariables.ItemIcon;
    }
}
