/*
 * Shows an opening door on a car that no controller drives, and levels the car on its springs.
 * OpenVehicleDoor swaps the simple model for the detailed one and starts HoldDoor, which bars
 * entry for a while and then gives the model back through ReturnDoorPart. Drive and DeInit call
 * ReturnDoorPart too, so either can cut the swing short.
 */
namespace Game.Vehicles.Cars;

/// <summary>A car: four sprung wheels, an anti-roll torque, and doors that also open for AI drivers.</summary>
public class DrivableCar : DrivableVehicle
{
    public bool HasEnterAnim = true, HasExitAnim = true;

    /// <summary>The detailed model, borrowed while its door opens for somebody else than the player.</summary>
    VehicleSpecific? doorPart;

    Routine? doorSwing;
    bool whileDoorOpenLock;

    public override bool HasEnterAnimation() => HasEnterAnim;
    public override bool HasExitAnimation() => HasExitAnim;
    public override bool IsAbleToEnter() => !whileDoorOpenLock && base.IsAbleToEnter() && !DeepInWater;
    public override void CheckLocationOnGround() => OnGround = AllWheels.CountGrounded() > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Get<SteeringWheels>() == null)
            Log.Warning("Drivable car without steeringWheels");
        if (AllWheels.Count == 0)
            Log.Error("Drivable car without wheels");
    }

    public override void Drive(Player driver)
    {
        ReturnDoorPart();
        base.Drive(driver);
    }

    public override void DeInit()
    {
        ReturnDoorPart();
        base.DeInit();
    }

    public override void Drag(Hit raycastHit, Body source)
    {
        // CarController.StopVehicle leaves the parking brake on, which would hold the wheels
        // against the pull.
        AllWheels.SetTorques(motor: 0, brake: 0);
        base.Drag(raycastHit, source);
    }

    /// <summary>Rolls the car towards the side whose springs are longer.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
            return;

        var centre = (VehiclePoints.CenterOfMass ?? Transform).Position;
        float lean = 0;
        for (int i = 0; i < AllWheels.Count; i++)
        {
            var (wheel, top) = (AllWheels[i], AllWheels[i].Transform.Position);
            wheel.GetWorldPose(out var hub, out _);
            // A spring's extension is weighted by how far its wheel sits to the side, left
            // positive and right negative. With two wheels a side at 0.8 m, the left at 0.9 of
            // their travel and the right at 0.5, lean is 1.6 * 0.9 - 1.6 * 0.5 = 0.64; equal sides
            // cancel out.
            lean += Vector3.Distance(hub, top) / wheel.SuspensionDistance * Vector3.Dot(centre - top, Transform.Right);
        }

        MainRigidbody.AddLocalTorque(Vector3.Forward * lean * force);
    }

    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (controller != null || doorPart != null || VehicleSpecificPrefab == null)
            return;

        doorPart = Transform.Mount(VehicleSpecificPrefab);
        doorPart.FitTo(this);
        SimpleModel?.Active = false;
        if (doorPart is CarSpecific { CarAnimator: { } animator })
            Doors.Swing(animator, door, isGettingIn);
        doorSwing = StartRoutine(HoldDoor(doorPart is CarSpecific ? doorPart.GetOutAnimationTime : 1));
    }

    /// <summary>
    /// With 2 seconds, entry is barred during the first and the detailed model stays through the
    /// second.
    /// </summary>
    IEnumerable<Wait> HoldDoor(float seconds)
    {
        whileDoorOpenLock = true;
        yield return Wait.Seconds(seconds / 2);
        whileDoorOpenLock = false;
        yield return Wait.Seconds(seconds / 2);
        ReturnDoorPart();
    }

    void ReturnDoorPart()
    {
        if (doorPart == null)
            return;

        doorSwing?.Stop();
        // A routine stopped in its first half never reaches its own unlock, and the car would stay
        // closed to drivers.
        whileDoorOpenLock = false;
        Fittings.Release(ref doorPart);
        SimpleModel?.Active = controller == null;
    }
}
