namespace Game.City.Pickups;

/// <summary>Adds one health kit to the stock, whatever its size; it does not heal by itself.</summary>
public sealed class HealthPickup : PickUp
{
    public PickUpManager.HealthPackType HealthPackType;

    public override void TakePickUp()
    {
        Announce(MessageType.HealthPack, "HealthPack");
        AddToStock(PickUpManager.Instance.HealthKitGameItem);
        base.TakePickUp();
    }
}
