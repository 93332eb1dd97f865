/*
 * Eases the player's body into the driver's pose of the vehicle he has entered, and lends his
 * skeleton to a bicycle and takes it back. FindDriverPose looks up the pose and must run before
 * the fit, since FitToSeat does nothing without both pairs of hips. While tweakStart is set,
 * OnAfterFrame calls FitToSeat, which moves the hips and then turns the bones below them. This
 * leaves the hips parented inside the vehicle, so ResetCharacterHipsPlace has to put them back
 * under the character's skeleton.
 */
namespace Game.Characters.Hub;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds for which the body is eased into the driver's pose.</summary>
    public float tweakTimeOut = 3;

    Transform? skeletonOfCharacter;
    Transform? characterHips;
    Transform? skeletonInVehicle;
    Transform? driverHips;
    /// <summary>
    /// Kept in the vehicle's own space, so that the seat moves and turns with it.
    /// </summary>
    Vector3? seatInVehicle;
    float tweakTimer;

    public Transform? SkeletonOfCharacter => skeletonOfCharacter;
    public Transform? CharacterHips => characterHips;
    public Transform? SkeletonInVehicle => skeletonInVehicle;
    public Transform? DriverHips => driverHips;

    /// <summary>
    /// Where the driver's hips go in the last vehicle entered. It outlasts the pose, which leaves with the driver.
    /// </summary>
    public Vector3? SeatPosition =>
        seatInVehicle is { } seat ? LastDrivableVehicle.OrNull()?.Transform.TransformPoint(seat) : null;

    protected override void OnAfterFrame()
    {
        if (!animationController.tweakStart)
            return;
        if (!inVehicle || !LastDrivableVehicle.Exists())
        {
            StopTweakingSkeleton();
            return;
        }

        // A running animator would write its own pose over the bones turned here.
        animationController.MainAnimator.Enabled = false;
        tweakTimer += Time.Delta;
        // The frame that passes the limit still gets its fit. Stopping also zeroes the timer, so
        // the next fit has its full time.
        if (tweakTimer > tweakTimeOut)
            StopTweakingSkeleton();
        FitToSeat(LastDrivableVehicle.ToSitPositionLerpTic);
    }

    /// <summary>Moves the body by a share of the way into the driver's pose.</summary>
    public void FitToSeat(float tic)
    {
        if (characterHips is null || !driverHips.Exists())
            return;
        MoveCharacterToSitPosition(characterHips, driverHips, tic);
        TweakingSkeleton(characterHips, driverHips, tic);
    }

    public void MoveCharacterToSitPosition(Transform character, Transform sample, float tic)
    {
        character.Parent = sample.Parent;
        // Each call covers a share of what is left: a tic of 0.1 leaves 90% of the gap after one
        // call and 81% after two.
        character.SetPose(Calc.Lerp(character.Position, sample.Position, tic),
            Calc.Slerp(character.Rotation, sample.Rotation, tic));
    }

    /// <summary>Turns every bone by a share of the way towards its namesake in the sample.</summary>
    public void TweakingSkeleton(Transform character, Transform sample, float tic)
    {
        TurnBones(character, sample, tic);
        // Two-wheelers get neither the flag nor the trigger. A missing vehicle stops here too, as
        // PullTrigger hands it on.
        if (LastDrivableVehicle?.GetVehicleType() is null or VehicleType.Bicycle or VehicleType.Motorbike)
            return;
        sitInVehicle = true;
        PullTrigger(PlayerActionTriggerTypes.OnVehicleEnterEnd);
    }

    public void StopTweakingSkeleton()
    {
        animationController.tweakStart = false;
        tweakTimer = 0;
    }

    /// <summary>Lends the whole skeleton to a bicycle, whose own animator pedals it, or takes it back.</summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        if (skeletonOfCharacter is null)
            return;
        if (on)
        {
            skeletonOfCharacter.Parent = skeletonInVehicle?.Parent;
            // Rebinding follows the change of parent, so that the animator binds to the bones
            // where they now hang.
            if (isAnimatorRebind && LastDrivableVehicle is DrivableBike bike)
                bike.GetInChildren<Animator>()?.Rebind();
            return;
        }

        skeletonOfCharacter.Parent = Player.rootModel.Transform;
        skeletonOfCharacter.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        if (isAnimatorRebind)
            animationController.MainAnimator.Rebind();
    }

    public void ResetCharacterHipsPlace() => characterHips?.Parent = skeletonOfCharacter;

    static void TurnBones(Transform character, Transform sample, float tic)
    {
        // A bone turns before its children, because its turn carries them along. A child without a
        // namesake is skipped with everything below it.
        character.Rotation = Calc.Slerp(character.Rotation, sample.Rotation, tic);
        for (int i = 0; i < character.ChildCount; i++)
        {
            if (sample.Find(character.Child(i).Name) is { } namesake)
                TurnBones(character.Child(i), namesake, tic);
        }
    }

    void FindDriverPose(DrivableVehicle vehicle)
    {
        // A bike holds the pose itself; any other vehicle gives it through its controller, which
        // must be set by then. If a link is missing, the hips and the seat become null.
        skeletonInVehicle = vehicle is DrivableBike bike
            ? bike.metarig
            : vehicle.controller?.VehicleSpecific?.PlayerSkeleton?.Find(Skeleton.Metarig);
        driverHips = skeletonInVehicle?.Find(Skeleton.Hips);
        seatInVehicle = driverHips is null ? null : vehicle.Transform.InverseTransformPoint(driverHips.Position);
    }
}
