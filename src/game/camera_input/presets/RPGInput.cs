/*
 * Fills the inputs from keys, mouse and gestures, then takes movement from the axes or a waypoint,
 * as MoveOption says.
 */
namespace Game.CameraInput.Presets;

/// <summary>The preset of the role-playing view.</summary>
public sealed class RPGInput : OverviewInput
{
    public enum MoveMethod
    {
        Waypoint,
        Stick,
    }

    public MoveMethod MoveOption;

    public override InputPreset PresetType => InputPreset.RPG;

    public override void UpdateInput(Input[] inputs)
    {
        SetKeysAndMouse(inputs);
        // Gestures that read zero write nothing, so the values from keys and mouse stand.
        SetPinchAndTwist(inputs);
        if (MoveOption == MoveMethod.Stick)
            SetMove(inputs, InputWrapper.GetAxis("Horizontal"), InputWrapper.GetAxis("Vertical"));
        else if (InputWrapper.GetButton("Waypoint"))
            SetWaypoint(inputs);
    }
}
