/*
 * Holds one optional icon per kind of vehicle and looks it up by type for the get-in button.
 */
namespace Game.Characters.Hub;

/// <summary>The get-in button's icon for each kind of vehicle.</summary>
public sealed class SpritesForGetInButton
{
    public Sprite? Car;
    public Sprite? Motorbike;
    public Sprite? Bicycle;
    public Sprite? Tank;
    public Sprite? Copter;
    public Sprite? Mech;
    public Sprite? Boat;
    public Sprite? Aircraft;

    /// <summary>
    /// Null means an icon left unset or a type not listed, and the caller then keeps its present
    /// icon.
    /// </summary>
    public Sprite? For(VehicleType type) => type switch
    {
        VehicleType.Car => Car,
        VehicleType.Motorbike => Motorbike,
        VehicleType.Bicycle => Bicycle,
        VehicleType.Tank => Tank,
        VehicleType.Copter => Copter,
        VehicleType.Mech => Mech,
        VehicleType.Boat => Boat,
        VehicleType.Aircraft => Aircraft,
        _ => null,
    };
}
