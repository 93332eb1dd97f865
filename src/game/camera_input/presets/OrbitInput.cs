/*
 * Turns each poll of mouse, keys, stick or touch into camera inputs; on mobile a pan gesture ends
 * the poll before anything else is written.
 */
namespace Game.CameraInput.Presets;

/// <summary>The preset of the orbit view.</summary>
public sealed class OrbitInput : OverviewInput
{
    /// <summary>
    /// Infinite at first, so that the first press never counts as a second.
    /// </summary>
    float doubleClickTimeout = float.PositiveInfinity;

    public override InputPreset PresetType => InputPreset.Orbit;

    public override void UpdateInput(Input[] inputs)
    {
        var pointer = ReadPointer();
        if (InputWrapper.Mobile && SetPanGesture(inputs))
            return;

        SetIfAny(inputs, InputType.Rotate, InputWrapper.RightStick);
        if (InputWrapper.Mobile)
        {
            SetPinchAndTwist(inputs);
            return;
        }

        if (InputWrapper.GetButton("Pan"))
            SetInput(inputs, InputType.Pan, pointer);
        if (Mouse.IsDown(MouseButton.Right))
            SetInput(inputs, InputType.Rotate, InputWrapper.MouseMotion);

        SetIfAny(inputs, InputType.Zoom, InputWrapper.GetAxis("Mouse ScrollWheel"));
        // IsDoubleClick stands first because its clock must advance even while R is held, when ||
        // would skip it.
        SetInput(inputs, InputType.Reset, IsDoubleClick() || Keyboard.IsDown(Key.R));
        SetMove(inputs, InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));
    }

    bool IsDoubleClick()
    {
        doubleClickTimeout += Time.Delta;
        if (!Mouse.WasPressed(MouseButton.Middle))
            return false;

        bool isSecond = doubleClickTimeout < InputManager.DoubleClickTimeout;
        // Every press restarts the clock, so a quick third press also counts as a double click.
        doubleClickTimeout = 0;
        return isSecond;
    }
}
