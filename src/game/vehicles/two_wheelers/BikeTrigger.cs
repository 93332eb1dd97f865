namespace Game.Vehicles.TwoWheelers;

/// <summary>The space that a rider takes up. Whatever enters it knocks the player off.</summary>
public sealed class BikeTrigger : Component
{
    VehicleController? controller;

    public void Init() => controller = GetInParent<DrivableVehicle>()?.controller;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<Player>() != null || other.Object.Layer == Layers.CollisionSensor || other.IsTrigger)
            return;

        if (PlayerInteractionsManager.Instance.inVehicle && controller is { IsRunning: true })
            controller.DropFrom();
    }
}
