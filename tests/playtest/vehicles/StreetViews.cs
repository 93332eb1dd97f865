using Content.City;
using Content.Vehicles;

namespace Playtests.Vehicles;

/// <summary>Every model parked in a street, seen as one who walks past it sees it.</summary>
static class StreetViews
{
    [Scenario("vehicles")]
    static void EveryModelStandsOnItsWheelsInTheStreet(Playtest game)
    {
        var spot = new Place("Kerbside", new(100, 0, 145.5f), 90);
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
}
