/*
 * Drives cars by simulated keys, mostly on a test track, and checks handling, theft, damage and
 * the hero's death in them. Each scenario starts the city itself and reads its results from the
 * car's speed, heading, health and smoke state. Damage builds up on one car through repeated calls
 * of Crash, which sets a wall ahead, drives into it and removes it. Where a loop takes car after
 * car at one spot, it resets the police's view of the player and removes each car before the next,
 * or one round would disturb another.
 */
using Content.City;
using Content.Vehicles;

namespace Playtests.Vehicles;

/// <summary>Cars handle well, can be stolen, and come to a bad end.</summary>
static class CarScenarios
{
    /// <summary>
    /// Four rounds, two speeds at two frame lengths, each with a car of its own and two bumps.
    /// Health must be exactly full afterwards, so even a scratch fails.
    /// </summary>
    [Scenario("vehicles")]
    static void SlowBumpsIntoAMarketStallLeaveThePoliceCarAndItsDriverWholeAtTwentyAndFiftyFramesASecond(Playtest game)
    {
        game.StartInCity();

        // Only the stall may touch the car: the traffic keeps passers-by about, and an officer whom an earlier theft
        // brought could punch it as the next one is taken.
        game.StopTraffic();

        // Facing south, towards a stall of the old town market a dozen metres off.
        var stall = Content.City.Plan.Lots.Market.At(11, -21);
        var place = new Place("Market", stall + new Vector3(0, 0, 11), 180);
        foreach (var (frame, kmh) in new[] { (1 / 50f, 4f), (1 / 20f, 4f), (1 / 50f, 15f), (1 / 20f, 15f) })
        {
            var car = game.TakeVehicle(VehicleList.Police, place);
            var (hero, body) = (game.Hero.Health, car.GetVehicleStatus().Health);

            // Taking it cost a star; the officers that would answer it are not what this is about.
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
            for (int bump = 0; bump < 2; bump++)
            {
                float top = 0;
                // Ends when the car is within 4 m of the stall, all but standing, and at least a
                // second has passed. Without that second the next bump could end before it began,
                // as the car, only just backed off, may still be near and at rest.
                for (float passed = 0; car.Transform.Position.Z > stall.Z + 4 || car.Speed() > 0.5f || passed < 1; passed += frame)
                {
                    // Keeps a car that is stuck from looping for ever. At 4 km/h, about 1.1 m/s,
                    // the 7 m to go take some 6 s.
                    Assert.True(passed < 12, $"The car did not reach the stall at {kmh} km/h.");
                    game.SteerTowards(stall, kmh, frame);
                    top = Math.Max(top, car.Speed());
                }
                // Shows that the bump came at the speed meant: 2.8 to 8 km/h for 4, 10.5 to 19 for
                // 15.
                Assert.InRange(top, kmh * 0.7f, kmh + 4);
                // Steering may have left any of these keys down; S is then pressed afresh to back
                // away for the next bump.
                game.Release(Key.W, Key.A, Key.D, Key.S);
                game.Press(Key.S, seconds: 0.4f);
                game.Wait(1.5f);
            }

            string bumps = $"Two bumps at {kmh} km/h, {1 / frame:F0} frames a second";
            Assert.False(game.Hero.Dead, bumps + " killed the hero.");
            Assert.True(hero.Current == hero.Max && body.Current == body.Max,
                $"{bumps} left the hero at {hero.Current:F0} and the car at {body.Current:F0} of {body.Max:F0}.");
            game.GetOut();
            game.Wait(1.5f);
            // Frees the place for the next round, once the hero has had time to step out.
            PoolManager.Instance.ReturnToPool(car.Object);
        }
    }

    [Scenario("vehicles")]
    static void AnAmbulanceWedgedOnAPlanterDrivesOffItOnTheFirstRide(Playtest game)
    {
        game.StartInCity();
        var ambulance = game.TakeVehicle(VehicleList.Ambulance, Track.Start);

        // Its front right wheel and corner up on a planter, two wheels hanging, before the throttle was ever pressed.
        var body = ambulance.Transform;
        // Forward plus right scores highest at the front right: a wheel 1.5 m ahead and 1 m to the
        // right gets 2.5, its neighbour on the left 0.5, the one behind it -0.5.
        var wheel = ambulance.AllWheels.MaxBy(part => Vector3.Dot(part.Transform.Position - body.Position, body.Forward + body.Right))!;
        var planter = Track.Planter(wheel.Transform.Position + body.Right * 0.6f + body.Forward * 0.6f, ambulance.Heading, 0.7f);
        // Lifted so that it drops onto the planter, then given time to settle.
        ambulance.MainRigidbody.Position += Vector3.Up * 0.8f;
        game.Wait(2);
        // Makes sure that the car is really perched, with some wheel down and not all four.
        Assert.InRange(ambulance.AllWheels.Count(part => part.IsGrounded), 1, 3);

        var start = body.Position;
        game.Hold(Key.W);
        game.Wait(3);
        game.Release(Key.W);
        // Less than 2 m means that it is still stuck; more than 30 m in 3 s would be a launch, not
        // a drive.
        Assert.InRange(Vector3.Distance(body.Position, start), 2, 30);
        planter.Destroy();
    }

