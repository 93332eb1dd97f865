/*
 * Takes a jeep and a mech from the beach into the sea and checks that the jeep stalls and can't be
 * entered again, while the mech's pilot is put out without asking.
 */
using Content.City;

namespace Playtests.Vehicles;

/// <summary>Deep water stops engines and puts pilots out.</summary>
static class WaterScenarios
{
    [Scenario("vehicles")]
    static void CarDrivenIntoTheSeaStallsAndItsDriverSwimsOut(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Jeep, Places.Beach);
        // Ends as soon as the car counts as sunk; the short wait after it lets the engine and the
        // danger indicator respond.
        game.Cruise(car, 60, () => car.IsSunk, seconds: 15);
        game.Wait(0.1f);
        Assert.False(car.controller!.EngineEnabled);
        Assert.True(DangerIndicator.Instance.IsActive);

        game.GetOut();
        game.Wait(3);
        Assert.True(game.Hero.IsRunning && !game.Hero.Dead && !car.IsAbleToEnter());
    }

    [Scenario("vehicles")]
    static void MechThatWadesTooDeepPutsItsPilotOut(Playtest game)
    {
        game.StartInCity();
        game.TakeVehicle(VehicleList.Bigfoot, Places.Beach);
        game.Hold(Key.W);
        game.Until(() => !game.Hub.inVehicle, seconds: 25);
        Assert.True(game.Hero.rootModel.Active);
    }
}
