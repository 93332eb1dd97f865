/*
 * Places a point only for a player who is already driving, and moves on when a fitting vehicle
 * reaches it; being on foot at the start, getting out or dying falls back.
 */
namespace Game.Quests.Tasks;

/// <summary>Drive a fitting vehicle into a point without getting out.</summary>
public class DriveToPointTask : PointTask
{
    public Vector3 PointPosition;
    public VehicleList SpecificVehicleName = VehicleList.None;
    public float PointRadius;
    public VehicleType VehicleType = VehicleType.Any;

    protected VehicleMatch Wanted => new(SpecificVehicleName, VehicleType);

    public override void TaskStart()
    {
        // Checked before the base start and the point, so that falling back leaves no point
        // behind.
        if (Quests.DrivenVehicle is null)
        {
            FallBack();
            return;
        }

        base.TaskStart();
        PlacePoint(Quests.VehiclePointTemplate, PointPosition).SetRadius(PointRadius);
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task == this && Wanted.Fits(vehicle))
            MoveOn();
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => FallBack();

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => FallBack();
}

/// <summary>Drive into a point, which may end a phone job with its offer.</summary>
public sealed class DriveToPointBuyCarTask : DriveToPointTask
{
    /// <summary>
    /// The cast throws in a quest that is not a QuestForBuyItem, so this task belongs only in
    /// those.
    /// </summary>
    protected override void MoveOn() => ((QuestForBuyItem)CurrentQwest).MoveToTask(NextTask);
}
