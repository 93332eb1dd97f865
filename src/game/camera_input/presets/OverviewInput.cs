namespace Game.CameraInput.Presets;

/// <summary>What the presets of the views from above share: zoom, rotation and the pointer.</summary>
public abstract class OverviewInput : GameInput
{
    /// <summary>Which way of the mouse turns the view to the right.</summary>
    public enum MousePanRotDirection
    {
        Horizontal_R = 1,
        Horizontal_L = -1,
        Vertical_U = 2,
        Vertical_D = -2,
    }

    const float ZoomPerKeyFrame = 0.1f;

    public MousePanRotDirection MouseRotateDirection = MousePanRotDirection.Horizontal_R;

    /// <summary>Takes this poll's sample of the pointer.</summary>
    protected Vector2 ReadPointer()
    {
        mouseFilter.AddSample(Mouse.Position);
        return InputManager.Instance.FilterInput && !InputWrapper.Mobile ? mouseFilter.value : Mouse.Position;
    }

    protected static void SetIfAny(Input[] inputs, InputType type, float value)
    {
        if (value != 0)
            SetInput(inputs, type, value);
    }

    protected static void SetIfAny(Input[] inputs, InputType type, Vector2 value)
    {
        if (value != Vector2.Zero)
            SetInput(inputs, type, value);
    }

    /// <summary>Writes the pan gesture. False when there is none, which leaves the fingers to pinch and twist.</summary>
    protected static bool SetPanGesture(Input[] inputs)
    {
        var pan = InputWrapper.GetPan("Pan");
        SetIfAny(inputs, InputType.Pan, pan);
        return pan != Vector2.Zero;
    }

    protected static void SetPinchAndTwist(Input[] inputs)
    {
        SetIfAny(inputs, InputType.Zoom, InputWrapper.GetZoom("Zoom"));
        SetIfAny(inputs, InputType.Rotate, new Vector2(InputWrapper.GetRotation("Rotate"), 0));
    }

    protected static void SetWaypoint(Input[] inputs)
    {
        if (!UiPointer.IsOverUi && FindWaypointPosition(Mouse.Position, out var point))
            SetInput(inputs, InputType.WaypointPos, point);
    }

    /// <summary>The wheel and the keys for zoom, the middle button and the keys for rotation, reset and jump.</summary>
    protected void SetKeysAndMouse(Input[] inputs)
    {
        if (InputWrapper.GetButton("RotatePan"))
        {
            int direction = (int)MouseRotateDirection;
            float motion = Math.Abs(direction) == 1 ? InputWrapper.MouseMotion.X : InputWrapper.MouseMotion.Y;
            SetInput(inputs, InputType.Rotate, new Vector2(Math.Sign(direction) * motion, 0));
        }

        SetIfAny(inputs, InputType.Zoom, ZoomPerKeyFrame * (InputWrapper.GetAxis("ZoomIn") - InputWrapper.GetAxis("ZoomOut")));
        SetIfAny(inputs, InputType.Zoom, InputWrapper.GetAxis("Mouse ScrollWheel"));
        SetIfAny(inputs, InputType.Rotate,
            new Vector2(InputWrapper.GetAxis("RotateLeft") - InputWrapper.GetAxis("RotateRight"), 0));
        SetIfAny(inputs, InputType.Rotate, InputWrapper.RightStick);
        SetInput(inputs, InputType.Reset, Keyboard.IsDown(Key.R));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton("Jump"));
    }
}
