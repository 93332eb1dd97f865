/*
 * Reads keys, mouse and gestures for a view that pans by a held button or a touch gesture, and
 * takes a waypoint when its button is released.
 */
namespace Game.CameraInput.Presets;

/// <summary>The preset of the strategy view.</summary>
public sealed class RTSInput : OverviewInput
{
    /// <summary>Seconds that the button is held before it drags the map.</summary>
    const float PanDelay = 0.01f;

    float panTimeout;

    public override InputPreset PresetType => InputPreset.RTS;

    public override void UpdateInput(Input[] inputs)
    {
        var pointer = ReadPointer();
        SetKeysAndMouse(inputs);
        if (InputWrapper.Mobile && !SetPanGesture(inputs))
            SetPinchAndTwist(inputs);

        // Release sets the clock back to zero, so each hold waits afresh: at 0.004 seconds a
        // frame, panning starts in the third, at 0.012.
        panTimeout = !InputWrapper.Mobile && InputWrapper.GetButton("Pan") ? panTimeout + Time.Delta : 0;
        if (panTimeout > PanDelay)
            SetInput(inputs, InputType.Pan, pointer);

        SetMove(inputs, InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));
        if (InputWrapper.GetButtonUp("Waypoint"))
            SetWaypoint(inputs);
    }
}
