namespace Game.CameraInput.Slots;

/// <summary>The ways of turning raw controls into input slots.</summary>
public enum InputPreset
{
    ThirdPerson,
    RTS,
    RPG,
    Orbit,
    FPS,
    Custom,
}
