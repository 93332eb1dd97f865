/*
 * Takes the player out of a vehicle, by stepping out, jumping off, instantly or dead.
 * GetOutFromVehicle checks IsPossibleGetOut and hands over to ProcessGetOut, which picks
 * LeaveSunken or, by type and speed, Leave. InstantExitVehicle moves the player out without these
 * choices, and DieInCar uses one or the other. Both ways end the ride through ReleaseControlOf,
 * which clears inVehicle and sitInVehicle and gives camera and map back to the player.
 */
namespace Game.Characters.Hub;

public sealed partial class PlayerInteractionsManager
{
    // Speeds in km/h from which the player jumps off instead of stepping out.
    const float DropFromSpeedCar = 15;
    const float DropFromSpeedMoto = 7;
    /// <summary>
    /// From this speed a jump off a motorbike also turns the player into a ragdoll.
    /// </summary>
    const float DropFromSpeedFastMoto = 20;

    // Seconds.
    const float JumpOutFromCarAnimationLenght = 1.05f;
    const float JumpOutFromMotoAnimationLenght = 0.2f;
    const float JumpOutFromHelicopterAnimationLenght = 2.7f;
    const float JumpOutFromAircraftAnimationLenght = 1.05f;

    public bool IsPossibleGetOut() =>
        LastDrivableVehicle.Exists() && inVehicle && !animationController.tweakStart && !MovePlayerToVehicle;

    /// <summary>What the get-out button does, and what a vehicle does to throw its rider off.</summary>
    public void GetOutFromVehicle(bool isRaggdol = false)
    {
        if (IsPossibleGetOut())
            ProcessGetOut(isRaggdol);
    }

    /// <summary>
    /// Does not check IsPossibleGetOut, so that DieInCar gets through even while an animation or
    /// the glide would block the button. LastDrivableVehicle must be set.
    /// </summary>
    public void ProcessGetOut(bool isRaggdol)
    {
        var vehicle = LastDrivableVehicle!;
        ResetCharacterHipsPlace();
        Player.rootModel.Active = true;
        if (vehicle.DeepInWater)
            LeaveSunken(vehicle);
        else
            Leave(vehicle, isRaggdol);

        // Must follow the leaving above, which still reads the vehicle's speed and state to choose
        // the manner of exit.
        ReleaseControlOf(vehicle);
        CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        PlayerManager.Instance.CurrentStuffHelper?.HatPlaceholder?.Object.Active = true;
        Player.ResetRotation();
    }

    /// <summary>Puts the player beside the vehicle at once, and returns the vehicle.</summary>
    public DrivableVehicle InstantExitVehicle(bool isTransformer = false)
    {
        // The vehicle that the player is parented to wins over the remembered one. A transformer
        // is not parented on entry, so the remembered one serves as fallback. One of the two must
        // exist.
        var vehicle = (LastDrivableVehicle = Player.Object.Parent?.GetInParent<DrivableVehicle>() ?? LastDrivableVehicle)!;
        // Ends a glide that is still under way, which would otherwise go on pulling the player to
        // the door point.
        StopSeating();
        vehicle.controller?.StopVehicle(true);
        ResetCharacterHipsPlace();
        Player.Transform.Parent = null;
        if (!Player.IsTransformer)
            Player.rootModel.Active = true;
        SwitchSkeletons(on: false, isAnimatorRebind: true);
        Player.GetInOutVehicle(isIn: false, force: false, vehicle, crash: false, instantly: true);
        Player.ResetRotation();

        ReleaseControlOf(vehicle);
        Controls.SetControlsByType(ControlsType.Character);
        PullExitTriggers();
        return vehicle;
    }

