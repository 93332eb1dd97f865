namespace Game.Npc.Combat;

/// <summary>A fighter's sight: reports who comes into and goes out of its trigger.</summary>
public sealed class NPCSensor : Component
{
    public SmartHumanoidController SmartNpcController = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!SmartNpcController.IsInited)
            return;

        SmartNpcController.AddTarget(EntityOf(other), toSecondary: false);
        if (other.GetInParent<DrivableVehicle>() is not { } vehicle || !vehicle.CurrentDriver.Exists())
            return;

        if (vehicle.DriverIsVulnerable)
            SmartNpcController.AddTarget(vehicle.CurrentDriver, toSecondary: true);
        else
            SmartNpcController.AddTarget(vehicle.GetVehicleStatus(), toSecondary: false);

        if (SmartNpcController.VehiclesAsTargets)
            SmartNpcController.AddTarget(vehicle.GetVehicleStatus(), toSecondary: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (SmartNpcController.IsInited && EntityOf(other) is { } entity)
            SmartNpcController.RemoveTarget(entity, fromSighnLine: true);
    }

    /// <summary>A head stands for its owner: it has no faction of its own and never dies.</summary>
    static HitEntity? EntityOf(Collider collider) => collider.GetInParent<HitEntity>() switch
    {
        BodyPartDamageReciever part => part.RerouteEntity,
        var entity => entity,
    };
}
