/*
 * InputManager uses these values as array indexes and splits its groups at Fire, so their order
 * matters.
 */
namespace Game.CameraInput.Slots;

/// <summary>The typed input slots.</summary>
public enum InputType
{
    Pan,
    Zoom,
    Rotate,
    Move,
    Reset,
    Aim,
    Fire,
    Crouch,
    Walk,
    Sprint,
    Jump,
    Die,
    WaypointPos,
    ShootRope,
    MeleeArm,
    MeleeFoot,
    Fly,
    Action,
    InputLast,
}
