using Content.City;
using Playtests.Soak.Watches;

namespace Playtests.Vehicles;

/// <summary>The runway as a test track, and what the scenarios read off a vehicle on it.</summary>
static class Track
{
    /// <summary>Heading east, with 590 m ahead and clear of the parked planes.</summary>
    public static readonly Place Start = new("TrackStart", Places.Runway.Offset(right: 8, ahead: 70), Places.Runway.Heading);

    extension(DrivableVehicle vehicle)
    {
        public float Health => vehicle.GetVehicleStatus().Health.Current;
        public float Height => vehicle.Transform.Position.Y;
        public float Heading => vehicle.Transform.Forward.Heading;
        public float Roll => Calc.DeltaAngle(0, vehicle.Transform.EulerAngles.Z);
        public float Pitch => -Calc.DeltaAngle(0, vehicle.Transform.EulerAngles.X);

        /// <summary>
        /// How far its solids reach into buildings, to 5 cm: how far a building's box can be pulled in on every side and still
        /// meet one of them, or any other shape of a building, how far a solid can shrink and still touch it.
        /// </summary>
        public float DepthInBuildings
        {
            get
            {
                var (buildings, found) = (LayerMask.Of(Layers.ComplexStaticObject), new List<Collider>());
                float depth = 0;
                foreach (var box in vehicle.Object.GetAllInChildren<BoxCollider>())
                {
                    if (box.IsTrigger)
                        continue;
                    var solid = OrientedBox.Of(box);
                    Casts.OverlapBox(solid.Centre, solid.Half, solid.Rotation, found, buildings, triggers: false);
                    foreach (var building in found)
                    {
                        bool Reaches(float skin) => building is BoxCollider wall
                            ? OrientedBox.Of(wall).Shrunk(skin) is { Half: { X: > 0, Y: > 0, Z: > 0 } } core && solid.Meets(core)
                            : Casts.AnyInBox(solid.Centre, solid.Half - new Vector3(skin), solid.Rotation, buildings, triggers: false)
                                && skin < MathF.Min(solid.Half.X, MathF.Min(solid.Half.Y, solid.Half.Z));
                        while (Reaches(depth + 0.05f))
                            depth += 0.05f;
                    }
                }

                return depth;
            }
        }
    }

    /// <summary>Stands a wall across a vehicle's way.</summary>
    public static SceneObject WallAhead(Transform of, float metres) =>
        Block(of.Position.Flat + of.Forward.Flat * metres + Vector3.Up * 2, new(0, of.Forward.Heading, 0), new(16, 4, 1));

    /// <summary>Lays a ramp that rises from the ground ahead of a vehicle.</summary>
    public static SceneObject RampAhead(Transform of, float metres, float degrees) =>
        Block(of.Position.Flat + of.Forward.Flat * metres, new(-degrees, of.Forward.Heading, 0), new(16, 0.2f, 60));

    /// <summary>Sets a square planter, as the streets have, on the ground.</summary>
    public static SceneObject Planter(Vector3 at, float heading, float height) =>
        Block(at.Flat + Vector3.Up * height / 2, new(0, heading, 0), new(1.2f, height, 1.2f));

    /// <summary>Taps the throttle to stay near a speed in km/h until a condition holds.</summary>
    public static void Cruise(this Playtest game, DrivableVehicle vehicle, float kmh, Func<bool> until, float seconds)
    {
        game.Until(() =>
        {
            Keyboard.Report(Key.W, vehicle.Speed() < kmh);
            return until();
        }, seconds);
        game.Release(Key.W);
    }

    /// <summary>Plays for a while and returns the degrees that the vehicle turned to the right.</summary>
    public static float Turned(this Playtest game, DrivableVehicle vehicle, float seconds)
    {
        float total = 0;
        for (float passed = 0; passed < seconds; passed += Time.Step)
        {
            float before = vehicle.Heading;
            game.Frames(1);
            total += Calc.DeltaAngle(before, vehicle.Heading);
        }
        return total;
    }

    static SceneObject Block(Vector3 centre, Vector3 euler, Vector3 size)
    {
        var block = Stage.ActiveScene.Add("Block", centre, euler);
        block.Layer = Layers.SimpleStaticObject;
        block.Add(new BoxCollider { Size = size });
        block.Add(new MeshVisual { Mesh = MeshBuilder.Make("Block", mesh => mesh.Paint(Palette.Brick).Box(default, size)) });
        return block;
    }
}
