namespace Game.Characters.Players;

/// <summary>How the player is moving, which picks the camera's settings.</summary>
public enum MoveState
{
    Default = 0,
    Aim = 1,
    Crouch = 2,
    Sprint = 3,
    Fly = 4,
    FlySprint = 5,
    FlyAim = 6,
}
