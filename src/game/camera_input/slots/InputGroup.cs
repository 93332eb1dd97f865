namespace Game.CameraInput.Slots;

/// <summary>Ranges of input slots that are switched on and off together.</summary>
public enum InputGroup
{
    CameraMove,
    Character,
    All,
    None,
}
