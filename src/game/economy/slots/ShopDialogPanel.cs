namespace Game.Economy.Slots;

/// <summary>Base of the dialogs that ask which slot an item goes into.</summary>
public abstract class ShopDialogPanel : Component
{
    /// <summary>The kinds of item that the dialog serves.</summary>
    public ItemsTypes[] DialogPanelTypes = [];

    public DialogSlotHelper[] DialogHelpers = [];

    protected GameItem? currItem { get; private set; }

    /// <summary>Redraws the slots for an item, or for the one that is being placed.</summary>
    public void UpdatePanel(GameItem? item = null)
    {
        currItem = item ?? currItem;
        foreach (var slot in DialogHelpers)
            slot.UpdateSlot(CheckAvailable(slot, currItem), GetImage(slot), CheckHighlighted(slot, currItem));
    }

    public void Deinit() => ShopManager.Instance.CloseDialogPanel();

    public abstract void ProceedSlot(DialogSlotHelper slot);

    public virtual void BuySlot(DialogSlotHelper slot)
    {
    }

    protected abstract bool CheckAvailable(DialogSlotHelper slot, GameItem? item);

    protected virtual bool CheckHighlighted(DialogSlotHelper slot, GameItem? item) => false;

    protected abstract Sprite? GetImage(DialogSlotHelper slot);
}
