/*
 * Builds the combat widgets on the game canvas and hands the changing ones to the managers that
 * drive them: the crosshair to the target manager, ammunition text and weapon picture to the
 * weapon controller, and the meter to the combo manager. AddTo runs once the scene has its canvas
 * and control panels, and afterwards the managers do the updating.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Weapons;

/// <summary>The crosshair, the weapon in hand with its ammunition, and the combo meter.</summary>
static class CombatHud
{
    /// <summary>With these controls there is nothing to aim.</summary>
    static readonly ControlsType[] Unarmed =
        [ControlsType.Car, ControlsType.Moto, ControlsType.Bike, ControlsType.Aircraft, ControlsType.CharacterIndoor];

    public static void AddTo(Scene scene, WeaponController weapons, TargetManager targets, ComboManager combos)
    {
        var canvas = GameCanvas.Of(scene);
        // Has no size, so it marks just the centre point of the screen.
        var start = new Widget("CrosshairStart").Sized(0).At(Anchor.Centre);
        var crosshair = Image(CrosshairSprite(), 32, 32).Named("Crosshair").At(Anchor.Centre);
        // Gathered during this call, so a control panel added to the scene later would not hide
        // the sights.
        var unarmed = scene.FindAll<ControlPanel>().Where(panel => Unarmed.Contains(panel.ControlsType))
            .Select(panel => panel.Object);
        canvas.Marks.Containing(Layer("Sights", start, crosshair).With(new UiGroup())
            .With(new UIPanelHide { m_ObservObjects = [.. unarmed] }));
        (targets.CrosshairStart, targets.CrosshairImage) = (start, crosshair.Picture);

        // Text and picture start empty; the weapon controller receives both to fill in.
        canvas.WeaponSlot.Containing(
            Value("", 20).Bold().Named("AmmoText").As(out Label ammo),
            new Widget("Showcase").Sized(96, 48)
                .Containing(Halo(), Image(null, 96, 48).Named("WeaponImage").As(out Picture icon)));
        (weapons.AmmoText, weapons.WeaponImage) = (ammo, icon);

        // Starts hidden; the combo manager gets the panel itself as well as its text and time bar.
        var meter = Column(8,
                Row(8, Icon(Icons.Burst, 22, Theme.Amber), Value("", 18).Bold().Named("ComboText").As(out Label caption)),
                Bar(Theme.Amber, 6).As(out Slider timeLeft))
            .Named("ComboMeter").Padded(16, 10).Filled(Theme.Glass).Animated(fromX: 40).Untouchable().Hidden();
        (combos.ComboPanel, combos.ComboMeterText, combos.ComboMeterSlider) = (meter.AddTo(canvas.TopRight), caption, timeLeft);
    }

    /// <summary>Light behind the weapon, without which a dark gun is lost on the dark button.</summary>
    static Widget Halo() =>
        Box(Color.White.WithAlpha(0.3f), Theme.Round).Named("Halo").Sized(72, 24).Set<Picture>(glow => glow.Softness = 16);

    /// <summary>A dot and four ticks, edged in black so that they show against the sky.</summary>
    static Sprite CrosshairSprite() => new(Painter.Computed(96, 96, place =>
    {
        // Works in units of a 32-wide crosshair, three pixels each. Taking absolute values, then
        // the larger and the smaller one, folds the four ticks into one.
        var at = Vector2.Abs(place * 32 - new Vector2(16));
        var (along, across) = (Math.Max(at.X, at.Y), Math.Min(at.X, at.Y));
        // Distance to the nearer shape: a dot of radius 0.5 or a tick from 7 to 12 units out. At 9
        // units straight up the clamp leaves 9 - 9 = 0, the middle of a tick; at 3 units the dot
        // is nearer, 2.5 away.
        float distance = Math.Min(at.Length() - 0.5f, new Vector2(along - Math.Clamp(along, 7, 12), across).Length());
        // White up to 0.9 from the shape and gone by 1.3; the black edge, at 0.55 opacity, holds
        // until 1.7 and fades out by 2.3.
        float light = Calc.InverseLerp(1.3f, 0.9f, distance);
        return Color.White.Shaded(light).WithAlpha(Math.Max(light, 0.55f * Calc.InverseLerp(2.3f, 1.7f, distance)));
    }));
}
