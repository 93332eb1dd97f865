using static Content.Kit.Widgets;

namespace Content.CameraInput;

/// <summary>The pieces of the control panels. Each carries its own keys, so that a hidden piece's keys are dead.</summary>
static class ControlWidgets
{
    public const float ButtonSize = 46;

    /// <summary>From one action button to the next.</summary>
    const float Pitch = 60, RowPitch = 66;

    /// <summary>How much is seen of a stick, a wheel or a pedal that the captured mouse cannot reach.</summary>
    const float FaintAlpha = 0.2f;

    const float StickSize = 112;

    public static readonly Key[] Forward = [Key.W, Key.Up], Backward = [Key.S, Key.Down];
    static readonly Key[] Rightward = [Key.D, Key.Right], Leftward = [Key.A, Key.Left];

    extension(Widget widget)
    {
        /// <summary>Pins a button to the grid in the bottom right corner, counting leftwards and upwards.</summary>
        public Widget InCell(int column, int row = 0) =>
            widget.At(Anchor.BottomRight, Theme.Margin + column * Pitch, Theme.Margin + 6 + row * RowPitch);

        public Widget WhileHeld(Action down, Action up) =>
            widget.With(new ButtonOnDown { OnDownEvents = down }).With(new ButtonOnUp { OnUpEvents = up });

        /// <summary>Adds the ring on which a vehicle shows how much of its reload is left.</summary>
        public Widget WithReloadRing(out Picture ring) => widget.Containing(
            Frame(Theme.Amber, 3, Theme.Round).Named("Reload").Stretched(-3).As(out ring)
                .Set<Picture>(p => (p.FillKind, p.Fill) = (FillKind.Radial, 0)));

        Widget Faint() => widget.With(new UiGroup()).With(new FaintWhileCaptured { FaintAlpha = FaintAlpha });

        /// <summary>Above the minimap.</summary>
        Widget UnderLeftThumb() => widget.At(Anchor.BottomLeft, Theme.Margin + 32, 232).Faint();
    }

    /// <summary>A button that holds a named control down, as its keys do.</summary>
    public static Widget Hold(string name, Sprite icon, string caption, KeyButton keys)
    {
        var handler = new ButtonHandler();
        return ActionButton(name, icon, caption, ButtonSize).With(handler).With(keys)
            .WhileHeld(() => handler.SetDownState(keys.ButtonName), () => handler.SetUpState(keys.ButtonName));
    }

    /// <summary>The same for an action that must not repeat just because its button has reappeared.</summary>
    public static Widget Tap(string name, Sprite icon, string caption, string control, params InputSource[] sources) =>
        Hold(name, icon, caption, new(control, sources) { NeedsFreshPress = true });

    /// <summary>An offer that comes and goes, such as getting in. Whoever shows it binds its click.</summary>
    public static Widget Offer(string name, Sprite icon) =>
        ActionButton(name, icon, "F", 60).Set<Picture>(face => face.Rim = Theme.Amber).OnKey(Key.F).Hidden();

    /// <summary>Two buttons that pull one axis either way.</summary>
    public static Widget Rocker(string axis, (Sprite Icon, string Caption, Key Key) less,
        (Sprite Icon, string Caption, Key Key) more) =>
        Row(Pitch - ButtonSize,
                ActionButton(axis + "Less", less.Icon, less.Caption, ButtonSize)
                    .WhileHeld(() => ButtonHandler.SetAxisNegativeState(axis), () => ButtonHandler.SetAxisNeutralState(axis)),
                ActionButton(axis + "More", more.Icon, more.Caption, ButtonSize)
                    .WhileHeld(() => ButtonHandler.SetAxisPositiveState(axis), () => ButtonHandler.SetAxisNeutralState(axis)))
            .Named(axis).With(new ControlButtonManager { AxisName = axis }).With(new KeyAxis(axis, [more.Key], [less.Key]));

    public static KeyAxis Sideways(float rampTime = 0, bool easeIn = false) =>
        new("Horizontal", Rightward, Leftward) { RampTime = rampTime, EaseIn = easeIn };