    [Scenario("vehicles")]
    static void OrdinaryCarIsAPleasureToDrive(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Pregunta, Track.Start);
        var controller = (CarController)car.controller!;
        var brakeLamps = ((CarSpecific)controller.VehicleSpecific!).Taillights[0];
        game.ShotOf(car.Transform, "car-driver", new(-3.5f, 1.6f, 2.5f));

        game.Hold(Key.W);
        // Until returns the time taken, so the car may be neither too slow nor too quick to 60
        // km/h; the limit of 6 s only ends the wait.
        Assert.InRange(game.Until(() => car.Speed() >= 60, seconds: 6), 3.2f, 4.8f);
        game.Until(() => car.Speed() >= car.MaxSpeed - 1, seconds: 12);
        // With W alone and no steering, the car must hold its course east and its top speed.
        game.Throughout(() => Math.Abs(car.Heading - 90) < 0.5f && car.Speed() < car.MaxSpeed + 3, seconds: 2);
        Assert.Equal(6, controller.Gearbox.CurrentGear);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, car.Transform.Position), 4, 14);
        Assert.False(brakeLamps.Active);
        game.Shot("car-top-speed");

        game.Release(Key.W);
        game.Hold(Key.S);
        game.Wait(1);
        Assert.True(brakeLamps.Active);
        game.Shot("car-braking");
        // S brakes first and then reverses, where speed is negative and the limit is half of
        // MaxSpeed: with a MaxSpeed of 160, it must pass -79 and never reach -83.
        game.Until(() => car.Speed() < -car.MaxSpeed / 2 + 1, seconds: 12);
        game.Throughout(() => car.Speed() > -car.MaxSpeed / 2 - 3, seconds: 3);
        game.Release(Key.S);

        game.Cruise(car, 40, () => car.Speed() >= 39, seconds: 10);
        var entry = car.Transform.Position;
        game.Hold(Key.A);
        // A quarter turn to the left, from east at 90 to north at 0, with the speed held at 40.
        game.Cruise(car, 40, () => car.Heading < 0, seconds: 2.5f);
        // Over a quarter turn from east to north, the distance gained along Z is about the turning
        // radius.
        Assert.InRange(car.Transform.Position.Z - entry.Z, 5, 12);
    }

    [Scenario("vehicles")]
    static void NoCarRollsOverOrSpinsInASlalom(Playtest game)
    {
        game.StartInCity();
        foreach (var model in new[] { VehicleList.Ambulance, VehicleList.Jeep, VehicleList.Arancione })
        {
            var car = game.TakeVehicle(model, Track.Start with { Position = Places.Runway.Offset(ahead: 70) });
            game.Cruise(car, 110, () => car.Speed() >= 105, seconds: 14);
            // The first swing is half as long as the next two, because it starts from straight
            // ahead and they cross from one side to the other.
            foreach (var (key, seconds) in new[] { (Key.A, 0.4f), (Key.D, 0.8f), (Key.A, 0.8f), (Key.D, 0.5f) })
            {
                game.Hold(key);
                // The second condition is the slip between where the car goes and where its nose
                // points; a spin shows there first.
                game.Throughout(() => Math.Abs(car.Roll) < 8
                    && Calc.Angle(car.MainRigidbody.Velocity, car.Transform.Forward) < 12,
                    seconds);
                game.Release(key);
            }

            game.Hold(Key.S);
            // Stops braking before S can take the car into reverse.
            game.Until(() => car.Speed() < 2, seconds: 4);
            game.Release(Key.S);
            game.GetOut();
            game.Wait(3);
            Assert.True(car.MainRigidbody.Velocity.Length() < 0.1f, "An empty car stays where it was left.");
        }
    }

    [Scenario("vehicles")]
    static void PullingADriverOutCostsAStar(Playtest game)
    {
        game.StartInCity();
        bool IsDriven(DrivableVehicle vehicle) => vehicle is DrivableCar { DummyDriver: not null } && vehicle.Speed() > 15;
        game.Until(() => TrafficManager.Instance.Vehicles.Any(IsDriven), seconds: 30);
        // No frame passes since the check above, so a match is sure to be there.
        var car = TrafficManager.Instance.Vehicles.First(IsDriven);
        // In the car's path, 14 m ahead and facing it, so that the traffic driver stops for him.
        game.PlaceHero(car.Transform.Position.Flat + car.Transform.Forward.Flat * 14, car.Heading + 180);
        game.Until(() => car.Speed() < 1, seconds: 8);
        game.WalkTo(car.Transform.Position, within: 3.8f);

        game.GetIn(car);
        var door = car.controller!.Transform.FindDeep("LeftDoor")!;
        game.Until(() => door.LocalEuler.Y > 50, seconds: 1.5f);
        game.ShotOf(car.Transform, "car-theft", new(-5, 2, 1.5f));
        game.Until(() => car.DummyDriver == null, seconds: 3);
        // An exact figure: a theft that counted twice, or not at all, would fail.
        Assert.Equal(-PlayerRelations.OneStarWeight, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        game.Until(() => door.LocalRotation.IsIdentity, seconds: 2);

        game.Cruise(car, 30, () => car.Speed() > 25, seconds: 5);
        // A traffic driver left in the car would steer against the player.
        Assert.Null(car.GetInChildren<TrafficDriver>());
    }

    [Scenario("vehicles")]
    static void CrashedCarSmokesBurnsAndLeavesAWreck(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Taxi, Track.Start);
        var status = car.GetVehicleStatus();
        float full = status.Health.Max;

        // A knock at 20 km/h must cost nothing, which also gives the harder crashes a full health
        // to count from.
        Crash(game, car, kmh: 20, metres: 15);
        Assert.Equal(full, car.Health);
        Crash(game, car, kmh: 85, metres: 110);
        // One crash at 85 km/h costs 155 to 175. The same crash twice more must bring the smoke to
        // Medium and then set the car on fire.
        Assert.InRange(full - car.Health, 155, 175);
        Assert.Equal(VehicleStatus.SmokeState.Low, status.currentSmokeState);
        Crash(game, car, kmh: 85, metres: 110);
        Assert.Equal(VehicleStatus.SmokeState.Medium, status.currentSmokeState);
        Crash(game, car, kmh: 85, metres: 110);
        Assert.True(status.IsBurning);

        float burning = car.Health;
        game.Wait(3);
        // Fire takes 10 health a second.
        Assert.Equal(burning - 30, car.Health, 0.01f);
        game.ShotOf(car.Transform, "car-burning", new(-5, 2.2f, 5));
        game.GetOut();
        game.Wait(1.5f);
        // A point in the car's own space: 12 m to its left and 4 m behind.
        game.WalkTo(car.Transform.TransformPoint(new(-12, 0, -4)));
        game.Face(car.Transform.Position);

        game.Until(() => !car.Object.Active, seconds: 14);
        var wreck = Stage.Find<DestroyedCar>()!;
        game.Wait(0.3f);
        game.Shot("car-exploding");
        game.Wait(3);
        game.Shot("car-wreck");
        // The wreck stays 5 s in all: 0.3 and 3 s have gone in the waits above, so about 1.7 s
        // should be left.
        Assert.Equal(5, 3.3f + game.Until(() => !wreck.Object.Active, seconds: 3), 0.1f);

        // A Taxi taken after the wreck must show no trace of the last one's damage, fire or smoke.
        var reused = game.ParkBesideHero(VehicleList.Taxi, Track.Start).GetVehicleStatus();
        Assert.Equal((full, false, VehicleStatus.SmokeState.None),
            (reused.Health.Current, reused.IsBurning, reused.currentSmokeState));
    }

    [Scenario("vehicles")]
    static void ACarCrashedUntilItBurnsOutKillsTheHeroByHisOwnHand(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Taxi, Track.Start);
        var status = car.GetVehicleStatus();
        List<(DamageType Kind, HitEntity? Owner)> wounds = [];
        // The damage type is read as each wound falls, since the next one overwrites it.
        game.Hero.DamageEvent += (_, owner) => wounds.Add((game.Hero.LastDamageType, owner));
        for (int crashes = 0; !status.IsBurning; crashes++)
        {
            // Allows five crashes; if the car is not burning after those, the scenario fails
            // instead of going on.
            Assert.InRange(crashes, 0, 4);
            Crash(game, car, kmh: 85, metres: 110);
        }

        game.Wait(2);
        game.Shot("burning-with-him");
        game.Until(() => game.Hero.Dead, seconds: 15);
        game.Wait(0.2f);
        game.Shot("burnt-out-with-him");

        // The fire has no dealer, but the blast is the crashes' doing, and so his own.
        Assert.Equal(DamageType.Explosion, wounds[^1].Kind);
        Assert.Equal(Faction.Player, wounds[^1].Owner?.Faction);
    }

    [Scenario("vehicles")]
    static void AWreckThatBlowsUpAsTheHeroStepsOutKillsHimByHisOwnHand(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Taxi, Track.Start);
        var status = car.GetVehicleStatus();
        // So little that the knock of 50 below is sure to finish the car.
        status.Health.Current = 1;

        // On his way out nobody drives it, so the knock that finishes it, as it rolls into a wall, is nobody's.
        game.Press(Key.F);
        game.Until(() => car.CurrentDriver == null, seconds: 2);
        // The moment that matters: the car has no driver any more, but the hero is still attached
        // to it.
        Assert.NotNull(car.Object.GetInChildren<Player>(includeInactive: true));
        // CurrentDriver is null here, so the hit names nobody, and yet the death must be put down
        // to the hero.
        status.OnHit(DamageType.Collision, car.CurrentDriver, 50, car.Transform.Position, car.Transform.Forward, 0);

        // Checked with no frame in between: the blast kills within the hit itself.
        Assert.True(game.Hero.Dead);
        Assert.Equal((DamageType.Explosion, game.Hero), (game.Hero.LastDamageType, game.Hero.LastHitOwner));
    }

    [Scenario("vehicles")]
    static void ExplodingCarKillsItsDriverWhoComesBackWhole(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Van, Track.Start);
        car.GetVehicleStatus().OnHit(DamageType.Explosion, null, 5000, car.Transform.Position, Vector3.Up, 0);
        Assert.True(game.Hero.Dead);
        game.Until(() => !game.Hero.Dead && game.Hero.IsRunning, seconds: 30);
        game.Wait(1);
        // The skeleton must be back under the hero's model after his death in the blast.
        Assert.NotNull(game.Hero.rootModel.Transform.Find("metarig/hips"));

        // The next van is set down at the same start, so the wreck has to be gone first.
        game.Until(() => Stage.Find<DestroyedCar>() == null, seconds: 5);
        var next = game.TakeVehicle(VehicleList.Van, Track.Start);
        game.Cruise(next, 40, () => next.Speed() > 30, seconds: 6);
    }

    [Scenario("vehicles")]
    static void EveryCarSeatsItsDriverAndPullsAway(Playtest game)
    {
        game.StartInCity();
        // Tells cars from other vehicles by their prototype's type, so a new car model is covered
        // without being listed here.
        foreach (var model in VehicleTemplates.Models.Where(model => VehicleTemplates.Of(model).Prototype is DrivableCar
            && model is not (VehicleList.Skull or VehicleList.RateSpacer)))
        {
            var car = game.ParkBesideHero(model, Track.Start);
            game.GetIn(car);

            // A car taken in a row of them each would bring the police nearer; their answer is not what this is about.
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
            game.Wait(1);
            // The message turns up only on some rounds, so it is closed only when seen, before
            // driving on.
            if (game.Sees("Achievement unlocked"))
                game.Click("Continue");
            game.Wait(3);
            game.ShotOf(car.Transform, $"driver-{model}", new(-3.2f, 1.5f, 1.5f));
            game.Cruise(car, 70, () => car.Speed() >= 60, seconds: 5.5f);
            // The hero leaves first, so that he is not in the car when it is destroyed.
            game.Hub.InstantExitVehicle(false);
            car.DestroyVehicle();
        }
    }

    static void Crash(Playtest game, DrivableVehicle car, float kmh, float metres)
    {
        // Measured from where the car stands now, so crashes can follow one another along the
        // track.
        var wall = Track.WallAhead(car.Transform, metres);
        // Both halves are needed: at the start the car is slow but far off, and just before the
        // impact it is near but fast.
        bool HasHit() => Vector3.Distance(car.Transform.Position, wall.Transform.Position) < 4 && car.Speed() < 1;
        game.Cruise(car, kmh, HasHit, seconds: 15);
        // The wall goes at once, or it would block the run-up to the next one.
        wall.Destroy();
        game.Wait(0.5f);
    }
}
