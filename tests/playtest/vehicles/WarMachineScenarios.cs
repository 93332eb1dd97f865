using Content.City;

namespace Playtests.Vehicles;

/// <summary>The tank and the mechs move as asked and hit what the camera aims at.</summary>
static class WarMachineScenarios
{
    [Scenario("vehicles")]
    static void TankTurnsOnTheSpotAndFiresWhereTheCameraAims(Playtest game)
    {
        game.StartInCity();
        var tank = (DrivableTank)game.TakeVehicle(VehicleList.Avalanche, Track.Start);
        var target = Target(tank, new(-14, 0, 30));
        var spot = tank.Transform.Position;

        game.Hold(Key.A);
        Assert.InRange(game.Turned(tank, 2), -150, -60);
        game.Release(Key.A);
        Assert.True(Vector3.Distance(spot, tank.Transform.Position) < 1);

        game.Wait(1);
        game.Face(target.Transform.Position + Vector3.Up * 0.7f);
        game.Wait(2);
        game.Press(MouseButton.Left);
        game.Shot("tank-firing");
        game.Until(() => IsHurt(target), seconds: 2);
        game.Wait(0.2f);
        game.Shot("tank-hit");

        game.Hold(Key.D);
        game.Until(() => tank.Heading > 82, seconds: 4);
        game.Release(Key.D);
        game.Cruise(tank, 60, () => tank.Speed() > 40, seconds: 8);
        game.ShotOf(tank.Transform, "tank-driving", new(-7, 3, 6));
        game.GetOut();
    }

