using Engine.Physics.Solver;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Tests.Physics;

public sealed class PlacingTests
{
    const float Step = 0.02f;

    /// <summary>
    /// A heap of crates on a floor, one of them nudged by a hair in every step and now and then thrown onto a crate at the foot,
    /// another left to fall asleep and then set down again: placed without the solver's setters, every crate ends bit for
    /// bit where it ends with them.
    /// </summary>
    [Fact]
    public void APlacedBodyGoesOnExactlyAsOneMovedByTheSolversSetters()
    {
        var bySetters = Heap(place: (body, position, orientation) =>
        {
            body.Data.Orientation = orientation;
            body.Position = position;
        });
        var byPlacing = Heap(place: (body, position, orientation) => Placing.Place(body, position, orientation));

        Assert.Equal(bySetters, byPlacing);
    }

    static string Heap(Action<RigidBody, JVector, JQuaternion> place)
    {
        var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 4 };
        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new BoxShape(40, 1, 40));
        floor.Position = new JVector(0, -0.5f, 0);

        var crates = new List<RigidBody>();
        for (var i = 0; i < 12; i++)
        {
            var crate = world.CreateRigidBody();
            crate.AddShape(new BoxShape(0.5f, 0.4f, 0.6f));
            crate.Position = new JVector(i % 3 * 0.55f, 0.2f + i / 3 * 0.45f, i % 2 * 0.1f);
            crate.DeactivationTime = TimeSpan.FromSeconds(0.5);
            crates.Add(crate);
        }

        var (nudged, sleeper) = (crates[4], crates[11]);
        var turn = JQuaternion.CreateFromAxisAngle(JVector.UnitY, 0.002f);
        for (var step = 0; step < 300; step++)
        {
            var thrown = step % 60 == 30;
            var position = thrown ? crates[step / 60 % 3].Position + new JVector(0.1f, 0.38f, 0)
                : nudged.Position + new JVector(0.0004f, 0, 0);
            place(nudged, position, JQuaternion.Normalize(turn * nudged.Orientation));
            if (step == 200)
                place(sleeper, sleeper.Position + new JVector(0, 0.001f, 0), sleeper.Orientation);
            world.Step(Step, multiThread: false);
        }

        return string.Join('\n', crates.Select(crate => $"{crate.Position:R} {crate.Orientation:R} {crate.Velocity:R} {crate.IsActive}"));
    }
}
