/*
 * Judges vehicles by the same VehicleMatch for marking and for entry, and treats one already
 * driven at the start as just entered.
 */
namespace Game.Quests.Tasks;

/// <summary>Get into a fitting vehicle; the nearest ones are marked.</summary>
public sealed class StealAVehicleTask : BaseTask
{
    public VehicleList SpecificVehicleName = VehicleList.None;
    public VehicleType VehicleType = VehicleType.Any;
    public int countVisualMarks;
    public string markVisualType = "";

    VehicleMatch Wanted => new(SpecificVehicleName, VehicleType);

    public override void TaskStart()
    {
        MarkNearest<DrivableVehicle>(countVisualMarks, markVisualType, Wanted.Fits);
        base.TaskStart();
        // Getting in happened before this task began, so it is checked here, and last, because a
        // fit moves on at once.
        if (Quests.DrivenVehicle is { } vehicle)
            GetIntoVehicleEvent(vehicle);
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (Wanted.Fits(vehicle))
            MoveOn();
    }
}
