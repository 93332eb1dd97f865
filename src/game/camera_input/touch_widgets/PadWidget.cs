namespace Game.CameraInput.TouchWidgets;

/// <summary>A widget that follows a held pointer from frame to frame.</summary>
public abstract class PadWidget : AxisWidget, IPointerDown, IPointerUp
{
    /// <summary>How the pointer's way becomes a value.</summary>
    public enum ControlStyle
    {
        /// <summary>The direction from the widget.</summary>
        Absolute,

        /// <summary>The direction from where the pointer went down.</summary>
        Relative,

        /// <summary>The direction of this frame's motion.</summary>
        Swipe,

        /// <summary>This frame's motion, as a share of the screen's longer side.</summary>
        Look,
    }

    PointerEvent? pointerData;
    Vector2 onDownPosition;
    Vector2 previousTouchPos;

    public virtual void OnPointerDown(PointerEvent e)
    {
        pointerData = e;
        onDownPosition = previousTouchPos = e.Position;
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    protected override void OnFrame()
    {
        if (pointerData is not { Position: var position })
            return;

        UpdateVirtualAxes(ValueAt(position));
        previousTouchPos = position;
    }

    protected override void LetGo()
    {
        pointerData = null;
        UpdateVirtualAxes(Vector2.Zero);
    }

    protected abstract Vector2 ValueAt(Vector2 pointer);

    protected Vector2 Motion(ControlStyle style, Vector2 pointer) => style switch
    {
        ControlStyle.Look => (pointer - previousTouchPos) / Math.Max(Screen.Width, Screen.Height),
        ControlStyle.Swipe => (pointer - previousTouchPos).Normalized,
        ControlStyle.Relative => (pointer - onDownPosition).Normalized,
        _ => (pointer - Transform.Position.XY).Normalized,
    };
}
