/*
 * Polls stick, mouse, keyboard and named buttons on each update and writes the results into the
 * input array.
 */
namespace Game.CameraInput.Presets;

/// <summary>The preset of the first-person demonstration.</summary>
public sealed class FPSInput : GameInput
{
    public bool AlwaysAim;

    public override InputPreset PresetType => InputPreset.FPS;

    public override void UpdateInput(Input[] inputs)
    {
        var look = InputWrapper.RightStick;
        // The right stick takes precedence: mouse motion counts only while the stick reads exactly
        // zero and the cursor is locked.
        SetInput(inputs, InputType.Rotate, look == Vector2.Zero && CursorLocking.IsLocked ? InputWrapper.MouseMotion : look);
        SetMove(inputs, InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));
        SetInput(inputs, InputType.Aim, AlwaysAim || IsPulled("Aim"));
        SetInput(inputs, InputType.Fire, IsPulled("Fire"));
        SetInput(inputs, InputType.Crouch, Keyboard.IsDown(Key.C) || InputWrapper.GetButton("Crouch"));
        SetInput(inputs, InputType.Walk, InputWrapper.GetButton("Walk"));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton("Jump"));
        SetInput(inputs, InputType.Sprint, InputWrapper.GetButton("Sprint"));
    }

    /// <summary>
    /// Accepts a trigger as an axis or as a button. A pull of 0.5 does not count yet, 0.6 does.
    /// </summary>
    static bool IsPulled(string trigger) => InputWrapper.GetAxis(trigger) > 0.5f || InputWrapper.GetButton(trigger);
}
