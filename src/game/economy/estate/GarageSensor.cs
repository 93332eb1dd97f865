namespace Game.Economy.Estate;

/// <summary>The garage's trigger volume, which holds a new vehicle back until the bay is clear.</summary>
public sealed class GarageSensor : Component
{
    /// <summary>Seconds between two tries.</summary>
    const float RetryPeriod = 1;

    public ControlableObjectRespawner GarageRespawner = null!;

    readonly List<DrivableVehicle> enteredVehicles = [];
    readonly SlowUpdateProc slowUpdateProc;

    /// <summary>The vehicle that waits for the bay.</summary>
    Template? newVehicle;

    /// <summary>Somebody has stood in the bay since the last try.</summary>
    bool garageOccupied;

    public GarageSensor() => slowUpdateProc = new(Retry, RetryPeriod);

    public void SpawnNewVehicle(Template template)
    {
        if (CheckSpawnAvaible())
        {
            GarageRespawner.SetNewObject(template, RespawnedObjectType.None, instantReturn: newVehicle is null);
            newVehicle = null;
        }
        else
        {
            GarageRespawner.ObjectPrefab = newVehicle = template;
        }
    }

    /// <summary>
    /// Clears the bay of empty vehicles if it can. The garage's own vehicle blocks it while it is out in the street.
    /// </summary>
    public bool CheckSpawnAvaible()
    {
        var own = GarageRespawner.ControlledObject.OrNull()?.Get<DrivableVehicle>();
        if (garageOccupied || (own is not null && (HoldsPlayer(own) || !enteredVehicles.Contains(own))))
            return false;

        foreach (var vehicle in enteredVehicles.Where(vehicle => !HoldsPlayer(vehicle)).ToList())
        {
            PoolManager.Instance.ReturnToPool(vehicle);
            enteredVehicles.Remove(vehicle);
        }

        return enteredVehicles.Count == 0;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerStay(Collider other)
    {
        if (VehicleOf(other) is not { } vehicle)
        {
            garageOccupied |= other.Object.Layer == Layers.Character && other.GetInParent<DrivableVehicle>() is null;
        }
        else if (!enteredVehicles.Contains(vehicle))
        {
            enteredVehicles.Add(vehicle);
            PoolManager.Instance.AddBeforeReturnEvent(vehicle, Forget);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (VehicleOf(other) is { } vehicle)
            enteredVehicles.Remove(vehicle);
    }

    static DrivableVehicle? VehicleOf(Collider collider) => collider.Get<VehicleSource>()?.GetInParent<DrivableVehicle>();

    static bool HoldsPlayer(DrivableVehicle vehicle) =>
        PlayerInteractionsManager.Instance is var hub && hub.inVehicle && hub.LastDrivableVehicle == vehicle;

    void Forget(SceneObject pooled) => enteredVehicles.RemoveAll(vehicle => vehicle.Object == pooled);

    void Retry()
    {
        if (newVehicle is not null)
            SpawnNewVehicle(newVehicle);
        garageOccupied = false;
    }
}
