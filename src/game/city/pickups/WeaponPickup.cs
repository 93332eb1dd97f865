namespace Game.City.Pickups;

/// <summary>Gives a weapon, or ammunition for it to a player who owns it, and puts it in hand.</summary>
public sealed class WeaponPickup : PickUp
{
    public int GameItemWeaponId;

    /// <summary>The catalogue item, looked up when the pickup is taken.</summary>
    public GameItemWeapon? WeaponItem;

    public override void TakePickUp()
    {
        var item = WeaponItem = (GameItemWeapon)ItemsManager.Instance.GetItem(GameItemWeaponId)!;
        if (ShopManager.Instance.BoughtAlredy(item))
            AmmoManager.Instance.AddAmmo(item.Weapon.Prototype.AmmoType);
        else
            ShopManager.Instance.Give(item, false);
        ShopManager.Instance.Equip(item, true);

        Announce(MessageType.Item, item.ShopVariables.Name);
        PickUpManager.PlayAt(this, PickUpManager.Instance.WeaponItemPickupSound);
        CollectionPickUpsManager.Instance?.ElementWasTaken(Object);
        base.TakePickUp();
    }
}
