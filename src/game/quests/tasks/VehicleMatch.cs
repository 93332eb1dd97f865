namespace Game.Quests.Tasks;

/// <summary>The model and the kind of vehicle that a task asks for; None and Any ask for nothing.</summary>
public readonly record struct VehicleMatch(VehicleList Name, VehicleType Type)
{
    public bool FitsName(DrivableVehicle vehicle) => Name == VehicleList.None || Name == ModelOf(vehicle);

    public bool Fits(DrivableVehicle vehicle) =>
        FitsName(vehicle) && (Type == VehicleType.Any || Type == vehicle.GetVehicleType());

    public static VehicleList ModelOf(DrivableVehicle vehicle) => vehicle.VehicleSpecificPrefab.Prototype.Name;
}