    /// <summary>For when the vehicle is lost with the player in it.</summary>
    public void ResetGetInOutButtons()
    {
        // Clears the state and buttons only. The vehicle itself is not touched, as it may be gone.
        SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false, wait: true);
        inVehicle = false;
        sitInVehicle = false;
        PullExitTriggers();
    }

    public void DieInCar()
    {
        if (!inVehicle || LastDrivableVehicle is not { } vehicle)
            return;
        // Set before OnPlayerDie, so that the flag is already up while the death is handled.
        PlayerDieManager.Instance.dieInCar = true;
        PlayerDieManager.Instance.OnPlayerDie();
        StopSeating();

        if (Player.IsTransformer)
        {
            InstantExitVehicle();
        }
        else
        {
            // The flag only changes how a motorbike is left; DropDeadDriver then turns the body
            // into a ragdoll for the types it lists.
            ProcessGetOut(isRaggdol: true);
            DropDeadDriver(vehicle);
        }

        // Has to come last, because both exits reset the camera mode in ReleaseControlOf.
        CameraManager.Instance.SetMode(Modes.Type.Dead, false);
    }

    void DropDeadDriver(DrivableVehicle vehicle)
    {
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car or VehicleType.Tank or VehicleType.Aircraft:
                float seconds = vehicle.HasExitAnimation() ? JumpOutFromCarAnimationLenght : 0;
                Player.JumpOutFromVehicle(vehicle, seconds, isReplaceOnRagdoll: true, jumpInAir: false);
                break;
            case VehicleType.Motorbike or VehicleType.Bicycle:
            // The water condition belongs to the helicopter alone; bikes drop their rider in any
            // case. A sunken helicopter and a mech match no case and need nothing more here.
            case VehicleType.Copter when !vehicle.DeepInWater:
                Player.Transform.Parent = null;
                Player.ReplaceOnRagdoll(canWakeUp: false);
                break;
        }
    }

    void LeaveSunken(DrivableVehicle vehicle)
    {
        if (vehicle is DrivableBike)
            SwitchSkeletons(on: false, isAnimatorRebind: true);
        Player.Transform.Parent = null;
        // A dead player is only detached; the stepping out is for the living.
        if (!Player.Dead)
            StepOut(vehicle, crash: true);
    }

    void Leave(DrivableVehicle vehicle, bool isRagdoll)
    {
        var type = vehicle.GetVehicleType();
        switch (type)
        {
            case VehicleType.Car:
                LeaveCar(vehicle);
                break;
            case VehicleType.Motorbike:
                LeaveMotorbike(vehicle, isRagdoll);
                break;
            case VehicleType.Bicycle:
                SwitchSkeletons(on: false, isAnimatorRebind: true);
                StepOut(vehicle);
                break;
            case VehicleType.Copter when vehicle is DrivableHelicopter { IsGrounded: false }:
                BailOut(vehicle, JumpOutFromHelicopterAnimationLenght);
                break;
            // Either condition is enough: an aircraft still rolling on the ground at 7 km/h or
            // more is bailed out of, just like one in the air. Slower on the ground, it falls to
            // the default and is stepped out of.
            case VehicleType.Aircraft when vehicle is DrivableAircraft { IsGrounded: false }
                || SpeedOf(vehicle) >= DropFromSpeedMoto:
                BailOut(vehicle, JumpOutFromAircraftAnimationLenght);
                break;
            default:
                StepOut(vehicle);
                break;
        }

        ReportDriving(Feature_DRIVING.ACTION_NAME._get_off, type);
    }

    void LeaveCar(DrivableVehicle car)
    {
        // At 15 km/h or more the player jumps, but only if the car has an exit animation. Without
        // one, the car is stopped and stepped out of at any speed.
        if (SpeedOf(car) >= DropFromSpeedCar && car.HasExitAnimation())
        {
            Player.JumpOutFromVehicle(car, JumpOutFromCarAnimationLenght, isReplaceOnRagdoll: true, jumpInAir: false);
            return;
        }

        // Asked before StopVehicle, while the car is still as the player leaves it. A car without
        // a controller gives null, which counts as a crash.
        bool crash = car.controller?.EnabledToExit() != true;
        car.controller?.StopVehicle(true);
        StepOut(car, crash);
    }

    void LeaveMotorbike(DrivableVehicle bike, bool isRagdoll)
    {
        float speed = SpeedOf(bike);
        // At 5 km/h the rider steps off, at 10 he jumps and keeps his feet, and at 25 he jumps and
        // becomes a ragdoll. Being thrown off takes the first branch at any speed, as a crash.
        if (speed < DropFromSpeedMoto || isRagdoll)
        {
            bike.controller?.StopVehicle(true);
            StepOut(bike, isRagdoll);
            return;
        }

        Player.Transform.Parent = null;
        Player.JumpOutFromVehicle(bike, JumpOutFromMotoAnimationLenght, speed >= DropFromSpeedFastMoto, jumpInAir: false);
        // Undoes the roll lock from StandUp, so that the riderless motorbike can fall over.
        bike.Require<Body>().Locks = BodyLocks.None;
    }

    void StepOut(DrivableVehicle vehicle, bool crash = false) =>
        Player.GetInOutVehicle(isIn: false, force: false, vehicle, crash);

    void BailOut(DrivableVehicle vehicle, float seconds) =>
        Player.JumpOutFromVehicle(vehicle, seconds, isReplaceOnRagdoll: false, jumpInAir: true);

    /// <summary>
    /// Reversing gives a negative speed, which must count towards the jump thresholds too.
    /// </summary>
    static float SpeedOf(DrivableVehicle vehicle) => Math.Abs(vehicle.Speed());

    void StopSeating()
    {
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
    }

    void ReleaseControlOf(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab.Prototype.HasRadio)
            RadioManager.Instance?.DisableRadio();
        CameraManager.Instance.ResetCameraMode();
        // After a jump the body may be a ragdoll apart from the player's own transform, so its
        // hips are followed when there are any.
        CameraManager.Instance.SetCameraTarget(Player.GetRagdollHips() ?? Player.Transform);
        MiniMap.Instance?.Target = Player.Object;

        vehicle.GetOut();
        Player.ProceedDriverStatus(vehicle, isGettingIn: false, 0);
        inVehicle = false;
        sitInVehicle = false;
        SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false, wait: true);
        GameEventManager.instance.OrNull()?.RefreshQwestArrow();
    }

    void PullExitTriggers()
    {
        PullTrigger(PlayerActionTriggerTypes.OnVehicleExitStart);
        PullTrigger(PlayerActionTriggerTypes.OnVehicleExitEnd);
    }
}
