/*
 * Builds the modal panel of weapon slots and wires the heads-up slot that opens it. One
 * ChooseWeaponPanel serves both: its OpenPanel hangs on the heads-up slot and its ClosePanel on
 * the sheet's close button, each with Tab as its key. The weapon manager gets the panel after the
 * build, if the scene has one.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Hud;

/// <summary>The panel of weapon slots, and the heads-up button that opens it.</summary>
static class WeaponPanel
{
    /// <summary>
    /// The position in this array is the slot's index, and the key cap shows one more: "Main
    /// weapon" has index 3 and the cap 4. Adding a name at the end also moves the ad icon to it.
    /// </summary>
    static readonly string[] SlotNames = ["Fists", "Melee", "Sidearm", "Main weapon", "Heavy", "Any weapon", "Any weapon"];

    public static void AddTo(Scene scene, GameCanvas canvas)
    {
        var chooser = new ChooseWeaponPanel();
        var slots = Grid(4, 148, 12, SlotNames.Select(Slot));
        var panel = Modal("WeaponPanel",
            Sheet(840, Title("Choose a weapon"), slots, CloseButton(chooser.ClosePanel).OnKey(Key.Tab, whilePaused: true)));
        panel.With(chooser).With(new EnableObject()).AddTo(canvas.Popups);

        canvas.WeaponSlot.OnClick(chooser.OpenPanel).OnKey(Key.Tab).Containing(KeyCap("Tab", 11).At(Anchor.Bottom, 0, -8))
            .AddTo(canvas.WeaponRow);
        scene.AfterBuild(() => scene.Find<WeaponManager>()?.chooseWeaponPanel = panel);
    }

    static Widget Slot(string name, int index)
    {
        var picture = Image(null, 140, 84).At(Anchor.Centre, 0, 8)
            .Activable(new(Color.White), new(Theme.Muted.Color.WithAlpha(0.6f)));
        // Only the last slot is unlocked by watching an ad; the one before it is sold for gems.
        var ad = index == SlotNames.Length - 1 ? Icon(Icons.Video, 22, Theme.Amber).At(Anchor.TopRight, 10, 8).Hidden() : null;
        // The empty OnClick gives the box a button, which the helper needs before its own handler
        // can be attached. The two Find calls run while the picture is still outside the slot, so
        // each meets its own widget's component.
        var slot = Box(Theme.Control).Named("WeaponSlot" + index).Raised(0).Activable(Theme.Control, Theme.Card).OnClick();
        var helper = new UIWeaponHelper
        {
            RelatedSlotIndex = index,
            Button = slot.Button,
            ButtonIcon = slot.Find<ActivableImageComponent>(),
            WeaponIcon = picture.Find<ActivableImageComponent>(),
            VideoAds = ad?.Object,
            EmptySlotIcon = Icons.EmptySlot,
        };
        return slot.OnClick(helper.OnClick).With(helper).With(new ActivableImageCustomizer { customizationKey = "WeaponSlot" })
            .Containing(
            picture, KeyCap($"{index + 1}").At(Anchor.TopLeft, 10, 10),
            Text(name, 15).Tinted(Theme.Muted).At(Anchor.Bottom, 0, 10), ad);
    }
}
