/*
 * Builds the wheel page and the window that shows a prize. One table of sectors feeds both the
 * painted face and the labels laid over it, and Towards gives both their directions, so picture
 * and paint agree. A SpinManager receives the wheel, the button for another spin, the prize items
 * and the prize window, and is then attached to the page. The two equipment buttons it also needs
 * are looked up only after the whole scene is built.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The wheel of fortune, on the menu's daily page.</summary>
static class WheelScreen
{
    const float Diameter = 528;
    /// <summary>
    /// Must equal 360 divided by the number of sectors; six sectors of 60 close the circle.
    /// </summary>
    const float SectorAngle = 60;

    /// <summary>Anticlockwise from the pointer.</summary>
    static readonly (Sprite Picture, string Amount, uint Color)[] Sectors =
    [
        (PrizePictures.HealthKit, "1", 0xC8674A),
        (PrizePictures.Parcel, "?", 0x7A5CC2),
        (PrizePictures.Gems, "50", 0x1F6F96),
        (PrizePictures.Ammunition, "200", 0xC98F2E),
        (PrizePictures.Armour, "1", 0x55627A),
        (PrizePictures.Money, "500", 0x2E7D5B),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so this stays below Sectors, which PaintFace
    /// reads.
    /// </summary>
    static readonly Sprite Face = Painter.Sprite(1024, 1024, PaintFace);

    public static void Build(Scene scene, GameCanvas canvas)
    {
        int[] prizes = [ItemIds.HealthKit, ItemIds.BodyArmor, ItemIds.Ammo(AmmoTypes.mm9)];
        var spinner = new SpinManager { gameItems = [.. prizes.Select(id => Catalogue.Item(scene, id))] };
        var wheel = Image(Face, Diameter, Diameter).Named("Wheel").Containing(Sectors.Select(SectorLabel));
        // The hub and the pointer are siblings of the wheel and not its children, so they stay
        // still when it turns.
        var content = Row(72,
            new Widget("Stand").Sized(Diameter).Containing(
                wheel,
                Box(Theme.Solid, Theme.Round).Sized(88).Raised(12).Containing(Icon(Icons.Anchor, 44, Theme.Amber)),
                Image(Painter.Sprite(96, 112, PaintPointer), 48, 56).Named("Pointer").At(Anchor.Top, 0, -20)),
            Column(16,
                Title("Try your luck"),
                Paragraph("Every spin wins something: money, gems or supplies.").Tinted(Theme.Muted),
                PrimaryButton("Spin", spinner.BtnAdsSpinClicked, Icons.Wheel).Tall(60),
                PlainButton("Spin for an ad", spinner.BtnRewardSpinClicked, Icons.Video).Keep(out var spinMore)).Wide(340))
                    .Justified(Placement.Centre);

        var page = Page("WheelPage", "Wheel of fortune", content).AddTo(canvas.DailyPage);
        // The page itself is switched on; whether it is seen then depends on the daily page around
        // it, which starts hidden.
        page.Object.Active = true;
        PrizeWindow().AddTo(canvas.Popups).As(out spinner.rewardPanel);
        (spinner.Wheel, spinner.BtnSpinMore) = (wheel, spinMore);
        page.With(spinner);
        // The buttons are matched by object name, so renaming either one in the heads-up display
        // breaks this link.
        scene.AfterBuild(() =>
        {
            var buttons = scene.FindAll<PlayerEquipmentItemDisplay>();
            spinner.HPButton = buttons.Find(button => button.Name == "HealthKitButton");
            spinner.BAButton = buttons.Find(button => button.Name == "ArmorButton");
        });
    }

    /// <summary>
    /// Zero points up and angles grow anticlockwise: 0 gives (0, 1) and 90 gives (-1, 0).
    /// </summary>
    static Vector2 Towards(float degreesFromPointer) => new(-Calc.Sin(degreesFromPointer), Calc.Cos(degreesFromPointer));

    static Widget SectorLabel((Sprite Picture, string Amount, uint Color) sector, int index)
    {
        // The half puts the label in the middle of its sector: index 0 is at 30 degrees, about 79
        // left of the centre and 137 above it. Turning the label by the same angle points its top
        // at the rim, so it reads upright when its sector is under the pointer.
        float angle = (index + 0.5f) * SectorAngle;
        var place = Towards(angle) * Diameter * 0.3f;
        var label = Column(0, Image(sector.Picture, 96, 96), Value(sector.Amount, 26).Bold().Shadowed()).Aligned(Placement.Centre)
            .At(Anchor.Centre, place.X, place.Y);
        label.Transform.LocalEuler = new(0, 0, angle);
        return label;
    }

    static void PaintFace(Painter face)
    {
        var centre = new Vector2(512);
        // The painter's y grows downwards, so the vertical radius is negated to keep 0 degrees at
        // the top.
        Vector2 Rim(float degrees, float radius) => centre + Towards(degrees) * new Vector2(radius, -radius);

        face.Circle(centre, 510, Theme.Amber).Circle(centre, 498, Theme.Solid);
        // Each sector is the centre and 31 rim points 2 degrees apart, from 0 to 60, so neighbours
        // share an edge. The dividing lines are drawn afterwards to cover those seams.
        foreach (var (i, sector) in Sectors.Index())
            face.Polygon(Color.Hex(sector.Color),
                [centre, .. Enumerable.Range(0, 31).Select(step => Rim(i * SectorAngle + step * 2, 462))]);
        for (int i = 0; i < Sectors.Length; i++)
            face.Line(centre, Rim(i * SectorAngle, 464), Theme.Solid, 8);
        // Twenty-four bulbs 15 degrees apart go once round. Their centres at 480 and radius of 9
        // keep them between the sectors, which end at 462, and the amber rim, which starts at 498.
        for (int bulb = 0; bulb < 24; bulb++)
            face.Circle(Rim(bulb * 15, 480), 9, bulb % 2 == 0 ? Theme.Amber : Theme.Text);
    }

    static void PaintPointer(Painter pointer) => pointer
        .Polygon(Theme.Solid, new(0, 0), new(96, 0), new(48, 112))
        .Polygon(Theme.Text, new(12, 8), new(84, 8), new(48, 92));

    static Widget PrizeWindow()
    {
        // The panel shows a picture at three times its pixels, so the picture's holder scales it back down.
        var picture = Image(null, 0, 0);
        picture.Transform.LocalScale = new(0.3f);
        // These are the same six pictures as in Sectors but in another order, so an index into one
        // does not fit the other.
        var panel = new RewardPanel
        {
            RewardImg = picture.Picture,
            RewardSprites = [PrizePictures.Money, PrizePictures.Gems, PrizePictures.HealthKit, PrizePictures.Armour,
                PrizePictures.Ammunition, PrizePictures.Parcel],
        };
        // The lambda reads panel.Object when clicked. By then the panel has been attached to the
        // window, so the button closes the whole window.
        var window = Modal("Prize", Sheet(380,
            Title("You win!").Centred(),
            new Widget("Showcase").Tall(190).Containing(Celebration.Behind(260), picture),
            Value("", 36).Bold().Centred().Tinted(Theme.Amber).Named("PrizeAmount").As(out panel.RewardValue),
            PrimaryButton("Take it", () => panel.Object.Active = false).OnBackKey()));
        InterfaceSounds.AddTo(window, InterfaceSounds.Win).PlayOnEnable = true;
        return window.With(panel);
    }
}
