namespace Game.Economy.Slots;

/// <summary>The button of one weapon slot.</summary>
public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot RelatedSlot => PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[SlotIndex];
}
