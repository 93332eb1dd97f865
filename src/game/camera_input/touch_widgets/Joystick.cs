namespace Game.CameraInput.TouchWidgets;

/// <summary>The on-screen movement stick.</summary>
public sealed class Joystick : AxisWidget, IPointerDown, IPointerUp, IDrag
{
    /// <summary>Canvas units that the knob travels.</summary>
    public int MovementRange = 100;

    public SceneObject Thumb = null!;
    public SceneObject Base = null!;

    /// <summary>The stick stays put, instead of jumping under the pointer.</summary>
    public bool StaticPosition;

    /// <summary>The response to a deflection from 0 to 1.</summary>
    public Curve InputModefaer = new((0, 0), (1, 1));

    StickParts Parts => field ??= new(Thumb, Base);

    public void OnPointerDown(PointerEvent e)
    {
        if (StaticPosition)
            OnDrag(e);
        else
            Parts.JumpTo(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        // The knob is drawn on its circle, but each axis is clamped by itself, so a diagonal gives both in full.
        var offset = Parts.Pull(e.Position, UseX, UseY);
        Parts.Thumb.LocalPosition = Parts.Ring.LocalPosition + new Vector3(offset.ClampLength(MovementRange), 0);
        UpdateVirtualAxes(new(Response(offset.X), Response(offset.Y)));
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    protected override void LetGo()
    {
        Parts.Rest();
        UpdateVirtualAxes(Vector2.Zero);
    }

    float Response(float offset) => Calc.Sign(offset) * InputModefaer.Evaluate(Math.Min(Math.Abs(offset) / MovementRange, 1));
}
