namespace Game.City.Traffic;

/// <summary>Chooses who is seen at the wheel of each model.</summary>
public sealed class VehicleDriversWeight : Component
{
    public Template DefaultDriver = null!;
    public VehicleDistribution[] VehicleDistributions = [];

    /// <summary>A template that carries a <see cref="DummyDriver"/>.</summary>
    public Template GetVehicleDriver(Template<DrivableVehicle> vehicle)
    {
        var drawn = Array.Find(VehicleDistributions, entry => entry.Vehicle == vehicle)?.Distribution.GetRandomPrefab();
        if (drawn?.Get<DummyDriver>() is not null)
            return drawn;

        if (GameManager.ShowDebugs)
            Log.Info($"Driver for '{vehicle.Name}' not find");
        return DefaultDriver;
    }

    /// <summary>The drivers of one model.</summary>
    public sealed record VehicleDistribution(Template<DrivableVehicle> Vehicle, PrefabDistribution Distribution);
}
