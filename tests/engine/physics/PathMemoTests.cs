using Engine.Physics.Solver;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Tests.Physics;

public sealed class PathMemoTests
{
    const float Step = 0.02f;

    [Fact]
    public void TheSolverTellsWhenItLooksAlongPaths() => Assert.True(PathMemo.Works);

    /// <summary>
    /// Limbs flung in a heap at a floor and at each other, twice: the run whose solver is spared the looks the memo lets go
    /// ends bit for bit where the other does, and it was spared many.
    /// </summary>
    [Fact]
    public void ATumbleEndsExactlyAsWithoutTheMemo()
    {
        var (plain, _) = Tumble(memo: false);
        var (spared, letGo) = Tumble(memo: true);

        Assert.Equal(plain, spared);
        Assert.True(letGo > 1_000, $"only {letGo} looks were spared");
    }

    static (string State, int LetGo) Tumble(bool memo)
    {
        var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 4 };
        var filter = new Counting(memo ? new PathMemo() : null);
        world.BroadPhaseFilter = filter;

        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new BoxShape(40, 1, 40));
        floor.Position = new JVector(0, -0.5f, 0);

        var random = new Random(7);
        float Spread(float by) => (random.NextSingle() * 2 - 1) * by;
        var limbs = new List<RigidBody>();
        for (var i = 0; i < 14; i++)
        {
            var limb = world.CreateRigidBody();
            limb.AddShape(i % 2 == 0 ? new CapsuleShape(0.06f, 0.4f) : new BoxShape(0.3f, 0.3f, 0.2f));
            limb.Position = new JVector(Spread(0.6f), 0.4f + i * 0.25f, Spread(0.6f));
            limb.Velocity = new JVector(Spread(6), -8 + Spread(4), Spread(6));
            limb.AngularVelocity = new JVector(Spread(16), Spread(16), Spread(16));
            limb.EnableCcd = true;
            limbs.Add(limb);
        }

        for (var step = 0; step < 150; step++)
        {
            filter.Memo?.BeginStep(world, Step);
            foreach (var limb in limbs)
                limb.Velocity += new JVector(0, -9.81f * Step, 0);
            world.Step(Step, multiThread: false);
        }

        return (string.Join('\n', limbs.Select(limb => $"{limb.Position:R} {limb.Orientation:R} {limb.Velocity:R}")),
            filter.LetGo);
    }

    sealed class Counting(PathMemo? memo) : IBroadPhaseFilter
    {
        public PathMemo? Memo => memo;

        public int LetGo { get; private set; }

        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (memo is null || memo.MayMeetAhead(proxyA, proxyB))
                return true;
            LetGo++;
            return false;
        }
    }
}
