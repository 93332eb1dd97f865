using CsCheck;
using Engine.Physics.Solver;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Tests.Physics;

public sealed class PathScreenTests
{
    const float Step = 0.02f;

    [Fact]
    public void TheSolverTellsWhenItChecksPaths() => Assert.True(PathScreen.Works);

    /// <summary>
    /// A shin and a hip thrown about at random, as fast as a tumbling body gets: wherever the screen lets the pair go, the
    /// solver's own check of their paths finds no contact ahead either.
    /// </summary>
    [Fact]
    public void APairLetGoCouldNotHaveMetWithinTheStep()
    {
        var world = new World();
        var (shin, hips) = (world.CreateRigidBody(), world.CreateRigidBody());
        shin.AddShape(new CapsuleShape(0.065f, 0.5f));
        hips.AddShape(new BoxShape(0.32f, 0.34f, 0.22f));
        var (shinShape, hipsShape) = ((RigidBodyShape)shin.Shapes[0], (RigidBodyShape)hips.Shapes[0]);
        int letGo = 0, metAhead = 0;

        Gen.Float[-1, 1].Array[20].Sample(draw =>
        {
            Place(shin, draw[..10], reach: 0);
            Place(hips, draw[10..], reach: 1.2f);
            bool screened = PathScreen.OutOfReach(shinShape, hipsShape, Step);
            bool meets = MeetAhead(shinShape, hipsShape);
            Assert.False(screened && meets);
            letGo += screened ? 1 : 0;
            metAhead += meets ? 1 : 0;
        }, iter: 20_000, threads: 1);

        // Both outcomes were drawn often, so that the rule above was put to the test.
        Assert.InRange(letGo, 2_000, 19_000);
        Assert.InRange(metAhead, 200, 19_000);
    }

    /// <summary>Ten numbers in [-1, 1]: the place, up to so far from the origin, the turn, the velocity and the spin.</summary>
    static void Place(RigidBody body, float[] draw, float reach)
    {
        body.Position = new JVector(draw[0], draw[1], draw[2]) * reach;
        var axis = new JVector(draw[3], draw[4], draw[5]) + new JVector(0, 0, 1e-3f);
        body.Orientation = JQuaternion.CreateFromAxisAngle(JVector.Normalize(axis), draw[6] * MathF.PI);
        body.Velocity = new JVector(draw[7], draw[8], draw[9]) * 8;
        body.AngularVelocity = new JVector(draw[9], draw[7], draw[8]) * 16;
    }

    /// <summary>What the solver asks of a swept pair: a contact ahead within the step, not one of the moment.</summary>
    static bool MeetAhead(RigidBodyShape a, RigidBodyShape b)
    {
        ref var first = ref a.RigidBody.Data;
        ref var second = ref b.RigidBody.Data;
        float extentA = Extent(a), extentB = Extent(b);
        var status = NarrowPhase.Sweep(a, b, first.Orientation, second.Orientation, first.Position, second.Position,
            first.Velocity, second.Velocity, first.AngularVelocity, second.AngularVelocity, extentA, extentB, Step,
            out _, out _, out _, out var lambda);
        return status == NarrowPhase.SweepStatus.Hit && lambda != 0;
    }

    static float Extent(RigidBodyShape shape)
    {
        ref var data = ref shape.RigidBody.Data;
        shape.CalculateBoundingBox(data.Orientation, data.Position, out var box);
        return JVector.Max(JVector.Abs(box.Min - data.Position), JVector.Abs(box.Max - data.Position)).Length();
    }
}
