/*
 * Adds ammunition of its type and logs that type's name before the common ending retires the
 * pickup.
 */
namespace Game.City.Pickups;

/// <summary>One stack of ammunition.</summary>
public sealed class BulletsPickup : PickUp
{
    public AmmoTypes BulletType;

    public override void TakePickUp()
    {
        AmmoManager.Instance.AddAmmo(BulletType);
        Announce(MessageType.Bullets, BulletType.ToString());
        base.TakePickUp();
    }
}
