/*
 * Passes the look, the movement and a table of buttons from Controls to the input slots at each
 * poll.
 */
namespace Game.CameraInput.Presets;

/// <summary>The game's preset, which reads the control panels and their keys.</summary>
public sealed class ThirdPersonInput : GameInput
{
    /// <summary>
    /// Pairs each slot with the name its button has in Controls; the two can differ, as MeleeArm
    /// reads Jab.
    /// </summary>
    static readonly (InputType Slot, string Button)[] Buttons =
    [
        (InputType.Reset, "Reset"),
        (InputType.Aim, "Aim"),
        (InputType.Fire, "Fire"),
        (InputType.Crouch, "Crouch"),
        (InputType.Walk, "Walk"),
        (InputType.Jump, "Jump"),
        (InputType.Sprint, "Sprint"),
        (InputType.MeleeArm, "Jab"),
        (InputType.MeleeFoot, "Cross"),
        (InputType.ShootRope, "ShootRope"),
        (InputType.Fly, "Fly"),
        (InputType.Action, "Action"),
    ];

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(Input[] inputs)
    {
        var look = new Vector2(Controls.GetAxis("Horizontal_R"), Controls.GetAxis("Vertical_R"));
        // The mouse turns the view only while the right-hand axes rest at zero and the cursor is
        // locked.
        if (look == Vector2.Zero && CursorLocking.IsLocked)
            look = new(Controls.GetAxis("Mouse X"), Controls.GetAxis("Mouse Y"));

        SetInput(inputs, InputType.Rotate, look);
        SetMove(inputs, Controls.GetAxis("Horizontal"), Controls.GetAxis("Vertical"));
        foreach (var (slot, button) in Buttons)
            SetInput(inputs, slot, Controls.GetButton(button));
    }
}
