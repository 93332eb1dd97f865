using Playtests.Soak;
using Playtests.Soak.Watches;

namespace Playtests.Vehicles;

/// <summary>
/// A vehicle held on its keys gets somewhere, or stands against something that plainly holds it: the stuck watch of random
/// play must tell the two apart, or it hides real faults among false ones.
/// </summary>
static class HeldKeysScenarios
{
    /// <summary>
    /// Run up against a lamp post just off its middle or near a corner, square to the runway or at an angle to it, the tank is
    /// held there, and the watch sees the post before it.
    /// </summary>
    [Scenario("vehicles")]
    static void TankHeldByAPostFacesAWall(Playtest game)
    {
        game.StartInCity();
        var tank = game.TakeVehicle(VehicleList.Avalanche, Track.Start);
        var (start, facing) = (tank.MainRigidbody.Position, tank.MainRigidbody.Rotation);
        var watch = Watching(game);
        foreach (float angle in new[] { 0, 76 })
        {
            foreach (float across in new[] { 0.8f, -1.4f })
            {
                (tank.MainRigidbody.Position, tank.MainRigidbody.Rotation) = (start, Quaternion.Euler(0, angle, 0) * facing);
                (tank.MainRigidbody.Velocity, tank.MainRigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                game.Wait(1);
                var post = Post(tank.Transform.TransformPoint(new(across, 0, 3.05f)));
                var from = tank.Transform.Position;
                game.Hold(Key.W);
                game.Wait(3.5f);
                game.Release(Key.W);
                float moved = Vector3.Distance(from, tank.Transform.Position);
                Assert.True(moved < 1, $"A post {across} m right of its middle let the tank at {angle}° go {moved:F2} m.");
                post.Destroy();
            }
        }

        game.FramePlayed -= watch.Look;
        Assert.True(watch.Judged >= 4 && watch.Trips == 0, $"{watch.Trips} of {watch.Judged} held windows tripped the watch.");
    }

    /// <summary>
    /// Each tap of S turns the walker round on the spot, and a turn once begun is finished whatever is held meanwhile: taps of
    /// S between W are steering, not the keys going unanswered, and once they stop the walker strides off on W.
    /// </summary>
    [Scenario("vehicles")]
    static void WalkerTurningRoundOnTapsIsNotStuck(Playtest game)
    {
        game.StartInCity();
        var mech = game.TakeVehicle(VehicleList.Bigfoot, Track.Start);
        game.Wait(1);
        var watch = Watching(game);
        float turned = 0;
        // The stick eases from full ahead to full back in half a second, and a turn needs it nearly all the way back.
        for (int tap = 0; tap < 3; tap++)
        {
            game.Release(Key.W);
            game.Hold(Key.S);
            turned += game.Turned(mech, 0.6f);
            game.Release(Key.S);
            game.Hold(Key.W);
            turned += game.Turned(mech, 1.2f);
        }

        Assert.True(Math.Abs(turned) > 450, $"Three taps of S turned the walker {turned:F0}°.");
        var from = mech.Transform.Position;
        game.Wait(3);
        game.Release(Key.W);
        float walked = Vector3.Distance(from, mech.Transform.Position);
        Assert.True(walked > 5, $"Held on W after its turns, the walker went {walked:F2} m in 3 s.");

        game.FramePlayed -= watch.Look;
        Assert.True(watch.Judged >= 1 && watch.Trips == 0, $"{watch.Trips} of {watch.Judged} held windows tripped the watch.");
    }

    /// <summary>
    /// A car that lies on its roof or its side has no wheel on the road for the keys to drive: the way out is the get-out key,
    /// in the open and between walls, after which the hero walks off.
    /// </summary>
    [Scenario("vehicles")]
    static void AmbulanceLyingOverLetsTheHeroOut(Playtest game)
    {
        game.StartInCity();
        foreach (var (roll, walls) in new[] { (180f, false), (90f, false), (180f, true) })
        {
            var car = game.TakeVehicle(VehicleList.Ambulance, Track.Start);
            var (at, right) = (car.Transform.Position, car.Transform.Right);
            SceneObject[] sides = walls ? [Wall(at + right * 1.45f, car.Heading), Wall(at - right * 1.45f, car.Heading)] : [];
            car.MainRigidbody.Position += Vector3.Up * 3;
            car.MainRigidbody.Rotation = Quaternion.Euler(0, car.Heading, roll);
            game.Wait(3);

            var watch = Watching(game);
            game.Hold(Key.W);
            game.Wait(3.5f);
            game.Release(Key.W);
            game.FramePlayed -= watch.Look;
            string lying = roll == 180 ? "roof" : "side";
            Assert.True(watch.Trips == 0, $"Held on W on its {lying}, the ambulance tripped the watch.");

            game.GetOut();
            game.Wait(3);
            game.Until(() => game.Hero.IsRunning, seconds: 6);
            var from = game.HeroPosition;
            game.Press(Key.W, seconds: 1.5f);
            Assert.True(Vector3.Distance(from, game.HeroPosition) > 1,
                $"Out of the ambulance on its {lying}{(walls ? " between walls" : "")}, the hero did not walk.");
            foreach (var side in sides)
                side.Destroy();
            PoolManager.Instance.ReturnToPool(car);
            game.Wait(1);
        }
    }

    static StuckWatch Watching(Playtest game)
    {
        var watch = new StuckWatch(game, new FaultList(game, seed: 0));
        game.FramePlayed += watch.Look;
        return watch;
    }

    /// <summary>A street lamp's post.</summary>
    static SceneObject Post(Vector3 at)
    {
        var post = Stage.ActiveScene.Add("Post", at.Flat + Vector3.Up * 2.5f, Vector3.Zero);
        post.Layer = Layers.SimpleStaticObject;
        post.Add(new BoxCollider { Size = new(0.2f, 5, 0.2f) });
        return post;
    }

    static SceneObject Wall(Vector3 at, float heading)
    {
        var wall = Stage.ActiveScene.Add("Wall", at.Flat + Vector3.Up * 2, new(0, heading, 0));
        wall.Layer = Layers.SimpleStaticObject;
        wall.Add(new BoxCollider { Size = new(0.3f, 4, 8) });
        return wall;
    }
}
