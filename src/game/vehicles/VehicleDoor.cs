namespace Game.Vehicles;

/// <summary>A side of a vehicle; the driver uses the left.</summary>
public enum VehicleDoor
{
    LeftDoor,
    RightDoor,
}
