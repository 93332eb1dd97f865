namespace Game.Devtools.Demos;

/// <summary>
/// While enabled, fills the custom preset by hand: the wheel zooms, and the left button pans and sets waypoints.
/// </summary>
public sealed class TestCustomInput : Component
{
    public CustomInput Preset = null!;

    InputPreset replaced;

    static InputManager Inputs => InputManager.Instance;

    protected override void OnFrame()
    {
        if (Inputs.InputPreset != InputPreset.Custom)
        {
            replaced = Inputs.InputPreset;
            Inputs.SetInputPreset(InputPreset.Custom);
        }

        // The custom preset keeps what was written, so the last frame's click has to be taken back.
        Inputs.ResetInputArray();
        Preset.OnZoom(StandardInput.GetAxis("Mouse ScrollWheel"));
        if (StandardInput.GetButtonUp("Pan"))
            Preset.OnWaypoint();
        if (StandardInput.GetButton("Pan"))
            Preset.OnPan(Mouse.Position);
    }

    protected override void OnDisable()
    {
        if (Preset.Require<InputManager>() is { InputPreset: InputPreset.Custom } inputs)
            inputs.SetInputPreset(replaced);
    }
}
