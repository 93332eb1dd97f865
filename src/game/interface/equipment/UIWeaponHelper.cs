/*
 * Draws one weapon slot and handles its click. UpdateImage reads the slot afresh each time the
 * object is enabled, and is also handed to the purchase dialog as its callback so that the slot
 * can be redrawn.
 */
namespace Game.Interface.Equipment;

/// <summary>One slot of the weapon panel: a click draws its weapon, or offers the slot for sale while it is locked.</summary>
public sealed class UIWeaponHelper : Component
{
    public int RelatedSlotIndex;
    public Button Button = null!;
    public ActivableImageComponent ButtonIcon = null!;
    public ActivableImageComponent WeaponIcon = null!;
    public SceneObject? VideoAds;
    public Sprite EmptySlotIcon = null!;

    public WeaponSlot RelatedSlot => Weapons.WeaponSet.Slots[RelatedSlotIndex];

    public bool SlotIsLocked => !RelatedSlot.Available;

    static WeaponController Weapons => PlayerManager.Instance.WeaponController;

    public void UpdateImage()
    {
        var weapon = RelatedSlot.WeaponInstance;
        bool armed = weapon is not null;
        // Three cases follow: a weapon shows its image and can be clicked, an empty locked slot
        // shows the lock and can be clicked, and an empty unlocked slot shows the empty icon and
        // cannot.
        bool forSale = !armed && SlotIsLocked;
        Button.Interactable = armed || forSale;
        ButtonIcon.SetState(armed);
        WeaponIcon.SetState(armed);
        WeaponIcon.Sprite = weapon?.image ?? (forSale ? ShopManager.Instance.ShopIcons.LockedSlotSprite : EmptySlotIcon);
        VideoAds?.Active = forSale;
    }

    public void OnClick()
    {
        if (SlotIsLocked)
        {
            WeaponDialogPanel.BuyWeaponSlot(RelatedSlot.BuyToUnlock!, UpdateImage);
            return;
        }

        Weapons.ChooseSlot(RelatedSlotIndex);
        WeaponManager.Instance?.CloseWeaponPanel();
        AppEventTracker.Push_WeaponMenuEvent(
            WeaponIcon.Sprite?.Name, Feature_WEAPON_MENU.ACTION_NAME._choose_weapon, Feature_WEAPON_MENU.ACTION_TYPE._action);
    }

    /// <summary>
    /// A button that is already assigned wins over the one on this object.
    /// </summary>
    protected override void OnCreate() => Button ??= Get<Button>()!;

    protected override void OnEnable() => UpdateImage();
}
