namespace Game.Economy.Equipment;

/// <summary>Tells the player's accessory rules which body they work on.</summary>
public sealed class SimplePlayerContext : Component, IPlayerContext
{
    public StuffHelper StuffHelper = null!;

    public StuffHelper GetStuffHelper() => StuffHelper;
}
