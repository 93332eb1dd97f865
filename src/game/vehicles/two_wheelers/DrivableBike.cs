namespace Game.Vehicles.TwoWheelers;

/// <summary>A bicycle. It takes no damage and makes no noise in a crash; it only loses its rider.</summary>
public sealed class DrivableBike : DrivableTwoWheeler
{
    /// <summary>The rider's rig, which the bicycle's own animator moves.</summary>
    public Transform metarig = null!;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;
    public override bool IsControlsPlayerAnimations() => true;
    public override bool HasExitAnimation() => false;
    public override bool HasEnterAnimation() => false;

    /// <summary>A bicycle has no paint to draw; only what bullets did to it in its last life is undone.</summary>
    public override void Init() => GetVehicleStatus().Initialization(true, true);

    public override void HandleContact(in Contact contact)
    {
        if (PlayerInteractionsManager.Instance.inVehicle)
            (controller as BikeController)?.DropFromSpeed(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
    }
}
