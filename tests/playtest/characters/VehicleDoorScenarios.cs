/*
 * Tests how the hero gets into and out of vehicles: pulling a driver out, rolling out at speed,
 * leaving a hemmed-in car, stepping clear of a door, dying in a seat and kicking a car away. The
 * scenarios put a vehicle in a known spot, work the keys or the shared steps, and watch where his
 * body goes. Checks that he is not inside a solid run on every frame, because a bad position may
 * last only a moment. Strip both saves pictures and passes a set time, so the checks after it
 * depend on its length.
 */
using Content.City;
using Content.Vehicles;
using Playtests.Vehicles;

namespace Playtests.Characters;

static class VehicleDoorScenarios
{
    [Scenario("characters")]
    static void PullsADriverOutAndRollsOutAtSpeed(Playtest game)
    {
        game.StartInCity();
        var car = game.ParkBesideHero(VehicleList.Pregunta, Places.OpenGround);
        var driver = SeatDriver(car);
        // Parking sets the scene for the hero as well, so he is moved to the spot for this test
        // only after the driver is seated.
        game.PlaceHero(Places.OpenGround.Offset(right: 1.8f, ahead: -1), Places.OpenGround.Heading);

        game.GetIn(car);
        Assert.InRange(Vector3.Distance(game.Hero.Transform.Position, car.VehiclePoints.EnterFromPositions[0].Position), 0, 1);
        Strip(game, car, "pull-out", seconds: 2.24f);
        Assert.False(driver.HaveDriver);
        // The strip has already played 2.24 s, so the button must appear between about 4.84 and
        // 5.14 s after he began to get in.
        game.Throughout(() => !game.Shows("GetOutButton"), seconds: 2.6f);
        game.Until(() => game.Shows("GetOutButton"), seconds: 0.3f);
        // His hips must sit within 2 cm of the seat's, or he would be seen floating in the car.
        Assert.InRange(Vector3.Distance(game.Hero.GetHips().Position, game.Hub.DriverHips!.Position), 0, 0.02f);

        game.Hold(Key.W);
        game.Until(() => car.Speed() > 30, seconds: 6);
        game.Release(Key.W);
        game.Press(Key.F);
        Strip(game, car, "roll-out", seconds: 1.6f);
        // The strip has played 1.6 s and he must still be a ragdoll; only later may he be on his
        // feet.
        Assert.NotNull(game.Hero.CurrentRagdoll);

        game.Until(() => game.Hero.IsRunning, seconds: 9);
        WalksAway(game);
    }

    /// <summary>
    /// Thrown out at speed with his door along a warehouse wall, or just before the wall begins, he rolls out on the open side
    /// or is knocked off where the wall begins, instead of being put by his door inside the wall, as at a shipping container in
    /// the docks, or being carried on into it.
    /// </summary>
    [Scenario("characters")]
    static void ThrownOutAtSpeedAlongAWallHeStaysOutOfIt(Playtest game)
    {
        // A dockside warehouse's east wall runs north at x = 237 from z = 6; the car's driver's side is 0.3 m from its line.
        const float Wall = 237;
        game.StartInCity();
        foreach (var (name, start) in new[] { ("along the wall", 12f), ("before the wall", 0f) })
        {
            var car = game.TakeVehicle(VehicleList.Pregunta, new("BesideAWarehouse", new(Wall + 6, 0, start), 0));
            // He gets in 6 m from the wall, and the car is then moved beside it with him at the
            // wheel. Its middle is 1.25 m from the wall's line, which leaves 0.3 m beside a
            // half-width of about 0.95 m.
            car.MainRigidbody.Position = new(Wall + 1.25f, 0.05f, start);
            game.Wait(0.5f);
            game.Hold(Key.W);
            game.Until(() => car.Speed() > 25, seconds: 6);
            game.Release(Key.W);
            game.Press(Key.F);

            bool inside = false;
            // The condition returns true on each frame so that the watch lasts its full 3 s, while
            // the flag remembers any frame inside. The assertion can then wait until the pictures
            // are saved.
            game.Throughout(() =>
            {
                // Either body may be the one in the wall: his own capsule, or any collider of the
                // ragdoll while he has one.
                inside |= InsideABuilding(game.Hero.Get<CapsuleCollider>()!) || game.Hero.CurrentRagdoll is { } ragdoll
                    && ragdoll.GetAllInChildren<Collider>().Any(InsideABuilding);
                return true;
            }, seconds: 3);
            Strip(game, car, $"thrown-out-{name.Replace(' ', '-')}", seconds: 1.2f);
            Assert.False(inside, $"Thrown out {name}, he was put inside the warehouse.");
            // The wall's line is at X 237 and the open side is beyond it, so a smaller X means
            // that he passed through.
            Assert.True(game.HeroPosition.X > Wall, $"Thrown out {name}, he came out at {game.HeroPosition}.");
            game.Until(() => game.Hero.IsRunning, seconds: 9);
            // The next round starts a new car on the same stretch, so this one is switched off
            // first.
            car.Object.Active = false;
        }
    }

