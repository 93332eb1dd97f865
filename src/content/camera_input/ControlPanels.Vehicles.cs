/*
 * Builds the control panels for vehicles. Each vehicle's method creates its widgets and a panel
 * object, which may hold the sticks, pads or buttons it works with, then passes both to Vehicle,
 * the gunners by way of Gunner. Vehicle adds what they share: the get-out and transform buttons,
 * the steering keys and the radio keys. A widget that a panel refers to must be the same one that
 * is shown, which is why such widgets are kept in locals first.
 */
using static Content.CameraInput.ControlWidgets;
using static Content.Kit.Widgets;

namespace Content.CameraInput;

static partial class ControlPanels
{
    /// <summary>Seconds that a steering key takes to reach full lock.</summary>
    const float SteeringRamp = 0.25f;

    static Widget Car() =>
        Vehicle(ControlsType.Car, new CarControlPanel(), LookPad(), SteeringWheel(), Pedals().InCell(0));

    /// <summary>
    /// Lean is two buttons wide, 46 + 14 + 46, and so fills cells 0 and 1; the pedals start at cell
    /// 2.
    /// </summary>
    static Widget Motorcycle() =>
        Vehicle(ControlsType.Moto, new CarControlPanel(), LookPad(), Handlebar(), Lean().InCell(0), Pedals().InCell(2));

    static Widget Bicycle()
    {
        var (handlebar, pedals) = (Handlebar(), Pedals());
        var panel = new BikeControlPanel
        {
            Joysticks = [handlebar.Find<Joystick>()],
            ButtonManager = pedals.Find<ControlButtonManager>(),
            GetInAnimationLength = 1,
        };
        return Vehicle(ControlsType.Bike, panel, LookPad(), handlebar, Lean().InCell(0),
            Tap("JumpButton", Icons.Jump, "Space", "Jump", Key.Space).InCell(2), pedals.InCell(3));
    }

    static Widget Tank()
    {
        // The out argument below writes the reload ring into the panel while the fire button is
        // being built, so the panel has to exist first.
        var panel = new TankControlPanel { GetInAnimationLength = 1.5f };
        var fire = FireButton(Icons.Bomb).WithReloadRing(out panel.ReloadIndicator);
        return Vehicle(ControlsType.Tank, panel, LookPad(), Stick(), fire.InCell(0)).With(Lengthways());
    }

    static Widget Helicopter() => Gunner(ControlsType.Copter, new HelicopterControlPanel(),
        Rocker("Vertical_Heli", (Icons.ArrowDown, "Ctrl", Key.LeftControl), (Icons.ArrowUp, "Space", Key.Space)).InCell(2));

    /// <summary>
    /// Cell numbers grow leftwards, so cell 3 puts the left-turn button to the left of the
    /// right-turn one. Both start hidden, and their keys are dead until they are shown.
    /// </summary>
    static Widget Mech()
    {
        var left = Hold("TurnLeft", Icons.Left, "Q", new("TurnLeft", Key.Q)).InCell(3).Hidden();
        var right = Hold("TurnRight", Icons.Right, "E", new("TurnRight", Key.E)).InCell(2).Hidden();
        var panel = new MechControlPanel { RotateLeft = left, RotateRight = right, GetInAnimationLength = 1.5f };
        return Gunner(ControlsType.Mech, panel, left, right);
    }

    /// <summary>
    /// KeyAxis takes its positive keys first. Backward stands there, the reverse of Lengthways, so
    /// S or Down gives plus and W or Up gives minus.
    /// </summary>
    static Widget Aircraft()
    {
        var stick = Stick();
        var throttle = SliderBar("AircraftSpeedSlider").Wide(150).With(new KeySlider(Key.LeftShift, Key.LeftControl));
        var lever = Row(10, Icon(Icons.Speed, 22), KeyCap("Ctrl", 11), throttle, KeyCap("Shift", 11)).Tall(ButtonSize)
            .Padded(14, 0)
            .Filled(Theme.Glass, Theme.Round);
        var panel = new AircraftControlPanel { MoveJoystick = stick.Find<Joystick>(), AircraftSpeedSlider = throttle.Slider };

        // Pulling back raises the nose.
        return Vehicle(ControlsType.Aircraft, panel, LookPad(), stick, lever.InCell(0))
            .With(new KeyAxis("Vertical", Backward, Forward) { RampTime = SteeringRamp });
    }

    /// <summary>
    /// The guns button sits in cell 0 and the missiles in cell 1, so a caller's own buttons start
    /// at cell 2.
    /// </summary>
    static Widget Gunner(ControlsType type, GunnerControlPanel panel, params Widget[] buttons)
    {
        var (look, stick) = (LookPad(), Stick());
        var guns = AimButton(look, "LMB", ["Fire"], new("Fire", MouseButton.Left));
        var missiles = Hold("MissileButton", Icons.Rocket, "RMB", new("Fire2", MouseButton.Right))
            .WithReloadRing(out panel.ReloadIndicator);
        (panel.AimJoystick, panel.RotatePad, panel.MoveJoystick) =
            (guns.Find<JoyPad>(), look.Find<TouchPad>(), stick.Find<Joystick>());
        return Vehicle(type, panel, [look, stick, guns, missiles.InCell(1), .. buttons]).With(Lengthways(SteeringRamp));
    }

    static Widget Vehicle(ControlsType type, ControlPanel panel, params Widget[] widgets)
    {
        var getOut = Offer("GetOutButton", Icons.Exit).InCell(0, 2);
        (panel as BoardingControlPanel)?.GetOutButton = getOut;

        // A tap of a steering key nudges a wheeled vehicle in its lane. The radio's own strip shows its keys.
        bool onWheels = type is ControlsType.Car or ControlsType.Moto or ControlsType.Bike;
        return Panel(type, panel, [.. widgets, getOut, TransformButton().InCell(2, 2)])
            .With(Sideways(SteeringRamp, easeIn: onWheels)).With(new KeyAxis(RadioManager.Axis, [Key.Period], [Key.Comma]));
    }

    /// <summary>
    /// Horizontal only, because throttle and brake come from the pedals.
    /// </summary>
    static Widget Handlebar() => Stick("A D", AxisWidget.AxisOption.OnlyHorizontal);

    static Widget Lean() => Rocker("Lean", (Icons.Up, "Ctrl", Key.LeftControl), (Icons.Down, "Shift", Key.LeftShift));
}
