/*
 * Rides motorcycles and a bicycle with simulated keys and checks how they balance, steer, crash
 * and part from their riders. Three scenarios take a vehicle at Track.Start, facing east, so a
 * heading near 90 means straight on; the other picks a ridden motorcycle out of the traffic. Steps
 * hold keys, play until a condition is met within a time limit, then release them, since a key
 * left down would carry into the next step. Speed() is compared in km/h, but DropSpeed is in m/s.
 */
using Content.City;
using Playtests.Weapons;

namespace Playtests.Vehicles;

/// <summary>Motorcycles and bicycles stay up by themselves, until their rider is knocked off.</summary>
static class TwoWheelerScenarios
{
    /// <summary>The crash that throws a rider off, in metres a second.</summary>
    const float DropSpeed = 15;

    [Scenario("vehicles")]
    static void MotorcycleLeansWheeliesAndThrowsItsRider(Playtest game)
    {
        game.StartInCity();
        var bike = game.TakeVehicle(VehicleList.MotoCrosser, Track.Start);
        game.Throughout(() => Math.Abs(bike.Roll) < 1, seconds: 2);
        // The pitch at rest need not be zero, so it is kept to tell later when the wheelie has
        // come down.
        float stance = bike.Pitch;
        game.ShotOf(bike.Transform, "motorcycle-rider", new(-2.4f, 1.4f, 1.4f));

        game.Cruise(bike, 45, () => bike.Speed() > 40, seconds: 5);
        // A short turn left first swings the nose off east, so the turn right can lean past 20°
        // and still end near 90. Leaning right reads as a negative roll.
        game.Press(Key.A, 0.5f);
        game.Hold(Key.D);
        game.Until(() => bike.Roll < -20, seconds: 1.5f);
        game.Shot("motorcycle-lean");
        game.Until(() => bike.Heading > 84, seconds: 1);
        game.Release(Key.D);
        game.Until(() => Math.Abs(bike.Roll) < 2, seconds: 2);
        // Returning true makes this a steering loop, not a check: A is down above 92, D below 88
        // and neither between, so 93 steers left and 90 runs free.
        game.Throughout(() =>
        {
            Keyboard.Report(Key.A, bike.Heading > 92);
            Keyboard.Report(Key.D, bike.Heading < 88);
            return true;
        }, seconds: 3);
        game.Release(Key.A, Key.D);
        game.Until(() => Math.Abs(bike.Roll) < 2, seconds: 2);
        Assert.InRange(bike.Heading, 85, 95);

        game.Hold(Key.W, Key.LeftControl);
        game.Until(() => bike.Pitch > 15, seconds: 4);
        game.ShotOf(bike.Transform, "motorcycle-wheelie", new(-4, 1.2f, 0));
        game.Release(Key.W, Key.LeftControl);
        game.Until(() => Math.Abs(bike.Pitch - stance) < 1, seconds: 3);
        Assert.True(game.Hub.inVehicle);

        game.Hold(Key.W);
        // 15 m/s is 54 km/h, and the extra 5 makes it 59 before the wall goes up. At that speed 25
        // m take about 1.5 s of the 4 allowed.
        game.Until(() => bike.Speed() > DropSpeed * 3.6f + 5, seconds: 6);
        Track.WallAhead(bike.Transform, 25);
        game.Until(() => !game.Hub.inVehicle, seconds: 4);
        game.Release(Key.W);
        Assert.NotNull(game.Hero.GetRagdollHips());
        game.Until(() => game.Hero.IsRunning, seconds: 20);
    }

    [Scenario("vehicles")]
    static void ShotRiderFallsOffAndTheMotorcycleCanBeTaken(Playtest game)
    {
        new FiringRange(game).Arm<RangedWeapon>(WeaponNameList.Glock);
        game.PlaceHero(Places.Start);
        TrafficManager.Instance.EnableTrafficSpawn(true);
        static bool IsRidden(DrivableVehicle vehicle) =>
            vehicle is DrivableMotorcycle { DummyDriver: not null } && vehicle.Speed() > 25;
        game.Until(() => TrafficManager.Instance.Vehicles.Any(IsRidden), seconds: 90);
        // No frame has played since the wait ended, so the same test still finds a match, and it
        // guarantees that DummyDriver is set.
        var bike = TrafficManager.Instance.Vehicles.First(IsRidden);
        var rider = bike.DummyDriver!;
        // Stands the hero in the bike's path, facing it: a bike heading 90 puts him at 270. He
        // aims only once it has all but stopped.
        game.PlaceHero(bike.Transform.Position.Flat + bike.Transform.Forward.Flat * 14, bike.Heading + 180);
        game.Until(() => bike.Speed() < 0.5f, seconds: 8);
        Assert.InRange(bike.Roll, -5, 5);

        game.Hold(MouseButton.Right);
        game.Wait(0.6f);
        game.Face(rider.DriverStatus.Transform.Position + Vector3.Up * 0.55f);
        game.Shot("rider-in-the-sights");
        game.Press(MouseButton.Left, 0.3f);
        game.Until(() => bike.DummyDriver == null, seconds: 1);
        game.Release(MouseButton.Right);
        game.Wait(1.5f);
        game.Shot("rider-shot-off");

        game.WalkTo(bike.Transform.Position, within: 2.2f);
        game.GetIn(bike);
        game.Wait(2);
        game.Cruise(bike, 30, () => bike.Speed() > 25 && Math.Abs(bike.Roll) < 3, seconds: 6);
    }

