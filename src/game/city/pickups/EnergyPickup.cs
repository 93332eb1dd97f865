/*
 * Logs the amount and passes it to the player's stamina, then lets the common ending in PickUp
 * retire the object.
 */
using System.Globalization;

namespace Game.City.Pickups;

/// <summary>Gives stamina back.</summary>
public sealed class EnergyPickup : PickUp
{
    public float enegryCountInPickUp = 35;

    public override void TakePickUp()
    {
        Announce(MessageType.Enegry, enegryCountInPickUp.ToString(CultureInfo.InvariantCulture));
        PlayerInteractionsManager.Instance.Player.stats.stamina.SetAmount(enegryCountInPickUp);
        base.TakePickUp();
    }
}
