namespace Game.Weapons.Carrying;

/// <summary>A weapon slot's button in the shop's equipment dialog.</summary>
public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot RelatedSlot => PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[SlotIndex];
}
