using Content.City;
using Content.Vehicles;

namespace Playtests.Vehicles;

/// <summary>Every model parked in a street, seen as one who walks past it sees it.</summary>
static class StreetViews
{
    static readonly Place Kerbside = new("Kerbside", new(100, 0, 145.5f), 90);

    /// <summary>The richest car as it stood before the cars were given backs and cabins of their own, and a little more.</summary>
    const int CarTriangles = 6000;

    [Scenario("vehicles")]
    static void EveryModelStandsOnItsWheelsInTheStreet(Playtest game)
    {
        var spot = Kerbside;
        game.StartAlone(spot with { Position = new(128, 0, 142) });
        foreach (var model in VehicleTemplates.Models)
        {
            var vehicle = PoolManager.Instance.GetFromPool(VehicleTemplates.Of(model), spot.Offset(up: 0.05f), spot.Rotation);
            game.Wait(2);
            Assert.True(Math.Abs(vehicle.Roll) < 4 && Math.Abs(vehicle.Pitch) < 6,
                $"The {model} stands at {vehicle.Roll:F1} degrees of roll and {vehicle.Pitch:F1} of pitch");

            var size = vehicle.GetAllInChildren<MeshVisual>().Select(visual => visual.Bounds)
                .Aggregate((a, b) => a.Including(b)).Size;
            float away = Math.Clamp(size.Length() * 1.1f, 6, 14);
            game.ShotOf(vehicle.Transform, $"street-{model}-behind", new(0.4f, 1.6f, -away), lookHeight: 1.1f);
            game.ShotOf(vehicle.Transform, $"street-{model}-side", new(-away * 0.8f, 1.6f, -away * 0.15f), lookHeight: 1.1f);
            PoolManager.Instance.ReturnToPool(vehicle);
            game.Wait(0.2f);
        }
    }

    /// <summary>
    /// The cars side by side across the road, as a driver waiting behind them sees them, and nose to tail along the kerb,
    /// as one on the far pavement does: every back and every silhouette should be told from its neighbours'.
    /// </summary>
    [Scenario("vehicles")]
    static void EveryCarHasABackAndASilhouetteOfItsOwn(Playtest game)
    {
        var cars = VehicleTemplates.Models.Where(model => VehicleTemplates.Of(model).Prototype is DrivableCar).ToArray();
        game.StartAlone(Kerbside with { Position = new(160, 0, 142) });
        foreach (var (group, number) in cars.Chunk(4).Select((group, i) => (group, i + 1)))
        {
            // Abreast with their tails in line, then nose to tail with a small gap between.
            var abreast = group.Select((model, i) => Park(model, -2.9f * i, Length(model) / 2)).ToArray();
            game.Wait(1.5f);
            Assert.All(abreast, car =>
            {
                int triangles = car.GetAllInChildren<MeshVisual>().Sum(visual => visual.Mesh!.TriangleCount);
                Assert.True(triangles <= CarTriangles, $"The {VehicleMatch.ModelOf(car)} is drawn with {triangles} triangles");
            });
            game.ShotAlong($"lineup-{number}-behind", Kerbside.Offset(right: -4.35f, ahead: -8, up: 1.5f),
                Kerbside.Offset(right: -4.35f, up: 0.9f));
            Clear(abreast);

            float along = 0;
            var noseToTail = group.Select(model =>
            {
                var car = Park(model, 0, along + Length(model) / 2);
                along += Length(model) + 0.8f;
                return car;
            }).ToArray();
            game.Wait(1.5f);
            var middle = Kerbside.Offset(ahead: (along - 0.8f) / 2, up: 0.9f);
            game.ShotAlong($"lineup-{number}-side", Kerbside.Offset(right: -along * 0.62f, ahead: (along - 0.8f) / 2, up: 1.5f),
                middle);
            Clear(noseToTail);
        }

        static float Length(VehicleList model) => VehicleTemplates.Of(model).Prototype.VehicleSpecificPrefab.Prototype.MaxLength;

        static DrivableVehicle Park(VehicleList model, float right, float ahead) => PoolManager.Instance.GetFromPool(
            VehicleTemplates.Of(model), Kerbside.Offset(right, ahead, up: 0.05f), Kerbside.Rotation);

        void Clear(DrivableVehicle[] parked)
        {
            foreach (var car in parked)
                PoolManager.Instance.ReturnToPool(car);
            game.Wait(0.2f);
        }
    }

    /// <summary>What the driver and the chase camera see of a cabin: a dash, lined pillars, mirrors, seats.</summary>
    [Scenario("vehicles")]
    static void TheDriverSitsInACabinWithMirrors(Playtest game)
    {
        game.StartAlone(Kerbside with { Position = new(128, 0, 142) });
        foreach (var model in new[] { VehicleList.Pregunta, VehicleList.Taxi, VehicleList.Universal, VehicleList.Longcarr })
        {
            var car = game.TakeVehicle(model, Kerbside);
            game.Wait(1);
            var head = car.Transform.InverseTransformPoint(game.Hero.GetHips().FindDeep(Skeleton.Head)!.Position);
            var outline = car.VehicleSpecificPrefab.Prototype;
            Assert.True(head.Y + 0.2f < outline.MaxHeight && Math.Abs(head.X) < outline.MaxWidth / 2 - 0.3f,
                $"The driver's head is at {head} in the {model}, outside its cabin");

            game.Shot($"cabin-{model}-chase");
            game.ShotOf(car.Transform, $"cabin-{model}-close", new(0.7f, 2, -3.4f), lookHeight: 1.1f);
            game.ShotOf(car.Transform, $"cabin-{model}-window", new(-2.3f, 1.5f, 0.6f), lookHeight: 1);
            game.ShotOf(car.Transform, $"cabin-{model}-shoulder", new(0.3f, 1.35f, -1.1f), lookHeight: 1.05f);
            game.GetOut();
            PoolManager.Instance.ReturnToPool(car);
            game.Wait(0.5f);
        }
    }
}
