using Content.City;

namespace Playtests.Vehicles;

/// <summary>A car answers its keys alike at the frame rate of software drawing and at that of a graphics card.</summary>
static class FrameRateScenarios
{
    const float Slow = 1 / 20f, Fast = 1 / 50f;

    [Scenario("vehicles")]
    static void ATapOfSteeringTurnsTheCarAlikeAtTwentyAndFiftyFramesASecond(Playtest game)
    {
        game.StartInCity();

        // Seconds held; 0 for a tap that begins and ends between two frames, as a quick finger gives.
        foreach (var (held, most) in new[] { (0f, 1f), (0.1f, 8f), (0.3f, 30f) })
        {
            float slow = TurnAfterTap(game, held, Slow), fast = TurnAfterTap(game, held, Fast);
            Assert.True(Math.Abs(slow - fast) <= 0.05f * Math.Abs(fast) + 0.1f,
                $"A tap of {held} s turns the car {slow:F2}° at 20 frames a second and {fast:F2}° at 50.");
            Assert.InRange(-fast, held > 0 ? 1 : 0.02f, most);
        }
    }

    [Scenario("vehicles")]
    static void AShortTapTowardsTheKerbLeavesTheCarInItsLaneAtTwentyAndFiftyFramesASecond(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();

        // Eastwards in the outer lane, whose middle is 1.5 m from the kerb on the right: a car's side clears it by 0.6 m.
        foreach (float frame in new[] { Slow, Fast })
        {
            var car = game.TakeVehicle(VehicleList.Pregunta, Places.LongStraight);
            game.Cruise(car, 50, () => car.Speed() >= 49, seconds: 10);
            float lane = car.Transform.Position.Z;
            game.Hold(Key.D);
            game.Frames(Calc.RoundToInt(0.1f / frame), frame);
            game.Release(Key.D);
            for (float passed = 0; passed < 1; passed += frame)
            {
                Keyboard.Report(Key.W, car.Speed() < 50);
                game.Frames(1, frame);
            }
            game.Release(Key.W);

            float drift = lane - car.Transform.Position.Z;
            Assert.True(drift is > 0.05f and < 0.5f,
                $"A tap of 0.1 s at {1 / frame:F0} frames a second took the car {drift:F2} m towards the kerb in a second.");
            game.Hub.InstantExitVehicle();
            game.Wait(1.5f);
            PoolManager.Instance.ReturnToPool(car.Object);
            game.Wait(0.5f);
        }
    }

    [Scenario("vehicles")]
    static void AQuickTapWithinOneSlowFrameStillCounts(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Pregunta, Track.Start);
        game.Until(() => RadioManager.Instance.Playing is not null, seconds: 4);
        var first = RadioManager.Instance.Playing;

        // Down and up again between two frames, as a finger's tap lands at 20 frames a second.
        game.Hold(Key.Period);
        game.Release(Key.Period);
        game.Frames(10, Slow);
        Assert.NotEqual(first, RadioManager.Instance.Playing);

        game.Cruise(car, 50, () => car.Speed() >= 49, seconds: 10);
        float before = car.Heading;
        game.Hold(Key.D);
        game.Release(Key.D);
        game.Frames(20, Slow);
        Assert.InRange(Calc.DeltaAngle(before, car.Heading), 0.02f, 1);
    }

    [Scenario("vehicles")]
    static void HeldThrottleTakesEachKindAsFarAtTwentyAsAtFiftyFramesASecond(Playtest game)
    {
        game.StartInCity();
        foreach (var model in new[] { VehicleList.Pregunta, VehicleList.MotoCrosser, VehicleList.Bike, VehicleList.F80Guard })
        {
            float slow = DistanceUnderThrottle(game, model, Slow), fast = DistanceUnderThrottle(game, model, Fast);
            Assert.True(Math.Abs(slow - fast) <= 0.03f * fast,
                $"W held for 3 s takes the {model} {slow:F1} m at 20 frames a second and {fast:F1} m at 50.");
        }
    }

    static float DistanceUnderThrottle(Playtest game, VehicleList model, float frame)
    {
        var vehicle = game.TakeVehicle(model, Track.Start);

        // Taking a police car is a crime, and a chase would hold up one ride and not the other.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        game.Traffic.CalmDownCops();

        // Backing up first starts every measured ride alike: in the lowest gear, with the whole push.
        game.Press(Key.S, seconds: 5);
        game.Wait(2);
        var start = vehicle.Transform.Position;
        game.Hold(Key.W);
        game.Frames(Calc.RoundToInt(3 / frame), frame);
        game.Release(Key.W);
        float distance = Vector3.Distance(vehicle.Transform.Position, start);

        game.Hub.InstantExitVehicle();
        game.Wait(1.5f);
        PoolManager.Instance.ReturnToPool(vehicle.Object);
        game.Wait(0.5f);
        return distance;
    }

    /// <summary>Degrees that a car at 50 km/h turns to the right in the 3 s after a tap of A.</summary>
    static float TurnAfterTap(Playtest game, float held, float frame)
    {
        var car = game.TakeVehicle(VehicleList.Pregunta, Track.Start);
        game.Cruise(car, 50, () => car.Speed() >= 49, seconds: 10);
        float before = car.Heading;
        game.Hold(Key.A);
        if (held == 0)
            game.Release(Key.A);
        game.Frames(Math.Max(1, Calc.RoundToInt(held / frame)), frame);
        game.Release(Key.A);
        game.Frames(Calc.RoundToInt(3 / frame), frame);
        float turned = Calc.DeltaAngle(before, car.Heading);

        game.Hub.InstantExitVehicle();
        game.Wait(1.5f);
        PoolManager.Instance.ReturnToPool(car.Object);
        game.Wait(0.5f);
        return turned;
    }
}
