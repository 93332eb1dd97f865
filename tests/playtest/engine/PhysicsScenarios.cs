/*
 * Loads a bare ground, puts rigs from PhysicsRigs on it and checks how they move against figures
 * worked out by hand. Until waits for a condition within a time limit and gives back the seconds
 * it took, while Throughout demands that a condition hold for the whole stretch. The steps within
 * a scenario build on one another, as the car brakes from the speed that it reached earlier.
 */
using static Playtests.EngineLayer.PhysicsRigs;

namespace Playtests.EngineLayer;

/// <summary>Bodies, wheels and joints behave as things do in the world, and the same way every time.</summary>
static class PhysicsScenarios
{
    [Scenario("engine")]
    static void ThingsFallStopAndStack(Playtest game)
    {
        game.Load(Ground);
        var scene = Stage.ActiveScene;
        Block(scene, new(20, 2, 10), new(4, 4, 0.1f));
        var dropped = Ball(scene, new(0, 10.1f, 0));
        var meteor = Ball(scene, new(10, 30, 0), new(0, -110, 0));
        var shell = Ball(scene, new(20, 2, 0.3f), new(0, 0, 50));
        // The crates start 0.05 apart in height and each 0.05 further sideways, so they drop a
        // little and must stand as a leaning stack.
        var crates = Enumerable.Range(0, 5).Select(i => Crate(scene, new(-10 + 0.05f * i, 0.55f + 1.05f * i, 0))).ToList();

        // The ball's centre falls 10, from 10.1 to its radius of 0.1, which takes the square root
        // of 2 × 10 / 9.81, or 1.43 s.
        Assert.InRange(game.Until(() => dropped.Position.Y < 0.15f, seconds: 2), 1.43f * 0.98f, 1.43f * 1.02f);
        Assert.InRange(meteor.Position.Y, 0.05f, 0.2f);
        // At 50 a second the shell would be near z 70 by now, had the wall at z 10, 0.1 thick, not
        // stopped it.
        Assert.True(shell.Position.Z < 10);

        game.Until(() => crates.All(crate => crate.IsSleeping), seconds: 3);
        // Five crates of height 1 put the top one's centre at 4.5.
        Assert.InRange(crates[^1].Position.Y, 4.4f, 4.55f);
    }

    [Scenario("engine")]
    static void CarSettlesDrivesTurnsAndStops(Playtest game)
    {
        game.Load(Ground);
        var car = Car(Stage.ActiveScene, new(0, 0.5f, -500));
        var wheels = car.GetAllInChildren<Wheel>();
        float Kmh() => car.Velocity.Length() * 3.6f;

        game.Until(() => car.IsSleeping, seconds: 3);
        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));
        Assert.InRange(car.Position.Y, -0.03f, 0.03f);

        wheels.ForEach(wheel => wheel.MotorTorque = 600);
        game.Until(() => Kmh() >= 120, seconds: 10);
        wheels.ForEach(wheel => wheel.MotorTorque = 0);
        game.Throughout(() => MathF.Abs(car.Position.X) < 0.2f, seconds: 5);
        // Speed over the wheel's circumference, times 60, is the turns a minute of a wheel that
        // rolls without slipping.
        Assert.Equal(Kmh() / 3.6f / (MathF.Tau * wheels[0].Radius) * 60, wheels[0].Rpm, tolerance: 5);

        wheels.ForEach(wheel => wheel.BrakeTorque = 1000);
        game.Until(() => Kmh() <= 50, seconds: 4);
        // The brakes come off before the wheels turn, so that the tyres' grip can go into the
        // corner.
        wheels.ForEach(wheel => wheel.BrakeTorque = 0);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 30;
        // An upward part of 0.97 allows a lean of about 14 degrees.
        game.Throughout(() => car.Transform.Up.Y > 0.97f, seconds: 1.5f);
        Assert.InRange(car.Transform.Forward.Heading, 60, 150);

        wheels.ForEach(wheel => wheel.BrakeTorque = 3000);
        game.Until(() => Kmh() < 0.1f, seconds: 3);
        var stoppedAt = car.Position;
        game.Throughout(() => Vector3.Distance(car.Position, stoppedAt) < 0.05f, seconds: 5);
    }

    [Scenario("engine")]
    static void RagdollHoldsTogetherAndSettles(Playtest game)
    {
        game.Load(Ground);
        var limbs = Ragdoll(Stage.ActiveScene, new(0, 5, 0)).GetAllInChildren<Body>();
        // A limb is a child of the one above it, so a drift in its local position is a gap at the
        // joint. The hips come first and are skipped, as they move freely.
        var sockets = limbs.Skip(1).Select(limb => (limb.Transform, Offset: limb.Transform.LocalPosition)).ToList();
        Assert.Equal(11, limbs.Count);

        game.Throughout(() => sockets.All(s => Vector3.Distance(s.Transform.LocalPosition, s.Offset) < 0.08f), seconds: 4);
        Assert.All(limbs, limb => Assert.True(limb.Velocity.Length() < 0.1f && limb.Position.Y is > -0.05f and < 0.6f));
    }
}
