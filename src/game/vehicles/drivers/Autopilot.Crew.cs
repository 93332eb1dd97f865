namespace Game.Vehicles.Drivers;

public partial class Autopilot
{
    const string WaterAreaName = "Water";

    /// <summary>Seconds between two tries to get out.</summary>
    const float ExitBlockedCheckFreq = 2;

    /// <summary>In metres a second.</summary>
    const float MaxSpeedToDrop = 5;

    /// <summary>Metres of the way ahead that must be open for the driver to go on by foot.</summary>
    const float PathSample = 50;

    public LayerMask DropPassengersBlockingLayer;
    public bool DriverExit, DriverWasKilled;

    HitEntity? instanceDriver;
    float exitBlockTime;

    public virtual void DropPassangers()
    {
        if (Vehicle == null || DriverExit)
            return;

        DriverExit = true;
        Park();
        if (Vehicle.GetInChildren<DummyDriver>() is not { } dummy)
            return;

        DriverWasKilled = dummy.DriverDead;
        dummy.InitOutOfVehicle(false, PlayerManager.Instance!.PlayerAsTarget, false);
        Vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, false);
        Follow(dummy.InitedStatusNPC);

        // Only a chasing car has taken a police slot. A living officer keeps it for as long as they are about.
        if (tactic != Tactic.Chase)
            return;
        if (DriverWasKilled || instanceDriver == null)
            TrafficManager.Instance.FreeCopVehicleSlot();
        else
            PoolManager.Instance.AddBeforeReturnEvent(instanceDriver, _ => TrafficManager.Instance.FreeCopVehicleSlot());
    }

    public void DropedCopKillEvent() => DriverWasKilled = true;

    public void ChangeDropedCopKillEvent()
    {
        instanceDriver?.DiedEvent -= DropedCopKillEvent;
        instanceDriver = null;
    }

    void Follow(HitEntity? driver)
    {
        instanceDriver = driver;
        instanceDriver?.DiedEvent += DropedCopKillEvent;
    }

    void TryDropPassengers()
    {
        if (speed >= MaxSpeedToDrop || exitBlockTime > 0)
            return;

        exitBlockTime = ExitBlockedCheckFreq;
        if (Vehicle is DrivableTank || Vehicle!.IsDoorBlockedOffset(DropPassengersBlockingLayer, Root.Transform, out _, true))
            return;
        if (!NavMeshAgent.SamplePath(NavQueries.AllAreas, PathSample, out var ahead)
            && ahead.AreaMask != NavQueries.AreaMask(WaterAreaName))
            DropPassangers();
    }
}
