namespace Game.Vehicles;

/// <summary>The kinds of vehicle. The names are also analytics values; no body answers Any or Boat.</summary>
public enum VehicleType
{
    None = -1,
    Car,
    Any,
    Motorbike,
    Bicycle,
    Tank,
    Copter,
    Boat,
    Aircraft,
    Mech,
}
