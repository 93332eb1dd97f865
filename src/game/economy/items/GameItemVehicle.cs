/*
 * Init reads speed and acceleration from the prefab's sample and raises the shared maxima that the
 * vehicle panel uses as bar limits.
 */
namespace Game.Economy.Items;

/// <summary>A vehicle for the player's garage.</summary>
public sealed class GameItemVehicle : GameItem
{
    public Template VehiclePrefab = null!;

    public static float maxSpeed { get; private set; }

    public static float maxAcceleration { get; private set; }

    public float Speed { get; private set; }

    public float Accelation { get; private set; }

    public override void Init()
    {
        var vehicle = VehiclePrefab.Sample.Require<DrivableVehicle>();
        (Speed, Accelation) = (vehicle.MaxSpeed, vehicle.Acceleration);
        // The maximum grows over successive Init calls: speeds 30, 45 and 40 leave 45, so it is
        // complete only after the last vehicle.
        maxSpeed = Math.Max(maxSpeed, Speed);
        maxAcceleration = Math.Max(maxAcceleration, Accelation);
    }

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [Template vehicle, ..] && vehicle == VehiclePrefab;
}
