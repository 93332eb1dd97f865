namespace Game.Quests.Tasks;

/// <summary>Get into the car that a phone job puts out.</summary>
public sealed class CheckAVehicleTast : BaseTask
{
    public int countVisualMarks;
    public string markVisualType = "";
    public Vector3 carSpawnPoint;

    VehicleMatch wanted;

    public override void TaskStart()
    {
        if (StartSpontaiousQuest.Instance.SummonCar(carSpawnPoint) is { } car)
        {
            wanted = new VehicleMatch(VehicleMatch.ModelOf(car), VehicleType.Any);
            MarkNearest<DrivableVehicle>(countVisualMarks, markVisualType, wanted.Fits);
        }

        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (wanted.Fits(vehicle))
            MoveOn();
    }
}