    public static KeyAxis Lengthways(float rampTime = 0) => new("Vertical", Forward, Backward) { RampTime = rampTime };

    /// <summary>The whole screen, behind everything else, dragged to look around.</summary>
    public static Widget LookPad() =>
        Box(Color.Clear, 0).Named("LookPad").Stretched().With(new MouseLook())
            .With(new TouchPad { HorizontalAxisName = "Horizontal_R", VerticalAxisName = "Vertical_R", Sensitivity = 0.45f });

    public static Widget Stick(string caption = "WASD", AxisWidget.AxisOption axes = AxisWidget.AxisOption.Both)
    {
        var ring = Box(Theme.Glass, Theme.Round).Named("Ring").Sized(StickSize).Raised(0).At(Anchor.Centre);
        var thumb = Box(Theme.Text.Color.WithAlpha(0.85f), Theme.Round).Named("Thumb").Sized(44).At(Anchor.Centre);
        return new Widget("Stick").Sized(StickSize).UnderLeftThumb()
            .Containing(ring, thumb, KeyCap(caption, 11).At(Anchor.Bottom, 0, -8))
            .With(new Joystick { Base = ring, Thumb = thumb, MovementRange = 40, StaticPosition = true, AxesToUse = axes });
    }

    public static Widget SteeringWheel()
    {
        var wheel = Box(Theme.Glass, Theme.Round).Named("WheelImage").Sized(StickSize).At(Anchor.Centre)
            .Containing(Icon(Icons.Steering, StickSize));
        return new Widget("Wheel").Sized(StickSize).UnderLeftThumb()
            .Containing(wheel, KeyCap("A D", 11).At(Anchor.Bottom, 0, -12))
            .With(new WheelControl { WheelImage = wheel, MaxMinRotationAngle = 120, WheelMoveSmoothness = 8 });
    }

    public static Widget Pedals()
    {
        var (axis, keys) = (new ControlButtonManager(), Lengthways());
        keys.WentNegative = ControlButtonManager.ReportBraking;
        Widget Pedal(string name, Sprite icon, string caption, float value, float height) =>
            ActionButton(name, icon, caption, ButtonSize).Tall(height).Filled(Theme.Glass)
                .WhileHeld(() => axis.SetAxis(value), () => axis.SetAxis(0));

        return Row(Pitch - ButtonSize, Pedal("Brake", Icons.Brake, "S", -1, 56), Pedal("Throttle", Icons.Pedal, "W", 1, 72))
            .Named("Pedals").Aligned(Placement.End).With(axis).With(keys).Faint();
    }

    /// <summary>A button in the corner cell that holds some controls down and, while it is dragged, steers the look.</summary>
    public static Widget AimButton(Widget lookPad, string caption, string[] controls, KeyButton keys)
    {
        var centre = new Vector2(Theme.Margin, Theme.Margin + 6) + new Vector2(ButtonSize / 2);
        Widget Part(Widget part, float size) => part.Sized(size).At(Anchor.Centre, -centre.X, centre.Y).Untouchable();

        var ring = Part(Frame(Theme.Line, 2, Theme.Round), ButtonSize);
        var thumb = Part(Box(Theme.Line, Theme.Round), 16);
        var pad = new JoyPad
        {
            Base = ring,
            Thumb = thumb,
            MovementRange = 40,
            HorizontalAxisName = "Horizontal_R",
            VerticalAxisName = "Vertical_R",
            PadControlStyle = PadWidget.ControlStyle.Look,
            JoySensitivity = 0.005f,
            JoySensitivityLimit = 0.5f,
            Multipler = 0.45f,
            Enabled = false,
        };
        var handler = new ButtonHandler();
        return Layer("Aiming",
            new Widget("AimStick").Sized(0).At(Anchor.BottomRight).Containing(ring, thumb),
            ActionButton("AimButton", Icons.Aim, caption, ButtonSize).InCell(0).With(pad).With(handler).With(keys)
                .With(new LookControlsSwitcher
                {
                    TouchPad = lookPad.Find<TouchPad>(),
                    JoyPad = pad,
                    ButtonHandler = handler,
                    InputButtons = controls,
                }));
    }
}
