namespace Game.Vehicles.Parts;

/// <summary>Marks the box that outlines a vehicle, by which triggers recognise it.</summary>
public sealed class VehicleSource : Component
{
    public BoxCollider SourceCollider => field ??= Require<BoxCollider>();
    public DrivableVehicle RootVehicle { get; internal set; } = null!;
}
