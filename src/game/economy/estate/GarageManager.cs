/*
 * Stores the chosen vehicle's item ID and hands its template to the garage sensor, which puts it
 * out or holds it until the bay is clear. On start the saved vehicle goes straight to the
 * respawner without that check.
 */
namespace Game.Economy.Estate;

/// <summary>Keeps the vehicle that the player equipped in the garage, also across restarts.</summary>
public sealed class GarageManager : Component
{
    const string VehicleKey = "MainVehicle";

    public ControlableObjectRespawner MainRespawner = null!;
    public GarageSensor GarageSensor = null!;

    public static GarageManager Instance => field = field.OrNull() ?? Stage.Find<GarageManager>()!;

    /// <summary>The new-game reset.</summary>
    public static void ClearGarageInfo() => BaseProfile.ClearValue(VehicleKey);

    public void SetVehicle(GameItemVehicle item)
    {
        if (item.VehiclePrefab == MainRespawner.ObjectPrefab)
            return;

        // Saved before the spawn, so the choice survives a restart even while the vehicle waits.
        BaseProfile.StoreValue(item.ID, VehicleKey);
        GarageSensor.SpawnNewVehicle(item.VehiclePrefab);
    }

    /// <summary>Puts the saved vehicle out again.</summary>
    public void ResetVehicle(bool checkSpawnAvaible = true)
    {
        // This is more than a test: it can also return empty vehicles in the bay to the pool.
        if (checkSpawnAvaible && !GarageSensor.CheckSpawnAvaible())
            return;

        if (ItemsManager.Instance.GetItem(BaseProfile.ResolveValue(VehicleKey, 0)) is GameItemVehicle saved)
            MainRespawner.SetNewObject(saved.VehiclePrefab, RespawnedObjectType.None, instantReturn: true);
    }

    protected override void OnStart() => ResetVehicle(checkSpawnAvaible: false);
}
