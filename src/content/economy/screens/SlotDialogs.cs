/*
 * Builds one modal window holding two hidden sheets, one for weapon slots and one for power slots.
 * Each dialog panel is made first, because every slot keeps a reference to the panel it belongs
 * to. Once a sheet is complete, Dialog gathers its slot helpers back into the panel. Create then
 * stores the window and both panels in the shop's links for the shop to open.
 */
using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The two windows that ask which slot a weapon or a power goes into.</summary>
static class SlotDialogs
{
    /// <summary>By slot number. Slot 0 holds the fists, and is not on offer.</summary>
    static readonly string[] WeaponSlotNames = ["", "Melee", "Sidearm", "Main", "Heavy", "Any weapon", "Any weapon"];

    /// <summary>The slot that an ad unlocks.</summary>
    const int SponsoredSlot = 6;

    public static Widget Create(ShopLinks links)
    {
        var weapons = new WeaponDialogPanel { DialogPanelTypes = [ItemsTypes.Weapon] };
        var powers = new SuperPowerDialogPanel { DialogPanelTypes = [ItemsTypes.Ability] };
        // Weapon slots run from 1 to 6, so an index is both the slot number and the place of its
        // name. Six slots of 110 with five gaps of 12 take 720 of the sheet's 784. Power slots
        // count from 0 instead.
        var window = Modal("SlotDialog",
            Dialog(weapons, 784, Row(12, Enumerable.Range(1, WeaponSlotNames.Length - 1).Select(index =>
                Column(6, Slot(weapons, new DialogWeaponSlotHelper(), "WeaponSlot", index),
                    Text(WeaponSlotNames[index], 14).Wide(110).Centred().Tinted(Theme.Muted))))),
            Dialog(powers, 662,
                Text("Active powers", 16).Tinted(Theme.Amber),
                PowerSlots(powers, "ActiveSlot", Loadout.ActiveSlots, active: true),
                Text("Passive powers", 16).Tinted(Theme.Gems),
                PowerSlots(powers, "PassiveSlot", Loadout.PassiveSlots, active: false)));
        (links.DialogPanelPlaceholder, links.DialogPanelPrefabs) = (window, [weapons, powers]);
        return window;
    }

    static Widget Dialog(ShopDialogPanel dialog, float width, params Widget[] rows)
    {
        var sheet = Sheet(width,
            [Title("Choose a slot"), Note("Click a lit slot. Only what is in a slot can be used."), .. rows,
                CloseButton(dialog.Deinit)]).With(dialog).Hidden();
        // The sheet is already hidden at this point, so inactive children must be included or the
        // search could miss the slots. It also has to come after the rows are in place.
        dialog.DialogHelpers = [.. sheet.Object.GetAllInChildren<DialogSlotHelper>(includeInactive: true)];
        return sheet;
    }

    static Widget PowerSlots(ShopDialogPanel dialog, string name, int count, bool active) =>
        Row(12, Enumerable.Range(0, count)
            .Select(index => Slot(dialog, new DialogSuperpowerSlotHelper { Active = active }, name, index)));

    static Widget Slot(ShopDialogPanel dialog, DialogSlotHelper slot, string name, int index)
    {
        // Only weapon slot 6 gets the video badge; a power slot with the same index does not.
        // Elsewhere the badge is null, which leaves VideoAds null and adds a null entry to the
        // children below.
        var badge = slot is DialogWeaponSlotHelper && index == SponsoredSlot
            ? Icon(Icons.Video, 22, Theme.Amber).At(Anchor.TopRight, 8, 8) : null;
        (slot.DialogPanel, slot.SlotIndex, slot.VideoAds) = (dialog, index, badge?.Object);
        return Box(Theme.Control).Named($"{name}{index}").Sized(110, 92).Activable(new(Color.Hex(0x46598A)), Theme.Card)
            .As(out slot.ButtonIcon)
            .OnClick(slot.OnClick).As(out slot.Button).With(slot).Containing(
                Frame(Theme.Line).Stretched(6),
                Image(null, 90, 60).Activable(new(Color.White), Theme.Muted).As(out slot.ItemIcon),
                badge);
    }
}
