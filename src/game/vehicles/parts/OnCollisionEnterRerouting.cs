namespace Game.Vehicles.Parts;

/// <summary>Passes the contacts of a part with a body of its own, such as a turret, on to its vehicle.</summary>
public sealed class OnCollisionEnterRerouting : Component
{
    public DrivableVehicle Reciever = null!;

    protected override void OnContact(in Contact contact) => Reciever.HandleContact(contact);
}
