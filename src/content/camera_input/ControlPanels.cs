/*
 * Builds the on-screen controls and places them in the canvas's Controls, with the on-foot panel
 * open and the others hidden. Each way of getting about ends in Panel, which gives the layer and
 * its ControlPanel the same type. The on-foot panel holds two sub-panels, walking and flying,
 * which Limbs equips with their own stick, look pad, aim and fire buttons. Hiding matters beyond
 * looks: several panels use the same keys, and a hidden widget's keys are dead.
 */
using Content.Interface;
using Content.Interface.Hud;
using static Content.CameraInput.ControlWidgets;
using static Content.Kit.Widgets;

namespace Content.CameraInput;

/// <summary>The on-screen controls, one panel for each way of getting about.</summary>
static partial class ControlPanels
{
    public static void AddTo(Scene scene)
    {
        // Kept apart from the others because the menu manager must be given this panel's animator
        // as the first to open.
        var onFoot = OnFoot();
        Widget[] others = [Indoors(GameCanvas.Of(scene)), Car(), Motorcycle(), Bicycle(), Tank(), Helicopter(),
            Aircraft(), Mech()];
        GameCanvas.Of(scene).Controls.Containing([onFoot, .. others.Select(panel => panel.Hidden())])
            .With(new MenuPanelManager { FirstOpen = onFoot.Find<PanelAnimator>() })
            .With(new ControlsPanelManager());
    }

    static Widget Panel(ControlsType type, ControlPanel panel, params IEnumerable<Widget> widgets)
    {
        panel.ControlsType = type;
        return Layer(type.ToString()).Animated().Containing(widgets).With(panel);
    }

    static Widget OnFoot()
    {
        // Limbs puts aiming in cell 0 and firing in cell 1, so these buttons begin at cell 2.
        var walking = Limbs("OnGroundControls",
            Tap("JumpButton", Icons.Jump, "Space", "Jump", Key.Space).InCell(2),
            SprintButton("SprintButton").InCell(3),
            Hold("CrouchButton", Icons.Crouch, "C", new("Crouch", Key.C, Key.LeftControl)).InCell(4),
            WalkButton().InCell(5),
            Row(14,
                TransformButton(),
                Tap("SuperKickButton", Icons.Kick, "E", "SuperKick", Key.E).Hidden(),
                Tap("FlyButton", Icons.Fly, "V", "Fly", Key.V).Hidden(),
                RopeButton()).InCell(0, 1),
            Offer("GetInButton", Icons.Enter).InCell(0, 2),
            Offer("MetroButton", Icons.Metro).InCell(2, 2));
        // V drives the Fly control in both sub-panels, to take off and to land. Both buttons are
        // taps, which need a fresh press, so the press that swaps the panels does not count again
        // in the new one.
        var flying = Limbs("FlyControls",
            SprintButton("BoostButton").InCell(2),
            Row(14, Tap("LandButton", Icons.ArrowDown, "V", "Fly", Key.V), RopeButton()).InCell(0, 1)).Hidden();
        return Panel(ControlsType.Character, new SubPanelsController { ControlPanels = [walking, flying] }, walking, flying)
            .With(new WeaponSlotKeys());
    }

    /// <summary>What walking and flying share: moving, looking, aiming and attacking.</summary>
    static Widget Limbs(string name, params Widget[] buttons)
    {
        // The look pad comes first because the aim button's switcher looks up its TouchPad.
        var (look, stick) = (LookPad(), Stick());
        var aim = AimButton(look, "RMB", ["Aim", "Fire"], new("Aim", MouseButton.Right));
        return Layer(name, [look, stick, aim, FireButton(Icons.Fist).InCell(1), .. buttons]).With(Sideways()).With(Lengthways())
            .With(new SubCharacterPanel
            {
                AimJoystick = aim.Find<JoyPad>(),
                RotatePad = look.Find<TouchPad>(),
                MoveJoystick = stick.Find<Joystick>(),
            });
    }

    // No button here changes the gait, because that would bring back the outdoor panel.
    static Widget Indoors(GameCanvas canvas)
    {
        var (look, stick) = (LookPad(), Stick());
        var panel = new CharacterControlPanel { RotatePad = look.Find<TouchPad>(), MoveJoystick = stick.Find<Joystick>() };

        // The heads-up display, which has the usual one, is off indoors.
        var pause = HeadsUp.PauseButton(canvas).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        return Panel(ControlsType.CharacterIndoor, panel, look, stick, WalkButton().InCell(0), pause).With(Sideways())
            .With(Lengthways());
    }

    /// <summary>
    /// Leaves the cell to the caller: Limbs uses cell 1, the tank cell 0.
    /// </summary>
    static Widget FireButton(Sprite icon) => Hold("FireButton", icon, "LMB", new("Fire", MouseButton.Left));

    static Widget SprintButton(string name) =>
        Hold(name, Icons.Run, "Shift", new("Sprint", Key.LeftShift) { NeedsMovement = true });

    static Widget WalkButton() => Hold("WalkButton", Icons.Walk, "Caps", new("Walk", Key.CapsLock));

    static Widget RopeButton() => Tap("RopeButton", Icons.Rope, "Q", "ShootRope", Key.Q, MouseButton.Middle).Hidden();

    static Widget TransformButton() => Tap("Transformation", Icons.Robot, "T", "Action", Key.T).Hidden();
}