    [Scenario("vehicles")]
    static void LeaningNeverTipsABicycleOverAndOneOnItsBackThrowsItsRider(Playtest game)
    {
        game.StartInCity();
        foreach (var (lean, most) in new[] { (Key.LeftShift, 15f), (Key.LeftControl, 50f) })
        {
            var bike = game.TakeVehicle(VehicleList.Bike, Track.Start);
            var start = bike.Transform.Position;
            float steepest = 0;
            game.Hold(Key.W, lean);
            // Samples the pitch frame by frame, since one reading at the end would miss an earlier
            // peak.
            for (float passed = 0; passed < 4; passed += Time.Step)
            {
                game.Frames(1);
                steepest = Math.Max(steepest, Math.Abs(bike.Pitch));
            }

            game.Release(Key.W, lean);
            Assert.InRange(steepest, 0, most);
            // A bicycle that stood still would pass the pitch limit too, so it must also have
            // moved.
            Assert.True(Vector3.Distance(bike.Transform.Position, start) > 8, $"W and {lean} left the bicycle where it was.");
            Assert.True(game.Hub.inVehicle);
            game.Hub.InstantExitVehicle();
            game.Wait(1.5f);
            // Clears Track.Start before another bicycle is placed there.
            PoolManager.Instance.ReturnToPool(bike.Object);
        }

        // Laid on its back by a fall that left no fresh knock.
        var fallen = game.TakeVehicle(VehicleList.Bike, Track.Start);
        fallen.Get<Body>()!.Rotation = Quaternion.Euler(0, 90, 180);
        fallen.Transform.Position += Vector3.Up * 1.5f;
        game.Until(() => !game.Hub.inVehicle, seconds: 2.5f);
        game.Until(() => game.Hero.IsRunning, seconds: 20);
    }

    [Scenario("vehicles")]
    static void BicycleCostsStaminaAndCanBeRiddenAgainAfterACrash(Playtest game)
    {
        game.StartInCity();
        var bike = game.TakeVehicle(VehicleList.Bike, Track.Start);
        var stamina = game.Hero.stats.stamina;

        game.Hold(Key.W);
        // Leaves the start out of the measurement; the next 4 s must cost 4 stamina, or 1 a
        // second.
        game.Wait(1);
        float before = stamina.Current;
        game.Wait(4);
        Assert.Equal(4, before - stamina.Current, 0.1f);
        game.ShotOf(bike.Transform, "bicycle-rider", new(-2.6f, 1.3f, 1));

        before = stamina.Current;
        game.Press(Key.Space);
        Assert.Equal(3.1f, before - stamina.Current, 0.1f);
        game.Until(() => bike.Height > 1.5f, seconds: 1);
        game.Until(() => bike.Height < 0.1f, seconds: 2);

        var kerb = Track.WallAhead(bike.Transform, 14);
        // 40 km/h is about 11 m/s, below DropSpeed. The wall's centre is 2 m up, so a distance
        // under 4 means the bicycle stopped within about 3.5 m along the ground. Cruise lets go of
        // W when it ends, hence the new hold below.
        game.Cruise(bike, 40, () => bike.Speed() < 1 && Vector3.Distance(bike.Transform.Position, kerb.Transform.Position) < 4,
            seconds: 4);
        Assert.True(game.Hub.inVehicle, "A gentle knock leaves the rider on.");
        kerb.Destroy();
        game.Hold(Key.W);
        // 54 km/h is DropSpeed exactly, reached with the rider still on, so it is the next wall
        // that throws him.
        game.Until(() => bike.Speed() > 54, seconds: 20);
        Assert.True(game.Hub.inVehicle);

        var wall = Track.WallAhead(bike.Transform, 20);
        game.Until(() => !game.Hub.inVehicle, seconds: 3);
        game.Release(Key.W);
        wall.Destroy();
        Assert.Equal(bike.GetVehicleStatus().Health.Max, bike.Health);
        game.Until(() => game.Hero.IsRunning && game.HeroMoves.AnimOnGround, seconds: 20);
        game.Wait(3);

        game.WalkTo(bike.Transform.Position, within: 2);
        game.GetIn(bike);
        game.Cruise(bike, 20, () => Math.Abs(bike.Speed()) > 15, seconds: 6);
    }
}
