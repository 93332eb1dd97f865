namespace Game.Services.Offers;

/// <summary>What an in-game offer gives. The names are part of the ad placements.</summary>
public enum Reward
{
    Bullet,
    Armor,
    HP,
    Money,
    Gem,
}

/// <summary>One card of the in-game offer. Its value is only shown; what is paid is fixed.</summary>
public sealed class ItemReward : Component
{
    public string DetailItem = "";
    public int Value;
    public Reward m_item;
}
