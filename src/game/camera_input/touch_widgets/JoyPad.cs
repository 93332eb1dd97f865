namespace Game.CameraInput.TouchWidgets;

/// <summary>The aim pad: it looks by dragging, and keeps turning like a stick while it is held off its trailing ring.</summary>
public sealed class JoyPad : PadWidget
{
    /// <summary>Canvas units by which the ring trails the knob.</summary>
    public int MovementRange = 100;

    /// <summary>Both hang under an object whose origin is the screen's bottom right corner.</summary>
    public SceneObject Thumb = null!, Base = null!;

    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;
    public bool UsePad = true;
    public float JoySensitivity = 1;

    /// <summary>The dead zone, as a share of the range.</summary>
    public float JoySensitivityLimit;

    public float Multipler = 1;

    StickParts Parts => field ??= new(Thumb, Base);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Parts.JumpTo(e.Position);
    }

    public void ResetJoyPad() => LetGo();

    public void ResetJoypadPosition() => Parts.Rest();

    protected override void LetGo()
    {
        base.LetGo();
        Parts.Rest();
    }

    protected override Vector2 ValueAt(Vector2 pointer)
    {
        var offset = Parts.Pull(pointer, UseX, UseY);
        TrailRing(offset.ClampLength(MovementRange));

        var value = UsePad ? Motion(PadControlStyle, pointer) : Vector2.Zero;
        if (UseJoy && value == Vector2.Zero)
            value = new Vector2(StickValue(offset.X), StickValue(offset.Y)) * JoySensitivity;
        return value * Multipler;
    }

    void TrailRing(Vector2 offset)
    {
        var screen = Screen.Size / Parts.Ring.Parent!.WorldScale.XY;
        var wanted = Parts.Thumb.LocalPosition.XY - offset;
        Parts.Ring.LocalPosition = new(
            Calc.Clamp(wanted.X, MovementRange - screen.X, -MovementRange),
                Calc.Clamp(wanted.Y, MovementRange, screen.Y - MovementRange), 0);
    }

    float StickValue(float offset) => JoySensitivityLimit is < 0 or >= 1 || MovementRange < 1
        ? 0
        : Calc.Sign(offset) * Calc.InverseLerp(JoySensitivityLimit * MovementRange, MovementRange, Math.Abs(offset));
}
