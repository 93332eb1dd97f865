/*
 * Plays the city's traffic and checks it by outcome: where cars and walkers appear, how long they
 * wait, how they pass an obstacle, and when robot cars and the maniac come. A scenario sets the
 * hero down, waits with Until for a situation to arise by itself, and then asserts on the car,
 * walker or robot it caught. The predicates at the end pick those situations out of the live
 * traffic, by speed, by position on the street grid and by rays cast along the road. Several
 * scenarios assign the found car inside the awaited condition, so the variable holds the match of
 * the very frame that ended the wait.
 */
using Content.City;
using Content.Npc;

namespace Playtests.City;

static class TrafficScenarios
{
    /// <summary>On a corner from which a whole crossing is in view.</summary>
    static readonly Vector3 Corner = Places.Crossing(0, -1).Offset(right: -12, ahead: 12);

    [Scenario("city")]
    static void TheStreetsFillOutOfSight(Playtest game)
    {
        game.StartInCity();
        // Whatever is on the streets already is exempt from the distance check. Add answers true
        // just once for a mover, so a newcomer is measured in the frame it is first seen and may
        // come as near as it likes afterwards.
        var known = Movers(game).ToHashSet();
        var nearest = SectorManager.Instance.SectorSize - 6;
        game.Throughout(() => Movers(game).Where(known.Add).All(fresh => Distance(fresh, Camera.Main) > nearest), seconds: 12);

        Assert.InRange(game.Traffic.Vehicles.Count, 9, 15);
        Assert.InRange(game.Traffic.Npcs.Count, 9, 20);
        var before = Movers(game).ToDictionary(mover => mover, mover => mover.Transform.Position);
        game.Wait(3);
        // Cars at a red light fall short of 2 m in these 3 s and are not counted, hence a lower
        // bound well under the number of movers.
        Assert.InRange(before.Count(pair => Vector3.Distance(pair.Key.Transform.Position, pair.Value) > 2), 12, 35);
    }

    [Scenario("city")]
    static void LeftAloneForTenMinutesTheStreetsKeepFlowing(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Corner, heading: 135);
        game.Hero.Immortal = true;
        game.Traffic.ChangeTrafficDensity(15);
        var watch = new TrafficWatch(game);
        // The watch samples once per game second. A picture is taken when more cars are in view
        // than at any earlier sample, so the last one shows the busiest moment.
        for (int second = 0, busiest = 0; second < 590; second++)
        {
            game.Wait(1);
            watch.Look();
            if (CarsInView(game) is var cars && cars > busiest)
            {
                busiest = cars;
                game.Shot("busy-crossing");
            }
        }

