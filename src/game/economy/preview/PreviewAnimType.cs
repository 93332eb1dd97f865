/*
 * Numbers the poses from Idle at 0, and PreviewManager passes that number to the animator, so
 * inserting or reordering members changes which pose plays.
 */
namespace Game.Economy.Preview;

/// <summary>The poses of the preview dummy.</summary>
public enum PreviewAnimType
{
    None = -1,
    Idle,
    Rifle,
    Pistol,
    Melee,
    Shotgun,
    Minigun,
    RPG,
    Braslet,
    Body,
    Hands,
    Legs,
    Knife,
    BaseBoll,
    ShowMeThatShit,
    AXE,
    IronFly,
    ShootRope,
    SuperLanding,
    ClimbWalls,
    SuperKick,
}
