namespace Game.City.Scenery;

/// <summary>
/// A volume inside a building that puts a player who slipped through the wall back on open ground, and with him the vehicle
/// that he sits in.
/// </summary>
public sealed class DontGoTrowBuilding : Component
{
    const int MaxProbes = 131;
    const float ProbeHeight = 10;

    /// <summary>Metres above the ground at which a vehicle's floor is set down.</summary>
    const float VehicleLift = 0.1f;

    static readonly LayerMask InTheWay =
        LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject, Layers.SmallDynamic, Layers.BigDynamic, Layers.Character);

    static readonly List<Collider> Found = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;

        // A seated player is a body in his seat that belongs to the vehicle: it is the vehicle that came through the wall.
        if (other.GetInParent<DrivableVehicle>() is { } vehicle)
            Rescue(vehicle, Transform.Position);
        else
            Rescue(other.Transform, other.Get<DontGoThroughThings>());
    }

    static void Rescue(Transform player, DontGoThroughThings? sweep)
    {
        if (FindGround(player.Position, StandingRoom.At) is not { } ground)
            return;

        // Out through the wall in one step is no fall through it, which would land him on the first thing in its way.
        var spot = ground + Vector3.Up;
        player.Position = spot;
        sweep?.previousPosition = spot;
    }

    /// <summary>It is set down level, facing away from the building, so that it can be driven off at once.</summary>
    static void Rescue(DrivableVehicle vehicle, Vector3 building)
    {
        var body = vehicle.MainRigidbody;
        Quaternion Away(Vector3 floor) => Quaternion.Euler(0, (floor - building).Heading, 0);
        if (vehicle.GetVehicleSource()?.SourceCollider is not { } outline
            || FindGround(body.Position, floor => HasRoom(vehicle.Transform, outline, floor, Away(floor))) is not { } ground)
            return;

        (body.Position, body.Rotation) = (ground + Vector3.Up * VehicleLift, Away(ground));
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Whether nothing but the vehicle itself stands where its outline would, set level on a floor.</summary>
    static bool HasRoom(Transform vehicle, BoxCollider outline, Vector3 floor, Quaternion level)
    {
        var centre = floor + level * outline.Centre + Vector3.Up * VehicleLift;
        Casts.OverlapBox(centre, outline.Size / 2, level, Found, InTheWay, triggers: false);
        bool clear = Found.TrueForAll(collider => collider.Transform.IsUnder(vehicle));
        Found.Clear();
        return clear;
    }

    /// <summary>
    /// Wanders in steps of 5 to 9 m until open ground with room is below, or else settles for the last place with room that
    /// it saw, or the last thing at all.
    /// </summary>
    static Vector3? FindGround(Vector3 probe, Func<Vector3, bool> hasRoom)
    {
        Vector3? lastHit = null, lastRoom = null;
        for (int attempt = 0; attempt < MaxProbes; attempt++)
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            probe += new Vector3(cos, 0, sin) * Rng.Range(5, 10);
            if (!Casts.Ray(probe + Vector3.Up * ProbeHeight, Vector3.Down, out var hit, mask: Layers.Tangible, triggers: false))
                continue;

            lastHit = hit.Point;
            if (!hasRoom(hit.Point))
                continue;
            lastRoom = hit.Point;
            if (hit.Object.Layer == Layers.Terrain)
                break;
        }

        return lastRoom ?? lastHit;
    }
}