        // The lower bound matters too: if no car ever waited 5 s, the lights would not be holding
        // anybody up.
        Assert.InRange(watch.LongestCarWait, 5, 75);
        Assert.InRange(watch.LongestWalkerWait, 0, 30);
        Assert.InRange(watch.ShareOffLane, 0, 0.02f);
        Assert.InRange(watch.ShareOffSidewalk, 0, 0.02f);
    }

    /// <summary>
    /// A walker whom a fight has left in a yard, in the corner between a skip and the wall, strolls back out round the skip
    /// to the pavement instead of standing pressed against it, on his way to the far side of the street.
    /// </summary>
    [Scenario("city")]
    static void AWalkerLeftBehindASkipFindsHisWayBackToThePavement(Playtest game)
    {
        game.StartInCity();
        var yard = Places.Crossing(0, -2).Position + new Vector3(15.8f, 0, 26.5f);
        // The hero stands about 7 m from the walker, 6 m to one side and 4 m along, and heading
        // 120 turns him toward the yard.
        game.TravelTo(yard + new Vector3(-6, 0, 4), heading: 120);
        var walker = game.Stand(NpcTemplates.Civilians[0], yard, BaseNPC.NPCControllerType.Pedestrian);
        game.Until(() => Vector3.Distance(walker.Transform.Position, yard) > 6, seconds: 20);
        game.Shot("walker-out-of-the-yard");
    }

    [Scenario("city")]
    static void CarsWaitAtRedAndHonkAtAPlayerInTheirWay(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Corner, heading: 135);
        DrivableVehicle? waiting = null;
        game.Until(() => (waiting = game.Traffic.Vehicles.FirstOrDefault(StandsAtARedLight)) is not null, seconds: 120);
        var (car, spot) = (waiting!, waiting!.Transform.Position);
        // The light may change within these 3 s, so a car is held to its spot only while the
        // barrier is still before it.
        game.Throughout(() => BarrierAhead(car) is null || Vector3.Distance(car.Transform.Position, spot) < 0.5f, seconds: 3);
        game.Until(() => Vector3.Distance(car.Transform.Position, spot) > 1, seconds: 22);

        // The search overwrites the earlier find, with null as long as nothing matches, so the
        // wait cannot end on the car from the red light.
        game.Until(() => (waiting = game.Traffic.Vehicles.FirstOrDefault(IsAloneOnAStraight)) is not null, seconds: 120);
        car = waiting!;
        var driver = car.GetInChildren<TrafficDriver>()!;
        game.Hero.Transform.Position = (car.Transform.Position + car.Transform.Forward * 22).Flat;
        game.Until(() => driver.IsBlocked, seconds: 6);
        // The horn has to sound within 1 m of this driver, or another car's honking would pass for
        // his.
        bool Honks() => Stage.FindAll<SoundSource>().Exists(source =>
            source is { IsPlaying: true, Clip.Name: "Horn" or "Horn twice" } && Distance(source, driver) < 1);

        // Braking shortens the box, so the car closes in by steps, and the road is blocked anew at each: the horn sounds
        // once it has stayed blocked for 3 s, whether the car still creeps or already stands.
        float blockedSince = Time.Now;
        game.Until(() =>
        {
            // Each unblocked frame moves the mark to now, so at the honk it holds the last moment
            // the road was free. Last free at 10.0 s and honking at 13.1 s gives 3.1 s, inside the
            // range below.
            blockedSince = driver.IsBlocked ? blockedSince : Time.Now;
            return Honks();
        }, seconds: 15);
        Assert.InRange(Time.Now - blockedSince, 2.9f, 3.3f);
        game.Until(() => driver.IsBlocked && Math.Abs(car.Speed()) < 0.3f && Distance(driver, game.Hero) < 2.4f, seconds: 12);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }

    /// <summary>
    /// A motorbike that the hero got off in the middle of a lane holds up the car behind it only for a while: in view of him,
    /// the car goes round it and back into its lane, and the bike stays where he left it.
    /// </summary>
    [Scenario("city")]
    static void ACarGoesRoundAMotorbikeLeftStandingInItsLane(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Corner, heading: 135);
        DrivableVehicle? coming = null;
        game.Until(() => (coming = game.Traffic.Vehicles.FirstOrDefault(IsAloneOnAStraight)) is not null, seconds: 120);
        var car = coming!;
        var lane = car.Transform.Forward.Flat.Normalized;
        // The search has just found the lane clear from 4 m to 49 m ahead of the car, so the bike
        // fits at 30 m, and the next crossing is still some way beyond it.
        var bike = game.TakeVehicle(VehicleList.MotoCrosser, new("Lane", car.Transform.Position.Flat + lane * 30, lane.Heading));
        game.GetOut();
        var left = bike.Transform.Position;
        var aside = Vector3.Cross(Vector3.Up, lane);
        // He waits 7 m to the right of the lane and 4 m short of the bike, facing it, so that he
        // is not an obstacle himself.
        game.PlaceHero(left + aside * 7 - lane * 4, (left - (left + aside * 7 - lane * 4)).Heading);

        game.Until(() => Vector3.Dot(car.Transform.Position - bike.Transform.Position, lane) > 5, seconds: 30,
            text: "the car goes past the motorbike left in its lane");
        game.Shot("past-a-motorbike-left-in-the-lane");
        Assert.True(bike.Object.ActiveInHierarchy && Vector3.Distance(bike.Transform.Position, left) < 1,
            $"The motorbike went from where he left it to {bike.Transform.Position:F1}.");
        // The bike marks the line of the lane: the car is back once it is less than 1 m to the
        // side of that line, or within 3 m of the point 20 m past the bike.
        game.Until(() => Vector3.Distance(car.Transform.Position.Flat, bike.Transform.Position.Flat + lane * 20) < 3
            || MathF.Abs(Vector3.Dot(car.Transform.Position - bike.Transform.Position, aside)) < 1, seconds: 10,
            text: "the car goes back into its lane");
    }

    [Scenario("city")]
    static void ACarThatThePlayerLeftDrivesAgainAsTraffic(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var car = game.TakeVehicle(VehicleList.Taxi, Places.OpenGround);
        game.GetOut();
        game.Until(() => !car.Wheels!.Active, seconds: 15);
        game.TravelTo(Places.Market.Position);
        game.Until(() => !car.Object.Active, seconds: 15);

        // With the other models gone from the list, traffic can pick nothing but this car's
        // template. The wait below then asks for the same object, not merely for another taxi.
        game.Traffic.m_CitizenSpawnVehicles.m_VehicleList.m_Details.RemoveAll(model => model != car.Object.Template);
        game.Traffic.EnableTrafficSpawn(true);
        game.Until(() => game.Traffic.Vehicles.Contains(car), seconds: 10);
        game.Wait(2);
        game.Until(() => car.Speed() > 15, seconds: 30);
    }

    [Scenario("city")]
    static void ARobotWaveIsMarkedFromWhenItSetsOutUntilItsRobotsAreDown(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Places.Crossing(0, -2).Position, Places.Crossing(0, -2).Heading);
        game.Traffic.TransformerSpawnCooldown = 1;
        // A mark that exists but has faded to zero alpha does not count as shown.
        static bool IsShownOver(Transform target) => UIMarkManager.Instance.DinamicMarks.Any(container =>
            container.target == target && container.mark.m_CanvasGroup.Alpha > 0);

        game.Until(() => Stage.Find<TransformerAutopilot>() is { IsWorking: true }, seconds: 10);
        var car = Stage.Find<TransformerAutopilot>()!.Vehicle!.Transform;
        game.Until(() => IsShownOver(car), seconds: 0.5f);
        game.Wait(1);
        game.Shot("robot-wave-marked");
        var skull = UIMarkManager.Instance.m_MarksData.GetMarkByType("Kill").icon;
        Assert.NotEqual(skull, UIMarkManager.Instance.DinamicMarks.First(container => container.target == car).mark.m_Image.Sprite);
        // Taken after the mark has been up for at least a second, so the 8 s asked for below leave
        // out that first second of warning.
        var warned = Time.Now;

        game.Until(() => Stage.Find<Transformer>() is { transformating: true }, seconds: 40);
        var robot = Stage.Find<Transformer>()!;
        game.Until(() => game.Hero.Health.Current < game.Hero.Health.Max, seconds: 30);
        Assert.True(Time.Now - warned > 8, $"The first shot came {Time.Now - warned:F1} s after the warning.");
        // The mark has to pass from the car to the robot that came of it, as the target compared
        // here is the robot's own transform.
        Assert.True(IsShownOver(robot.Object.Transform));

        robot.Require<HitEntity>().OnHit(DamageType.Bullet, game.Hero, 100_000, robot.Object.Transform.Position, Vector3.Forward, 0);
        game.Until(() => !IsShownOver(robot.Object.Transform), seconds: 1);
    }

    [Scenario("city")]
    static void StandingAmongTheFuelTanksDrawsRobotCarsAndTheManiac(Playtest game)
    {
        game.StartAlone(Places.TankFarm with { Position = Places.TankFarm.Offset(right: 24, ahead: 4) });
        game.Hero.Immortal = true;
        game.Traffic.EnableTrafficSpawn(true);

        game.Until(() => game.Traffic.Vehicles.Count(car => car.GetInChildren<TransformerAutopilot>() is not null) == 3,
            seconds: 5);
        // Single throws unless exactly one respawner in the city is set to spawn the maniac.
        var maniac = Stage.FindAll<ObjectRespawner>().Single(spot => spot.SpawnManiacNpc).ControlledObject!;
        game.Until(() => Vector3.Distance(maniac.Transform.Position, game.HeroPosition) < 4, seconds: 15);
    }

    /// <summary>
    /// Stands at a red light's line, and for nothing else: its road is blocked, and nobody crossing and no vehicle stands
    /// between it and the line. One that stopped for somebody crossing rolls up to the line once he has gone.
    /// </summary>
    static bool StandsAtARedLight(DrivableVehicle car)
    {
        if (Math.Abs(car.Speed()) >= 0.2f || car.GetInChildren<TrafficDriver>() is not { IsBlocked: true }
            || !IsBarrierAhead(car, out var line))
            return false;

        // The ray runs back from 0.3 m short of the barrier toward the car, so whatever stands
        // nearest the line is hit first. With the barrier 4 m ahead it starts 3.7 m ahead and ends
        // 0.3 m behind the car's position; meeting this car first, or nothing, means the way to
        // the line is free.
        var back = -car.Transform.Forward;
        return !Casts.Ray(line.Point + back * 0.3f, back, out var between, line.Distance, LayerMask.Of(Layers.Character, Layers.BigDynamic),
            triggers: false) || between.Collider.GetInParent<DrivableVehicle>() == car;
    }

    static Collider? BarrierAhead(DrivableVehicle car) => IsBarrierAhead(car, out var hit) ? hit.Collider : null;

    /// <summary>
    /// The 5 m count from the car's position, not from its nose, and the ray runs 1 m above it.
    /// Finding no barrier is what the red light scenario takes as leave to drive.
    /// </summary>
    static bool IsBarrierAhead(DrivableVehicle car, out Hit hit) => Casts.Ray(
        car.Transform.Position + Vector3.Up, car.Transform.Forward, out hit, 5, LayerMask.Of(Layers.TrafficPseudoObstacles));

    /// <summary>Well out of a crossing, with the next one more than 50 m ahead.</summary>
    static bool IsAloneOnAStraight(DrivableVehicle car)
    {
        var (spot, forward) = (car.Transform.Position, car.Transform.Forward);
        // Crossings lie 100 m apart, at 50 m past each hundred. Rounding the heading to a whole
        // axis keeps a slight slant from shifting the result. Driving north at z = 82 gives 132,
        // which wraps to 32 m past the last crossing, with 68 m to go to the next.
        var pastCrossing = Calc.Repeat(Vector3.Dot(spot, Vector3.Round(forward)) + 50, 100);
        // The ray starts 4 m ahead to clear the car's own body. The sector 30 m on must be live,
        // as that is about where the scenarios put their obstacle.
        return car.Speed() > 15 && pastCrossing is > 30 and < 35 && SectorManager.Instance.IsInActiveSector(spot + forward * 30)
            && !Casts.Ray(spot + Vector3.Up + forward * 4, forward, 45, LayerMask.Of(Layers.BigDynamic), triggers: false);
    }

    /// <summary>Near enough for a picture to show them.</summary>
    static int CarsInView(Playtest game) => game.Traffic.Vehicles.Count(car =>
        Camera.Main.WorldToViewport(car.Transform.Position) is { Z: > 0 and < 80, X: > 0 and < 1, Y: > 0 and < 1 });

    /// <summary>
    /// The list is built at the call, so movers that come or go later do not disturb a caller still
    /// walking through it.
    /// </summary>
    static IEnumerable<Component> Movers(Playtest game) => [.. game.Traffic.Vehicles, .. game.Traffic.Npcs];

    static float Distance(Component a, Component b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);
}
