/*
 * Tests rigid bodies by setting them up, stepping the simulation and reading velocity and pose:
 * pushes, axis locks, sleep, pooling, compound shapes, friction and joints. The helpers inherited
 * from PhysicsFixture make bodies, advance time with Steps and compare within a tolerance with
 * Near. The expected numbers rest on a step of 0.02 seconds, so 50 steps are one second.
 */
namespace Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// The same 100 under each kind shows a mass of 10 and a step of 0.02: a force gives 100 / 10 *
    /// 0.02 = 0.2, an acceleration 100 * 0.02 = 2, an impulse 100 / 10 = 10, and a velocity change
    /// all 100.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.2f)]
    [InlineData(ForceKind.Acceleration, 2)]
    [InlineData(ForceKind.Impulse, 10)]
    [InlineData(ForceKind.VelocityChange, 100)]
    public void APushActsInTheNextStepOnly(ForceKind kind, float speed)
    {
        var body = Floating(new(0, 5, 0));
        body.AddForce(new(100, 0, 0), kind);
        Steps(1);
        Near(new(speed, 0, 0), body.Velocity);
        Steps(3);
        Near(new(speed, 0, 0), body.Velocity);
    }

    [Fact]
    public void ForcesInAPauseAndForcesThatAreNotFiniteAreDropped()
    {
        var body = Floating(new(0, 5, 0));
        body.AddForce(new(float.NaN, 0, 0));
        Time.Scale = 0;
        body.AddForce(new(1000, 0, 0));
        Time.Scale = 1;
        Steps(2);
        // The pause is over before the steps run, so a force that had been stored would show here;
        // a tolerance of 0 allows no movement at all.
        Near(new(0, 5, 0), body.Position, 0);
    }

    [Fact]
    public void RotationLocksFollowTheBodysOwnAxes()
    {
        var body = Floating(new(0, 5, 0));
        body.Rotation = Quaternion.Euler(0, 90, 0);
        body.Locks = BodyLocks.RotationZ;
        body.AddTorque(new(1, 0, 2), ForceKind.VelocityChange);
        Steps(1);
        // Turned 90 degrees about y, the body's own z axis lies along the world's x. The lock
        // therefore takes the 1 about world x and leaves the 2 about world z.
        Near(new(0, 0, 2), body.AngularVelocity);
    }

    [Fact]
    public void WritingTheTransformMovesASleepingBodyAndPoolingClearsItsVelocity()
    {
        var body = Box(new(0, 0.5f, 0)).Object.Add<Body>();
        Steps(60);
        Assert.True(body.IsSleeping);

        body.Transform.Position = new(3, 20, 0);
        Steps(25);
        // 25 steps are half a second, in which a body falls about 1.2. One still asleep would hang
        // at 20.
        Near(new(3, 18.8f, 0), body.Position, 0.1f);

        body.Object.Active = false;
        body.Object.Active = true;
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void ABodyFallsWhenTheColliderItRestsOnIsSwitchedOff()
    {
        var root = Stage.ActiveScene.Add("Stool", new(0, 2, 0));
        root.Add<BoxCollider>();
        var leg = root.AddChild("Leg", new(0, -1.5f, 0)).Add<BoxCollider>();
        var body = root.Add<Body>();
        Steps(60);
        Near(new(0, 2, 0), body.Position, 0.03f);
        // The mean of two equal boxes at 0 and -1.5, in the body's own space.
        Near(new(0, -0.75f, 0), body.CentreOfMass);

        leg.Object.Active = false;
        Steps(60);
        // Without the leg the seat itself comes to rest on the floor, half its height up.
        Near(new(0, 0.5f, 0), body.Position, 0.03f);
    }

    /// <summary>The solver's own move of a body leaves its solids in place on it; one moved on it afterwards goes there.</summary>
    [Fact]
    public void ASolidMovedOnABodyInMotionTakesItsNewPlace()
    {
        var body = Floating(new(0, 5, 0), velocity: new(1, 0, 0));
        var arm = body.Object.AddChild("Arm", new(0, 0, 3)).Add<BoxCollider>();
        Steps(3);
        arm.Transform.LocalPosition = new(0, 0, -3);
        Steps(1);

        var x = body.Position.X;
        Assert.True(Casts.Ray(new(x, 5, -10), Vector3.Forward, out var hit));
        Assert.Same(arm, hit.Collider);
        // The arm's new centre at -3 less half of its unit box. The ray is aimed at the body's
        // current x because the body is still drifting.
        Near(new(x, 5, -3.5f), hit.Point);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void AFrictionlessSurfaceWinsOverTheFloors(bool slippery, float speedLeft)
    {
        var box = Box(new(0, 0.5f, 0));
        box.Surface = slippery ? SurfaceMaterial.Frictionless : null;
        // Rotation is locked so that the box slides instead of tipping over, and only friction can
        // slow it.
        var body = box.Object.Add(new Body { Velocity = new(5, 0, 0), Locks = BodyLocks.Rotation });
        Steps(60);
        Near(new(speedLeft, 0, 0), body.Velocity, 0.1f);
    }

    [Fact]
    public void HingeLimitsCountFromThePoseOfCreation()
    {
        var post = Floating(new(0, 5, 0));
        post.IsKinematic = true;
        var door = Floating(new(0, 5, 0));
        door.Object.Add(new HingeJoint { ConnectedBody = post, Axis = Vector3.Up, Limits = (-10, 60) });
        // Turned after the joint was made. If the limits counted from this pose, the door would
        // stop at 90 instead of 60.
        door.Rotation = Quaternion.Euler(0, 30, 0);
        for (var i = 0; i < 50; i++)
        {
            door.AddTorque(Vector3.Up * 5, ForceKind.Acceleration);
            Steps(1);
        }

        Assert.InRange(door.Transform.EulerAngles.Y, 58, 62);
    }

    [Fact]
    public void AWeldCarriesItsLoadRigidlyUntilItIsSwitchedOff()
    {
        var (carrier, load) = (Floating(new(0, 20, 0)), Floating(new(2, 20, 0)));
        var weld = load.Object.Add(new FixedJoint { ConnectedBody = carrier });
        Steps(1);
        // The push acts on the carrier alone while the load sits 2 to its side, so the welded pair
        // starts to turn as it moves.
        carrier.AddForce(Vector3.Forward * 6, ForceKind.VelocityChange);
        Steps(50);

        Assert.True(Calc.Angle(carrier.Transform.Forward, Vector3.Forward) > 20);
        // Measured in the carrier's own space, where the load must keep its offset however the
        // pair has turned.
        Near(new(2, 0, 0), carrier.Transform.InverseTransformPoint(load.Position), 0.05f);
        Near(carrier.Transform.Forward, load.Transform.Forward, 0.03f);

        weld.Enabled = false;
        Steps(50);
        Assert.True(Vector3.Distance(carrier.Position, load.Position) > 3);
    }
}
