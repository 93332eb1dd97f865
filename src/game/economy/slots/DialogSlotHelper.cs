namespace Game.Economy.Slots;

/// <summary>One slot button of a slot dialog.</summary>
public abstract class DialogSlotHelper : Component
{
    public ShopDialogPanel DialogPanel = null!;

    /// <summary>The slot is locked, and a click offers to buy it.</summary>
    public bool BuyFirst;

    public int SlotIndex;
    public Button Button = null!;
    public ActivableImageComponent ButtonIcon = null!;
    public ActivableImageComponent ItemIcon = null!;

    /// <summary>The badge of a slot that an ad unlocks.</summary>
    public SceneObject? VideoAds;

    public void OnClick()
    {
        if (BuyFirst)
            DialogPanel.BuySlot(this);
        else
            DialogPanel.ProceedSlot(this);
    }

    public void UpdateSlot(bool isAvailable, Sprite? sprite, bool highlighted)
    {
        Button.Interactable = isAvailable;
        ButtonIcon.SetState(isAvailable || highlighted);
        ItemIcon.SetState(isAvailable || highlighted);
        ItemIcon.Sprite = sprite;
        ItemIcon.Object.Active = sprite is not null;

        // The badge follows the sprite, not the lock, so an ad slot that holds a weapon keeps it.
        VideoAds?.Active = sprite is not null;
    }
}
