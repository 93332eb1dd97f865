using Playtests.Vehicles;

namespace Playtests.City;

/// <summary>Whoever ends up inside a building, through whatever fault, is put back outside with what he was doing.</summary>
static class RescueScenarios
{
    /// <summary>Inside a dockside warehouse, 12 m in from its east wall.</summary>
    static readonly Vector3 InWarehouse = new(225, 0.3f, 24);

    /// <summary>
    /// A car that has got into a building with the hero at the wheel is put back outside with him still in his seat, and
    /// he drives it away, instead of the rescue taking his seat's body out of the car and leaving him stuck.
    /// </summary>
    [Scenario("city")]
    static void ACarFoundInsideABuildingIsPutOutsideWithItsDriverInHisSeat(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Pregunta, new("BesideAWarehouse", new(246, 0, 24), 0));
        var seat = game.Hub.Player.InitiatedDriverStatus!.Transform;
        var seatPlace = seat.LocalPosition;

        (car.MainRigidbody.Position, car.MainRigidbody.Velocity) = (InWarehouse, Vector3.Zero);
        game.Wait(1);
        game.Shot("car-put-out-of-a-warehouse");
        Assert.True(game.Hub.inVehicle && seat.IsUnder(car.Transform) && seat.LocalPosition == seatPlace,
            $"The hero's seat body is at {seat.Position:F1}, the car at {car.Transform.Position:F1}.");
        Assert.Equal(0, car.DepthInBuildings);
        Assert.True(car.Transform.Up.Y > 0.95f && car.Height < 1);

        var from = car.Transform.Position;
        game.Hold(Key.W);
        game.Until(() => Vector3.Distance(from, car.Transform.Position) > 4, seconds: 4);
        game.Release(Key.W);
        game.Press(Key.S, seconds: 1);
        game.GetOut();
        Assert.Equal(0, Vector3.Distance(game.HeroPosition, car.Transform.Position), 4f);
    }

    /// <summary>On foot he comes out on open ground beside the building, with room to stand.</summary>
    [Scenario("city")]
    static void AHeroFoundInsideABuildingIsPutOutsideOnOpenGround(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(new("BesideAWarehouse", new(246, 0, 24), 0));
        game.Wait(1);
        game.Hero.Transform.Position = InWarehouse;
        game.Wait(1);
        Assert.True(Vector3.Distance(game.HeroPosition, InWarehouse) > 12 && game.HeroPosition.Y < 1.5f,
            $"The hero is at {game.HeroPosition:F1}.");
        var from = game.HeroPosition;
        game.Press(Key.W, seconds: 1);
        Assert.True(Vector3.Distance(from, game.HeroPosition) > 1, "He walks on from where he was put.");
    }
}
