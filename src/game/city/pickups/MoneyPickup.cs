namespace Game.City.Pickups;

/// <summary>A bundle of notes.</summary>
public sealed class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        // The upper bound is exclusive, so the + 1 lets MaxMoney itself come up.
        Pay(Rng.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1));
        base.TakePickUp();
    }
}
