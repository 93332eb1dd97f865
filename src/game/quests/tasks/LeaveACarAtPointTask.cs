namespace Game.Quests.Tasks;

/// <summary>Bring a fitting vehicle to a point and get out there; the vehicle is taken away.</summary>
public sealed class LeaveACarAtPointTask : DriveToPointTask
{
    /// <summary>Metres from the point within which the vehicle must be left.</summary>
    public float Range;

    public string AtPointDialog = "";

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        if (task == this && Wanted.FitsName(vehicle))
            Qwest.StartSelectedDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        if (Vector3.Distance(vehicle.Transform.Position, PointPosition) >= Range || !Wanted.Fits(vehicle))
        {
            FallBack();
            return;
        }

        Quests.StartRoutine(TakeAway(vehicle));
        MoveOn();
    }

    static IEnumerable<Wait> TakeAway(DrivableVehicle vehicle)
    {
        var player = PlayerInteractionsManager.Instance.Player;
        yield return Wait.Until(() => !player.Transform.IsUnder(vehicle.Transform));
        if (!player.IsTransformer && !PoolManager.Instance.ReturnToPool(vehicle))
            vehicle.Object.Destroy();
    }
}
