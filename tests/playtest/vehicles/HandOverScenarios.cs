/*
 * Plays three hand-overs of a vehicle: a car re-entered or blown up just after its driver leaves,
 * a police car taken from its autopilot, and a helicopter abandoned in flight. Each scenario
 * starts a fresh city, acts within a short window after the change of hands, and then checks what
 * is left on the vehicle.
 */
using Content.City;

namespace Playtests.Vehicles;

/// <summary>A vehicle that changes hands at an awkward moment is left whole.</summary>
static class HandOverScenarios
{
    [Scenario("vehicles")]
    static void CarTakenAgainOrBlownUpWhileItsDoorClosesIsHandedBackOnce(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Pregunta, Track.Start);
        game.GetOut();
        game.Wait(1.2f);
        // Entering directly, without the key or its button, lands the hero back inside 1.2 s after
        // the exit.
        game.Hub.InstantEnterVehicle(car);
        game.Wait(3);
        // A hand-over done twice would leave a second body on the car.
        Assert.Single(car.GetAllInChildren<VehicleSpecific>());
        Assert.True(car.Wheels!.Active && !car.SimpleModel!.Active);
        game.Cruise(car, 40, () => car.Speed() > 30, seconds: 5);

        // W stays down through the exit, so drive torque that is not cleared would still show on a
        // wheel.
        game.Hold(Key.W);
        game.GetOut();
        game.Release(Key.W);
        Assert.All(car.AllWheels, wheel => Assert.Equal(0, wheel.MotorTorque));
        game.Wait(1.3f);
        game.Hero.Immortal = true;
        car.GetVehicleStatus().OnHit(DamageType.Explosion, null, 5000, car.Transform.Position, Vector3.Up, 0);
        Assert.Empty(car.GetAllInChildren<VehicleController>(includeInactive: true));
        game.Wait(3);
    }

    [Scenario("vehicles")]
    static void StolenPoliceCarLosesItsAutopilotAndAnotherIsSent(Playtest game)
    {
        game.StartInCity();
        game.Hero.Immortal = true;
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -3.9f);
        game.Until(() => Stage.Find<Autopilot>() is { IsWorking: true }, seconds: 20);
        var car = Stage.Find<Autopilot>()!.Vehicle!;
        game.Wait(0.5f);

        // Naming the car by hand skips the wait for the get-in button that GetIn makes.
        game.Hub.LastDrivableVehicle = car;
        game.Hub.InteractionWithVehicle();
        game.Throughout(() => Math.Abs(car.Speed()) < 3, seconds: 2);
        Assert.Null(car.GetInChildren<Autopilot>());
        Assert.False(car.Require<PoliceSiren>().Working);
        // The stolen car holds no autopilot by now, so a working one must belong to another
        // vehicle.
        game.Until(() => Stage.Find<Autopilot>() is { IsWorking: true }, seconds: 20);
    }

    [Scenario("vehicles")]
    static void HelicopterLeftInTheAirFalls(Playtest game)
    {
        game.StartInCity();
        var helicopter = game.TakeVehicle(VehicleList.Helicopter, Places.OpenGround);
        game.Hold(Key.Space);
        game.Until(() => helicopter.Height > 40, seconds: 22);
        game.Release(Key.Space);
        game.Wait(3);

        game.GetOut();
        // Gravity stays off for the first 2.5 s after the exit; only then must the helicopter come
        // down.
        game.Throughout(() => !helicopter.MainRigidbody.UseGravity, seconds: 2.5f);
        game.Until(() => helicopter.Height < 3, seconds: 12);
    }
}