    /// <summary>
    /// Run up against a roadside tree, the tank brings its nose round when it is steered with the throttle still held, wherever
    /// the trunk meets its front, instead of grinding against it with one track.
    /// </summary>
    [Scenario("vehicles")]
    static void TankHeldByATreeTurnsAwayUnderThrottle(Playtest game)
    {
        game.StartInCity();
        var tank = game.TakeVehicle(VehicleList.Avalanche, Track.Start);
        var (start, facing) = (tank.MainRigidbody.Position, tank.MainRigidbody.Rotation);
        // First from a standstill in the open, where the same keys drive it round in an arc.
        foreach (float? across in new float?[] { null, -1.6f, 0, 1.6f })
        {
            (tank.MainRigidbody.Position, tank.MainRigidbody.Rotation) = (start, facing);
            (tank.MainRigidbody.Velocity, tank.MainRigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            game.Wait(1);
            var trunk = across is { } side ? Trunk(tank.Transform.TransformPoint(new(side, 0, 6))) : null;
            game.Hold(Key.W);
            if (trunk != null)
                game.Until(() => tank.Speed() < 1 && Vector3.Distance(start, tank.Transform.Position) > 2, seconds: 4);

            game.Hold(Key.A);
            float turned = 0, travelled = 0;
            for (float passed = 0; passed < 3; passed += Time.Step)
            {
                var before = tank.Transform.Position;
                turned += game.Turned(tank, Time.Step);
                travelled += Vector3.Distance(before, tank.Transform.Position);
            }

            game.Release(Key.A);
            game.Release(Key.W);
            Assert.True(turned < -60 && travelled > 2,
                $"With {(across is { } at ? $"a trunk {at} m right of its middle" : "nothing before it")}, W and A turned the tank {turned:F0}° and moved it {travelled:F2} m in 3 s.");
            trunk?.Destroy();
        }
    }

    /// <summary>A street tree's trunk, as the pavements have them.</summary>
    static SceneObject Trunk(Vector3 at)
    {
        var trunk = Stage.ActiveScene.Add("Trunk", at.Flat + Vector3.Up * 1.75f, Vector3.Zero);
        trunk.Layer = Layers.SimpleStaticObject;
        trunk.Add(new BoxCollider { Size = new(0.4f, 3.5f, 0.4f) });
        return trunk;
    }

    [Scenario("vehicles")]
    static void WalkerStridesTurnsInStepsAndFires(Playtest game)
    {
        game.StartInCity();
        var mech = game.TakeVehicle(VehicleList.Bigfoot, Track.Start);
        Walk(game, mech, "walker");

        foreach (var (key, degrees) in new[] { (Key.E, 90), (Key.Q, -90), (Key.S, 180), (Key.S, 180) })
        {
            game.Hold(key);
            float turned = game.Turned(mech, 0.4f);
            game.Release(key);
            Assert.Equal(degrees, turned + game.Turned(mech, 2), 10f);
        }

        // Held back, it turns round once and then walks back the way it came, instead of turning on the spot.
        var (from, ahead) = (mech.Transform.Position, mech.Transform.Forward);
        game.Hold(Key.S);
        float round = game.Turned(mech, 4.5f);
        game.Release(Key.S);
        Assert.Equal(180, Math.Abs(round), 15f);
        Assert.True(Vector3.Dot(mech.Transform.Position - from, ahead) < -4,
            $"Held back for 4.5 s, the walker went {Vector3.Dot(mech.Transform.Position - from, ahead):F1} m along its old way.");

        Fire(game, mech, "walker");
    }

    /// <summary>
    /// Stood on something loose, such as a prop or a vehicle, the walker steps off it as from the road, instead of turning on
    /// the spot with its legs going nowhere.
    /// </summary>
    [Scenario("vehicles")]
    static void WalkerWalksOffWhatItStandsOn(Playtest game)
    {
        game.StartInCity();
        var mech = game.TakeVehicle(VehicleList.Bigfoot, Track.Start);
        foreach (var (layer, what) in new[] { (Layers.SmallDynamic, "a prop"), (Layers.BigDynamic, "a vehicle") })
        {
            var at = mech.Transform.Position.Flat;
            var under = Stage.ActiveScene.Add("Under", at + Vector3.Up * 0.4f, Vector3.Zero);
            under.Layer = layer;
            under.Add(new BoxCollider { Size = new(3, 0.8f, 3) });
            mech.MainRigidbody.Position = at + Vector3.Up * 0.85f;
            game.Wait(1);

            var from = mech.Transform.Position;
            game.Hold(Key.W, Key.A, Key.LeftShift);
            game.Wait(3);
            game.Release(Key.W, Key.A, Key.LeftShift);
            float moved = Vector3.Distance(from, mech.Transform.Position);
            Assert.True(moved > 5, $"Held on W, A and Shift for 3 s on top of {what}, the walker moved {moved:F2} m.");
            under.Destroy();
            game.Wait(2);
        }
    }

    /// <summary>
    /// Walked to the edge of a metro stair, with its legs out over the steps and its hull held up by the low wall beside
    /// them, the walker walks on instead of hanging there with its legs going nowhere.
    /// </summary>
    [Scenario("vehicles")]
    static void WalkerWalksOnFromTheWallOfAMetroStair(Playtest game)
    {
        game.StartInCity();
        var station = Places.MetroStations[^1];
        var mech = game.TakeVehicle(VehicleList.Bigfoot, station with { Position = station.Offset(ahead: -4) });

        // The stair goes down toward +z between walls whose inner faces are 1.95 m either side of its middle, and which stand
        // 1 m above the street. Facing -x, the hull reaches 1.3 m to its right, and the legs 1.1 m.
        mech.MainRigidbody.Position = station.Position + new Vector3(0.8f, 0.02f, 6.2f);
        mech.MainRigidbody.Rotation = Quaternion.Euler(0, 270, 0);
        game.Wait(1);
        game.Shot("walker-on-a-stair-wall");

        var from = mech.Transform.Position;
        game.Hold(Key.W, Key.A);
        game.Wait(3);
        game.Release(Key.W, Key.A);
        float moved = Vector3.Distance(from, mech.Transform.Position);
        Assert.True(moved > 1, $"Held on W and A for 3 s with its hull on the stair's wall, the walker moved {moved:F2} m.");
    }

    /// <summary>
    /// Walked or turned into a warehouse wall, however the pilot asks it to, a mech stops at the wall instead of standing
    /// half inside it, as it did when its turn was written into its pose and its steps pressed on into the wall.
    /// </summary>
    [Scenario("vehicles")]
    static void AMechWalkedOrTurnedIntoAWarehouseWallStaysOutsideIt(Playtest game)
    {
        // A dockside warehouse's east wall runs north at x = 237. Each mech starts with its side 0.3 m from it, and the
        // view looking the way it faces; then the keys are held and the view turns to the heading named.
        const float Wall = 237;
        game.StartInCity();
        foreach (var (model, halfWidth, cases) in new (VehicleList, float, (string, float, Key[], float)[])[]
        {
            (VehicleList.Spider, 1.7f,
            [
                ("turned to face it", 0, [], 270), ("turned away from it", 180, [], 90), ("walked at it", 315, [Key.W], 270),
                ("walked along it, edging in", 0, [Key.W, Key.A], 330), ("walked sideways into it", 0, [Key.A], 0),
            ]),
            (VehicleList.Bigfoot, 1.3f,
            [
                ("walked at it", 270, [Key.W], 270), ("walked on turning into it", 0, [Key.W, Key.A], 0),
                ("turned a quarter beside it", 0, [Key.E], 0),
            ]),
        })
        {
            var mech = game.TakeVehicle(model, new("BesideAWarehouse", new(Wall + 9, 0, 24), 0));
            foreach (var (name, heading, keys, look) in cases)
            {
                var (start, facing) = (new Vector3(Wall + halfWidth + 0.3f, 0.02f, 24), Quaternion.Euler(0, heading, 0));
                (mech.MainRigidbody.Position, mech.MainRigidbody.Rotation) = (start, facing);
                for (int frame = 0; frame < 50; frame++)
                    game.TurnViewTo(start + facing * Vector3.Forward * 40);
                (mech.MainRigidbody.Position, mech.MainRigidbody.Rotation) = (start, facing);
                game.Wait(1);

                var aim = start + Quaternion.Euler(0, look, 0) * Vector3.Forward * 40;
                float deepest = 0;
                game.Hold(keys);
                for (float passed = 0; passed < 3; passed += Time.Step)
                {
                    game.TurnViewTo(aim);
                    deepest = Math.Max(deepest, mech.DepthInBuildings);
                }

                game.Release(keys);
                game.Shot($"{model}-{name.Replace(' ', '-').Replace(",", "")}".ToLowerInvariant(), atBestQuality: false);
                Assert.True(deepest < 0.3f, $"The {model}, {name}, went {deepest:F2} m into the wall.");
            }

            game.GetOut();
        }
    }

    [Scenario("vehicles")]
    static void SpiderWalksWhereTheCameraLooksAndFires(Playtest game)
    {
        game.StartInCity();
        var mech = game.TakeVehicle(VehicleList.Spider, Track.Start);
        Walk(game, mech, "spider");

        game.Face(mech.Transform.TransformPoint(new(-20, 2, 40)));
        game.Wait(2);
        Assert.InRange(Calc.DeltaAngle(Camera.Main!.Transform.Forward.Heading, mech.Heading), -4, 4);
        Fire(game, mech, "spider");
    }

    [Scenario("vehicles")]
    static void SpiderClimbsASlopeAndStaysOnIt(Playtest game)
    {
        const float Slope = 25;

        game.StartInCity();
        var mech = game.TakeVehicle(VehicleList.Spider, Track.Start);
        var ramp = Track.RampAhead(mech.Transform, 10, Slope).Transform;

        game.Hold(Key.W);
        game.Until(() => mech.Height > 6, seconds: 8);
        game.Release(Key.W);
        game.Wait(2);
        game.ShotOf(mech.Transform, "spider-on-a-slope", new(-11, 2, 0));
        var spot = mech.Transform.Position;
        game.Wait(4);
        Assert.Equal(0, Calc.Angle(mech.Transform.Up, ramp.Up), 2f);
        Assert.Equal(0, Vector3.Distance(spot, mech.Transform.Position), 0.1f);

        game.Hold(Key.S);
        game.Until(() => mech.Height < 0.3f && mech.Transform.Up.Y > 0.999f, seconds: 8);
    }

    static void Walk(Playtest game, DrivableVehicle mech, string name)
    {
        var start = mech.Transform.Position;
        game.Hold(Key.W);
        game.Wait(3);
        for (int i = 1; i <= 4; i++)
        {
            game.ShotOf(mech.Transform, $"{name}-walking-{i}", new(-8, 2.5f, 3), lookHeight: 2);
            game.Wait(0.14f);
        }

        game.Release(Key.W);
        game.Wait(1.5f);
        Assert.InRange(Vector3.Distance(start, mech.Transform.Position), 14, 30);
    }

    static void Fire(Playtest game, DrivableVehicle mech, string name)
    {
        var target = Target(mech, new(0, 0, 22));
        game.Wait(0.5f);
        game.Face(target.Transform.Position + Vector3.Up * 0.7f);
        game.Hold(MouseButton.Left);
        game.Until(() => IsHurt(target), seconds: 2);
        game.Shot($"{name}-lasers");
        game.Release(MouseButton.Left);
        game.Wait(0.5f);

        float before = target.Health;
        game.Press(MouseButton.Right);
        Assert.NotNull(Stage.Find<HomingProjectile>());
        game.Until(() => target.Health < before || !target.Object.Active, seconds: 4);
        game.Shot($"{name}-missile");
        game.GetOut();
        game.Wait(3);
        Assert.True(mech.Transform.Up.Y > 0.99f && game.Hero.IsRunning);
    }

    static DrivableVehicle Target(DrivableVehicle shooter, Vector3 offset) =>
        PoolManager.Instance.GetFromPool(Content.Vehicles.VehicleTemplates.Of(VehicleList.Van),
            shooter.Transform.TransformPoint(offset) with { Y = 0.1f }, Quaternion.Identity);

    static bool IsHurt(DrivableVehicle target) => !target.Object.Active || target.Health < target.GetVehicleStatus().Health.Max;
}


