namespace Game.Economy.Storefront;

/// <summary>The name under which analytics knows a tab of the shop.</summary>
public enum TypeWeaponChecking
{
    MeleeWeapon,
    Pistols,
    Rifles,
    Shotguns,
    HeavyWeapon,
    Head,
    Body,
    Legs,
    Health,
    BodyArmor,
    vehiclesCar,
    VehiclesMoto,
    VehiclesArmy,
    Patrons,
}