    /// <summary>
    /// Stopped between two walls under a canopy, so that neither door has room, he gets out behind the car, instead of being
    /// put over its roof into the canopy, as a motorbike rider was at a garden porch.
    /// </summary>
    [Scenario("characters")]
    static void HemmedInUnderACanopyHeGetsOutBehindTheCar(Playtest game)
    {
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Pregunta, Track.Start);
        // The pose is read once, before the walls go up, and later serves as the fixed point to
        // measure his way out from.
        var (place, heading) = (car.Transform.Position, car.Heading);
        // Each wall's middle ends up 1.25 + 0.5 = 1.75 m to one side of the car's, turned by 90
        // degrees to run along it.
        foreach (float side in new[] { -1.25f, 1.25f })
            Track.WallAhead(car.Transform, 0).Transform.SetPose(place + car.Transform.Right * (side + Math.Sign(side) * 0.5f)
                + Vector3.Up * 2, Quaternion.Euler(0, heading + 90, 0));
        // The same kind of wall, pitched by 90 degrees, lies flat as a canopy 3.2 m up.
        Track.WallAhead(car.Transform, 0).Transform.SetPose(place + Vector3.Up * 3.2f, Quaternion.Euler(90, heading, 0));
        game.Wait(0.5f);

        game.Until(() => game.Shows("GetOutButton") && game.Hub.IsPossibleGetOut(), seconds: 8);
        // F goes down before the watch begins and is let go at its fifth check, so the first
        // frames of getting out are watched too.
        game.Hold(Key.F);
        bool inside = false;
        int frames = 0;
        game.Throughout(() =>
        {
            if (++frames == 5)
                game.Release(Key.F);
            // Terrain is left out, so that only walls and canopy count as being inside something.
            inside |= Casts.AnyInSphere(game.Hero.Get<CapsuleCollider>()!.Bounds.Centre, 0.01f, Layers.StaticWorld.Without(Layers.Terrain),
                triggers: false);
            return true;
        }, seconds: 2);
        game.ShotOf(car.Transform, "hemmed-in-under-a-canopy", new(-6, 2, -6), lookHeight: 1);
        Assert.False(inside, $"He was put into the canopy, at {game.HeroPosition}.");
        // The dot product is his distance along the car's forward axis, so below -2 means more
        // than 2 m behind its middle.
        Assert.True(Vector3.Dot(game.HeroPosition - place, car.Transform.Forward) < -2, $"He came out at {game.HeroPosition}.");
    }

    /// <summary>
    /// Tests a 1 cm sphere at the middle of the collider's bounds, so a body that merely touches a
    /// wall is not inside. A disabled collider never counts.
    /// </summary>
    static bool InsideABuilding(Collider body) => body.Enabled && Casts.AnyInSphere(body.Bounds.Centre, 0.01f,
        LayerMask.Of(Layers.ComplexStaticObject), triggers: false);

    [Scenario("characters")]
    static void StepsIntoTheNearerCarAndOutAgain(Playtest game)
    {
        game.StartInCity();
        var car = game.ParkBesideHero(VehicleList.Jeep, Places.OpenGround);
        var start = game.HeroPosition;
        // The van stands 6.4 m to the left. Walking to 4.6 m brings him within 1.8 m of it, where
        // it must replace the jeep as the vehicle on offer; walking back must undo that.
        PoolManager.Instance.GetFromPool(VehicleTemplates.Of(VehicleList.Van), Places.OpenGround.Offset(right: -6.4f),
            Places.OpenGround.Rotation);
        game.WalkTo(Places.OpenGround.Offset(right: -4.6f), within: 0.3f);
        game.Until(() => game.Hub.LastDrivableVehicle != car, seconds: 1);
        game.WalkTo(start, within: 0.3f);

        // W is held on purpose while he gets in, to show that a walking key does not upset it.
        game.Hold(Key.W);
        game.GetIn(car);
        game.Release(Key.W);
        Strip(game, car, "get-in", seconds: 1.6f);
        game.GetOut();
        Strip(game, car, "get-out", seconds: 1.12f);

        Assert.True(game.Hero.IsRunning && game.Hero.Transform.Parent is null);
        // Just after he is out, the button must be gone, and it must return within 4.2 s.
        Assert.False(game.Shows("GetInButton"));
        game.Until(() => game.Shows("GetInButton"), seconds: 4.2f);
    }

    [Scenario("characters")]
    static void StepsOutClearOfTheDoorAsItShuts(Playtest game)
    {
        game.StartInCity();
        float radius = ((CapsuleCollider)game.Hero.collider).Radius;
        foreach (var model in new[] { VehicleList.Ambulance, VehicleList.Pregunta, VehicleList.Jeep })
        {
            var car = game.TakeVehicle(model, Places.OpenGround);
            game.GetOut();
            // Single throws unless exactly one mesh has this name, so a model without such a door
            // fails here at once.
            var door = car.GetAllInChildren<MeshVisual>().Single(visual => visual.Object.Name == "LeftDoor");
            float nearest = float.MaxValue;
            for (float passed = 0; passed < 3; passed += Time.Step)
            {
                // The door's panel, from its hinge back to its far edge, in the plane of the ground.
                var hinge = door.Transform.Position;
                // The door's length is taken from its mesh along Z, and the far edge lies that far
                // behind the hinge.
                var edge = door.Transform.TransformPoint(Vector3.Back * door.Mesh!.Bounds.Size.Z);
                nearest = Math.Min(nearest, DistanceOnTheGround(game.Hero.Transform.Position, hinge, edge));
                game.Frames(1);
            }

            // He is a capsule, so the door has missed him only if it stayed further from his
            // middle than his radius.
            Assert.True(nearest > radius, $"The {model}'s door came within {nearest:F2} m of the hero who stepped out of it.");
            // He has to be out of the car before it goes back to the pool, as he may still be tied
            // to it.
            game.Hub.InstantExitVehicle();
            PoolManager.Instance.ReturnToPool(car.Object);
            game.Wait(0.5f);
        }

        static float DistanceOnTheGround(Vector3 point, Vector3 from, Vector3 to)
        {
            var (p, a, b) = (point.Flat, from.Flat, to.Flat);
            // Projects the point on to the line and clamps it to the two ends, so a hero beyond
            // the door's edge is measured from that edge. For a door from (0, 0) to (0, -1) and a
            // point at (1, -0.5), this gives 0.5 and a distance of 1. The small floor avoids
            // dividing by zero when both ends coincide.
            float along = Calc.Clamp01(Vector3.Dot(p - a, b - a) / Math.Max((b - a).LengthSquared(), 1e-6f));
            return Vector3.Distance(p, a + (b - a) * along);
        }
    }

    [Scenario("characters")]
    static void WakesOnFootAfterDyingInAnySeat(Playtest game)
    {
        game.StartInCity();
        VehicleList[] oneOfEachKind =
        [
            VehicleList.Taxi, VehicleList.MotoCrosser, VehicleList.Bike, VehicleList.Avalanche, VehicleList.Helicopter,
            VehicleList.Cessna, VehicleList.Spider,
        ];
        foreach (var model in oneOfEachKind)
        {
            game.TakeVehicle(model, Places.OpenGround);

            game.Hero.Die();

            game.WakesAt(Places.Hospital);
            // Sitting may move his body away from his own transform, so after waking it must be
            // visible and hang under him again.
            Assert.True(game.Hero.rootModel.Active && game.Hero.GetHips().IsUnder(game.Hero.Transform),
                $"{model} kept the hero's body.");
        }
    }

    [Scenario("characters")]
    static void KicksACarDownTheRunway(Playtest game)
    {
        game.StartInCity();
        game.Grant<GameItemSuperKick>();
        var car = game.ParkBesideHero(VehicleList.MamasCar, Places.OpenGround);
        game.PlaceHero(Places.OpenGround.Offset(ahead: -3), Places.OpenGround.Heading);
        game.Until(() => game.Shows("SuperKickButton"), seconds: 1);
        var stamina = game.Hero.stats.stamina;

        game.Press(Key.E);
        // The 50 stamina go as soon as the key is pressed, before the foot lands.
        Assert.Equal(stamina.Max - 50, stamina.Current, 0.5f);
        game.SideStrip("kick", seconds: 0.32f, pictures: 4);
        // The blow has its moment: at 0.32 s the car must still be at rest, and within 0.14 s more
        // it must be faster than 20, so the kick lands between 0.32 and 0.46 s.
        Assert.InRange(car.MainRigidbody.Velocity.Length(), 0, 0.5f);
        game.Until(() => car.MainRigidbody.Velocity.Length() > 20, seconds: 0.14f);
        game.Strip("kicked-car", seconds: 0.64f, pictures: 4);
        Assert.False(SuperKick.isInKickState);

        // The hero stands at -3, so this person is 1.3 m in front of him, close enough to be the
        // next target.
        var person = PoolManager.Instance.GetFromPool(Content.Npc.NpcTemplates.Greeters[0],
            Places.OpenGround.Offset(ahead: -1.7f), Quaternion.Identity);
        game.Frames(2);
        person.CurrentController!.Enabled = false;
        // Even with a target in reach, the button must stay away for 1.7 s and then come back
        // within 0.3 s.
        game.Throughout(() => !game.Shows("SuperKickButton"), seconds: 1.7f);
        game.Until(() => game.Shows("SuperKickButton"), seconds: 0.3f);
        game.Press(Key.E);
        game.Until(() => person.StatusNpc.Dead, seconds: 0.6f);
    }

    static DummyDriver SeatDriver(DrivableVehicle car)
    {
        var driver = PoolManager.Instance.GetFromPool(DummyDrivers.Civilians[0], car.Transform.Position, car.Transform.Rotation);
        driver.Transform.Parent = car.Transform;
        // The driver is already in place and parented to the car when it is told which car it
        // drives.
        driver.InitDriver(car);
        return driver;
    }

    static void WalksAway(Playtest game)
    {
        var start = game.HeroPosition;
        game.Press(Key.S, seconds: 1.2f);
        // In 1.2 s a run at 4.5 m/s covers at most about 5.4 m, so 2.5 m shows that he obeys the
        // keys and allows for getting under way.
        Assert.True(Vector3.Distance(game.HeroPosition, start) > 2.5f);
    }

    /// <summary>
    /// Takes eight pictures from a spot that moves with the car and plays the whole time given:
    /// 2.24 s makes steps of 0.28 s. Changing a length also shifts the checks that follow the call.
    /// </summary>
    static void Strip(Playtest game, DrivableVehicle car, string name, float seconds)
    {
        for (int i = 1; i <= 8; i++)
        {
            game.ShotOf(car.Transform, $"{name}-{i}", new(-4.4f, 2, 3.4f));
            game.Wait(seconds / 8);
        }
    }
}
