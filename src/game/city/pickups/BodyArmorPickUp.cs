namespace Game.City.Pickups;

/// <summary>Adds one body armour to the stock, which a player without armour puts on at once.</summary>
public sealed class BodyArmorPickUp : PickUp
{
    public override void TakePickUp()
    {
        Announce(MessageType.BodyArmor, "BodyArmor");
        AddToStock(PickUpManager.Instance.BodyArmorGameItem);
        BodyArmorManager.Instance.EnableSlider(true);
        base.TakePickUp();
    }
}
