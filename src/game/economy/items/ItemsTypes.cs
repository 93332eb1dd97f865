namespace Game.Economy.Items;

/// <summary>The kind of an item, which decides what equipping it does.</summary>
public enum ItemsTypes
{
    None = -1,
    Weapon,
    PatronContainer,
    Clothes,
    Accessory,
    Ability,
    Pack,
    Bonus,
    PowerUp,
    Vehicle,
    Money,
    Property,
    HealthKit,
    BodyArmor,
}
