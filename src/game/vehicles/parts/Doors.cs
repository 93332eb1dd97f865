/*
 * Starts a door's animation from the side used and whether someone gets in or out.
 */
namespace Game.Vehicles.Parts;

/// <summary>The parameters of a door or canopy animator.</summary>
public static class Doors
{
    public const string LeftDoorOpenTrigger = "LeftOpen";
    public const string RightDoorOpenTrigger = "RightOpen";
    public const string EnterInCarAnimatorBool = "EnterInCar";

    public static void Swing(Animator animator, VehicleDoor door, bool isGettingIn)
    {
        animator.SetBool(EnterInCarAnimatorBool, isGettingIn);
        // The direction is set first, so it is in place when the trigger fires. Any door but the
        // left counts as right.
        animator.SetTrigger(door == VehicleDoor.LeftDoor ? LeftDoorOpenTrigger : RightDoorOpenTrigger);
    }
}
