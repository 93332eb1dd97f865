/*
 * Sets a kinematic car over four different grounds and checks, after one step, the height at which
 * each wheel comes to rest.
 */
namespace Engine.Tests.Physics;

public sealed class WheelTests : PhysicsFixture
{
    /// <summary>The four wheels of one car over four kinds of ground: each must find its own, though they search together.</summary>
    [Fact]
    public void EachWheelFindsTheNearestGroundBelowItButNotItsOwnBodyNorALightOne()
    {
        Box(new(-1, 0.15f, 1.5f), new(1, 0.5f, 1));
        Slab(new(1, 0.2f, 1.5f), mass: 500);
        Slab(new(-1, 0.5f, -1.5f), mass: 10);

        var car = Stage.ActiveScene.Add("Car", new(0, 1, 0)).Add(new Body { Mass = 1000, IsKinematic = true });
        car.Object.AddChild("Underside", new(1, -0.6f, -1.5f)).Add(new BoxCollider { Size = new(1, 0.2f, 1) });
        var wheels = new[] { new Vector3(-1, 0, 1.5f), new(1, 0, 1.5f), new(-1, 0, -1.5f), new(1, 0, -1.5f) }
            .Select(at => car.Object.AddChild("Wheel", at).Add(new Wheel { Radius = 0.4f, SuspensionDistance = 0.7f }))
            .ToList();
        Steps(1);

        // Each height is the top of the ground plus the radius of 0.4: the block's top at 0.4
        // gives 0.8, the heavy slab's at 0.3 gives 0.7. The light slab and the car's own underside
        // are passed over, so those wheels reach down to the floor and stand at 0.4.
        float[] heights = [0.8f, 0.7f, 0.4f, 0.4f];
        foreach (var (wheel, height) in wheels.Zip(heights))
        {
            wheel.GetWorldPose(out var position, out _);
            Assert.True(wheel.IsGrounded);
            Assert.Equal(height, position.Y, 0.01f);
        }
    }

    static void Slab(Vector3 position, float mass) =>
        Box(position, new(1, 0.2f, 1)).Object.Add(new Body { Mass = mass, UseGravity = false });
}
