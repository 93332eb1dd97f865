namespace Game.Quests.Tasks;

/// <summary>Get into the car that a phone job puts out.</summary>
public sealed class CheckAVehicleTast : BaseTask
{
    public int countVisualMarks;
    public string markVisualType = "";
    public Vector3 carSpawnPoint;

    /// <summary>None when no car could be put out: then no other car may stand in for it.</summary>
    VehicleMatch? wanted;

    /// <summary>The car is booked with the job, so that it already stands there when the player comes to look for it.</summary>
    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        StartSpontaiousQuest.Instance.BookCar(carSpawnPoint);
    }

    public override void TaskStart()
    {
        wanted = null;
        if (StartSpontaiousQuest.Instance.TakeBookedCar(carSpawnPoint) is { } car)
        {
            var match = new VehicleMatch(VehicleMatch.ModelOf(car), VehicleType.Any);
            wanted = match;
            MarkNearest<DrivableVehicle>(countVisualMarks, markVisualType, match.Fits);
        }

        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (wanted?.Fits(vehicle) == true)
            MoveOn();
    }
}
