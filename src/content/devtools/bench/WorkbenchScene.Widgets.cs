/*
 * Builds the two bench fixtures whose tools work on interface widgets. Both methods have the shape
 * that OnPanel expects: they fill the hidden panel they are given, add the tool's component to the
 * panel's own object and return it, and OnPanel stores it in a station.
 */
using Content.Weapons.Models;
using static Content.Kit.Widgets;

namespace Content.Devtools.Bench;

// The fixtures for the tools that work on the interface.
sealed partial class WorkbenchScene
{
    static Component TwoLayouts(Widget panel)
    {
        // Puts a titled card on the panel with three boxes in it and returns the boxes' rects in
        // index order, so entry i of either list is the box numbered i.
        List<UiRect> Layout(string title, float x, Color color, Func<int, Rect> place)
        {
            var side = Box(Theme.Card).Named(title).Sized(270, 280).At(Anchor.Left, x).AddTo(panel)
                .Containing(Value(title, 15).Bold().At(Anchor.Top, 0, 10));
            return [.. Enumerable.Range(0, 3).Select(place).Select((area, i) =>
                Box(color, 6).Named($"{title} {i}").Sized(area.Width, area.Height).At(Anchor.TopLeft, area.X, area.Y)
                    .AddTo(side).Rect)];
        }

        // Old gives bars 230, 170 and 110 wide at heights 50, 122 and 194; New gives 48-unit
        // squares at x 30, 110 and 190. Both stay inside the 270 by 280 card.
        return panel.Object.Add(new CopyUI
        {
            OldUI = Layout("Old", 20, Theme.Gems, i => new(20, 50 + i * 72, 230 - i * 60, 56)),
            NewUI = Layout("New", 310, Theme.Amber, i => new(30 + i * 80, 120, 48, 48)),
        });
    }

    static Component WeaponSlots(Widget panel)
    {
        Color[] rarities = [Theme.Muted, Theme.Money, Theme.Armor, Theme.Experience, Theme.Amber];
        WeaponNameList[] weapons =
        [
            WeaponNameList.Bat, WeaponNameList.Glock, WeaponNameList.Shotgun, WeaponNameList.M4A1, WeaponNameList.Railgun,
        ];
        var blank = Plate(Color.White);

        Widget Slot(LevelWeapon level) => Image(blank, 100, 100).Named("back").Tinted(Theme.Control)
            .Activable(Theme.Control, Theme.Card)
            .Set<ActivableImageComponent>(image => image.levelWeapon = level)
            .Containing(Image(Icons.Question, 84, 56).Named("Icon").Tinted(Theme.Muted).Activable(Theme.Text, Theme.Muted)
                .At(Anchor.Centre));

        // One slot is made per value of LevelWeapon, so a new value widens the row.
        panel.Containing(Row(12, Enum.GetValues<LevelWeapon>().Select(Slot)).At(Anchor.Centre));
        return panel.Object.Add(new GetReference
        {
            color = Theme.Text,
            offSetInActiveScale = new(0.9f),
            ListSprite = [.. rarities.Select(Plate)],
            listWeaponSprite = [.. weapons.Select(WeaponModels.Icon)],
        });
    }

    /// <summary>
    /// The darker box is inset by 6 and drawn second, which leaves a rim in the full colour.
    /// </summary>
    static Sprite Plate(Color color) =>
        Painter.Sprite(128, 128, p => p.Box(p.Area, color, 20).Box(p.Area.Grown(-6), color.Shaded(0.6f), 15));
}
