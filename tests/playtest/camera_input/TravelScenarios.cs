/*
 * Plays through driving, reversing, rope flight and gliding, and checks the camera's mode,
 * heading, distance and turn rate on the way. Each scenario sets up its own place, then polls the
 * live camera: Until for what has to happen within a time, Throughout for what has to stay true
 * during it. The two sensitivity scenarios form a pair, as the second relies on the value chosen
 * in the first and so has to run after it.
 */
using Content.City;
using Playtests.Characters;
using Playtests.Weapons;

namespace Playtests.CameraInput;

/// <summary>The camera in vehicles and in the air.</summary>
static class TravelScenarios
{
    [Scenario("camera_input")]
    static void TheCarCameraPullsBackAndSwingsBehind(Playtest game)
    {
        game.StartAlone(Places.Runway);
        var car = game.ParkBesideHero(VehicleList.Pregunta, Places.OpenGround);
        float Distance() => Vector3.Distance(Eye.Position, car.Transform.Position);
        // The absolute angle lets one limit serve both turns below, 523 to one side and 523 to the
        // other.
        float Askew() => Math.Abs(Calc.DeltaAngle(Eye.Heading, car.Transform.Forward.Heading));

        game.GetIn(car);
        Assert.Equal((Modes.Type.ThirdPersonVehicle, ControlsType.Car), (Eye.Mode, Eye.Panel));
        game.Until(() => !CameraManager.Instance.IsBlending, seconds: 0.56f);
        game.Wait(2);
        // Taken after the blend has ended and two more seconds have passed, because a distance
        // read in mid-blend would spoil the comparison at speed.
        float standing = Distance();

        Assert.Equal(60, Eye.TurnFor(game, 523), 1f);
        // While the car stands, the camera has to stay where the player turned it; the swing back
        // is expected only once the car drives.
        game.Throughout(() => Askew() > 55, seconds: 2);

        game.Hold(Key.W);
        game.Until(() => car.Speed() > 60, seconds: 10);
        game.Until(() => Askew() < 2, seconds: 2);
        game.Shot("in-a-car");
        Assert.True(Distance() > standing + 0.6f);

        // On the move a turn by hand has to hold for one second, and then be undone within the
        // next 1.2.
        Eye.TurnFor(game, -523);
        game.Throughout(() => Askew() > 55, seconds: 1);
        game.Until(() => Askew() < 2, seconds: 1.2f);
    }

    [Scenario("camera_input")]
    static void ReversingKeepsTheCameraBehindTheCar(Playtest game)
    {
        game.StartAlone(Places.Runway);
        var car = game.TakeVehicle(VehicleList.Pregunta, Places.OpenGround);
        game.Wait(1);
        game.Hold(Key.S);
        game.Throughout(() => Math.Abs(Calc.DeltaAngle(Eye.Heading, car.Transform.Forward.Heading)) < 35, seconds: 6);
        game.Release(Key.S);
    }

    [Scenario("camera_input")]
    static void TheRopeUsesTheFlyCameraWithSpeedLines(Playtest game)
    {
        game.StartInCity();
        var lines = Stage.Find<SpeedEffect>()!.m_RootLines;
        Assert.False(lines.Active);

        // A run stays under the five metres a second at which the lines start; a sprint goes over.
        game.PlaceHero(Places.OpenGround);
        game.Hold(Key.W);
        game.Wait(1);
        game.Throughout(() => !lines.Active, seconds: 0.5f);
        game.Hold(Key.LeftShift);
        game.Until(() => lines.Active, seconds: 1.5f);
        game.Release(Key.W, Key.LeftShift);
        game.Until(() => !lines.Active, seconds: 1);

        FlyOnTheRope(game);
        game.Until(() => lines.Active, seconds: 1);
        game.Wait(0.6f);
        game.Shot("in-flight");

        game.Until(() => Eye.Mode == Modes.Type.ThirdPerson, seconds: 15);
        game.Until(() => !lines.Active, seconds: 2);
    }

    [Scenario("camera_input")]
    static void SensitivityTwoIsChosenInTheSettings(Playtest game)
    {
        _ = new FiringRange(game);
        Assert.Equal(11.5f, Eye.TurnFor(game, 100), 0.1f);

        game.Press(Key.Escape);
        game.Click("Settings");
        game.Click("Controls");
        // The slider takes a fraction of its range from 0.2 to 3, so a sensitivity of 2 is 1.8 /
        // 2.8, about 0.64. The same mouse travel of 100 then turns 23 degrees, twice the 11.5
        // measured above.
        game.Slide("Sensitivity", (2 - 0.2f) / (3 - 0.2f));
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(0.2f);
        Assert.Equal(23, Eye.TurnFor(game, 100), 0.5f);
    }

    [Scenario("camera_input", After = nameof(SensitivityTwoIsChosenInTheSettings))]
    static void SensitivityTwoHoldsEverywhereAfterARestart(Playtest game)
    {
        var range = new FiringRange(game);
        // Nothing in this scenario sets the sensitivity, so 23 degrees here depends on the value
        // kept from the scenario before.
        Assert.Equal(23, Eye.TurnFor(game, 100), 0.5f);

        game.Hub.InstantEnterVehicle(range.Vehicle(VehicleList.Pregunta, ahead: 5));
        game.Wait(1.2f);
        Assert.Equal(23, Eye.TurnFor(game, 100), 0.5f);

        game.Hub.InstantExitVehicle();
        game.Hub.TeleportPlayerToPosition(FiringRange.At(0, up: 150));
        game.Until(() => Eye.Mode == Modes.Type.Fly, seconds: 6);
        game.Wait(1.2f);
        game.Shot("gliding");
        Assert.Equal(23, Eye.TurnFor(game, 100), 0.5f);
    }

    /// <summary>
    /// Returns as soon as the fly camera is on, with the hero still in the air, so the caller can
    /// watch the rest of the flight.
    /// </summary>
    static void FlyOnTheRope(Playtest game)
    {
        game.Grant<GameItemRope>();
        game.Grant<GameItemWallClimb>();
        game.PlaceHero(Places.TallWall.Offset(ahead: -55), Places.TallWall.Heading);
        game.Wait(1.2f);
        game.Face(Places.TallWall.Offset(ahead: 5, up: 40));
        game.Press(Key.Q);
        game.Until(() => Eye.Mode == Modes.Type.Fly, seconds: 2);
    }
}
