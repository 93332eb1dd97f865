namespace Game.CameraInput.Presets;

/// <summary>A preset that other code fills by hand. What is written stays until it is written again.</summary>
public sealed class CustomInput : GameInput
{
    public override InputPreset PresetType => InputPreset.Custom;

    public override bool ResetInputArray => false;

    public override void UpdateInput(Input[] inputs)
    {
        // Nothing is polled.
    }

    public void OnPan(Vector2 value) => Write(InputType.Pan, value);

    public void OnZoom(float value) => Write(InputType.Zoom, value);

    public void OnRotate(Vector2 value) => Write(InputType.Rotate, value);

    public void OnMove(Vector2 value) => Write(InputType.Move, value);

    public void OnAim(bool value) => Write(InputType.Aim, value);

    public void OnFire(bool value) => Write(InputType.Fire, value);

    public void OnCrouch(bool value) => Write(InputType.Crouch, value);

    public void OnWalk(bool value) => Write(InputType.Walk, value);

    public void OnSprint(bool value) => Write(InputType.Sprint, value);

    public void OnJump(bool value) => Write(InputType.Jump, value);

    public void OnDie(bool value) => Write(InputType.Die, value);

    /// <summary>Picks the solid point under the mouse, if there is one.</summary>
    public void OnWaypoint()
    {
        if (FindWaypointPosition(Mouse.Position, out var point))
            Write(InputType.WaypointPos, point);
    }

    void Write<T>(InputType type, T value) where T : struct => Require<InputManager>().GetInput(type).Write(value);
}
