/*
 * Checks that PathMemo, which spares the solver looks along the paths of moving bodies, never
 * changes what the solver does. One test runs the same tumble twice through Tumble, with and
 * without a memo behind the Counting filter, and compares the end states as text. The other draws
 * 4000 random pairs and holds PathMemo.MeetAhead against NarrowPhase.Sweep, called by
 * SolverMeetsAhead. Closing and Reach feed both that call and FarApart, which only counts how many
 * pairs were worth testing. Fixed seeds make each run repeat the same draws.
 */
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
        // Equal ends alone would prove nothing if the memo let no pair go; over 150 steps this
        // asks for about seven spared looks a step.
        Assert.True(letGo > 1_000, $"only {letGo} looks were spared");
    }

    /// <summary>
    /// Pairs of limbs and floor tiles near each other, moving and spinning every way: the memo's quick looks never turn away
    /// a pair for which the solver's own look finds a contact ahead. Many pairs lie just out of each other's reach.
    /// </summary>
    [Fact]
    public void TheQuickLooksOnlyTurnAwayPairsWithNothingAhead()
    {
        var world = new World();
        var random = new Random(11);
        float Spread(float by) => (random.NextSingle() * 2 - 1) * by;
        // The small offset keeps a draw of three zeros from giving an axis without direction,
        // which could not be normalized.
        JQuaternion Turned() => JQuaternion.CreateFromAxisAngle(
            JVector.Normalize(new JVector(Spread(1), Spread(1), Spread(1)) + new JVector(0.01f)), Spread(MathF.PI));

        var (hits, farApart, cases) = (0, 0, 4000);
        for (var i = 0; i < cases; i++)
        {
            // Even kinds are capsules and odd ones boxes, so two limbs always differ in shape:
            // case 1 is a box and a capsule, while case 3 sets a box against a tile.
            var (a, b) = (Limb(world, i), i % 3 == 0 ? Tile(world) : Limb(world, i + 1));
            // Near 300 neighbouring floats lie about 0.00003 apart, so both verdicts must also
            // agree under the rounding of places far from the origin.
            var centre = new JVector(300 + Spread(1), Spread(1), -200 + Spread(1));
            a.Position = centre;
            b.Position = centre + new JVector(Spread(0.7f), Spread(0.7f), Spread(0.7f));
            a.Orientation = Turned();
            // A tile is static: it keeps its upright turn here and gets no velocity or spin below.
            if (b.MotionType == MotionType.Dynamic)
                b.Orientation = Turned();
            // The top speed is drawn anew for each pair, so slow pairs come up as well as fast
            // ones.
            var speed = random.NextSingle() * 12;
            a.Velocity = new JVector(Spread(speed), Spread(speed), Spread(speed));
            a.AngularVelocity = new JVector(Spread(16), Spread(16), Spread(16));
            if (b.MotionType == MotionType.Dynamic)
                (b.Velocity, b.AngularVelocity) = (new JVector(Spread(4), Spread(4), Spread(4)), new JVector(Spread(8), 0, 0));

            var (shapeA, shapeB) = (a.Shapes[0], b.Shapes[0]);
            var solverSays = SolverMeetsAhead(shapeA, shapeB, world.CcdVelocityThreshold);
            var memoSays = PathMemo.MeetAhead(shapeA, shapeB, world.CcdVelocityThreshold, Step);
            // Equality fails both ways: when the memo misses a contact and when it reports one the
            // solver does not find.
            Assert.True(solverSays == memoSays, $"case {i}: the solver says {solverSays}, the memo {memoSays}");
            hits += solverSays ? 1 : 0;
            farApart += WouldSweep(shapeA, shapeB, world.CcdVelocityThreshold) && FarApart(shapeA, shapeB) ? 1 : 0;
            // Both bodies go before the next case, so that the world does not fill up with
            // thousands of them.
            world.Remove(a);
            world.Remove(b);
        }

        // With 4000 cases this needs at least 81 hits, and the next line at least 801 distant
        // pairs; otherwise agreement could come from easy cases alone.
        Assert.True(hits > cases / 50, $"only {hits} pairs met ahead");
        Assert.True(farApart > cases / 5, $"only {farApart} moving pairs lay too far apart to meet");
    }

    static RigidBody Limb(World world, int kind)
    {
        var limb = world.CreateRigidBody();
        limb.AddShape(kind % 2 == 0 ? new CapsuleShape(0.06f, 0.4f) : new BoxShape(0.3f, 0.3f, 0.2f));
        return limb;
    }

    static RigidBody Tile(World world)
    {
        var tile = world.CreateRigidBody();
        tile.AddShape(new BoxShape(1, 0.1f, 1));
        tile.MotionType = MotionType.Static;
        return tile;
    }

    /// <summary>The look along the paths as the solver makes it for a pair of swept shapes, without the memo's help.</summary>
    static bool SolverMeetsAhead(RigidBodyShape a, RigidBodyShape b, float slowest)
    {
        if (!WouldSweep(a, b, slowest))
            return false;

        ref var one = ref a.RigidBody.Data;
        ref var two = ref b.RigidBody.Data;
        var (extentA, extentB) = (Reach(a, out _), Reach(b, out _));
        // A hit at lambda 0 is a contact of the moment rather than one ahead, so it counts as no
        // meeting.
        return NarrowPhase.Sweep(a, b, one.Orientation, two.Orientation, one.Position, two.Position, one.Velocity,
                two.Velocity, one.AngularVelocity, two.AngularVelocity, extentA, extentB, Step, out _, out _, out _,
                out var lambda) == NarrowPhase.SweepStatus.Hit && lambda != 0f;
    }

    static bool WouldSweep(RigidBodyShape a, RigidBodyShape b, float slowest) => Closing(a, b) >= slowest;

    /// <summary>Whether the boxes round the shapes lie further apart than the shapes can close within the step.</summary>
    static bool FarApart(RigidBodyShape a, RigidBodyShape b)
    {
        // Only the boxes are wanted here; the reaches are dropped, as Closing works them out
        // again.
        var (_, _) = (Reach(a, out var boxA), Reach(b, out var boxB));
        // On each axis at most one difference is positive, and overlap counts as zero. Boxes 0.3
        // apart along x and 0.4 along y, overlapping along z, give a gap of 0.5.
        var gap = JVector.Max(JVector.Max(boxA.Min - boxB.Max, boxB.Min - boxA.Max), JVector.Zero);
        return gap.Length() > Closing(a, b) * Step + 0.01f;
    }

    /// <summary>
    /// An upper bound on how fast the surfaces can near each other: the relative speed plus, for
    /// each body, its spin times its reach. At 3 relative speed, with one body of reach 0.3
    /// spinning at 10, it is 6, or 0.12 within a step.
    /// </summary>
    static float Closing(RigidBodyShape a, RigidBodyShape b)
    {
        ref var one = ref a.RigidBody.Data;
        ref var two = ref b.RigidBody.Data;
        return (two.Velocity - one.Velocity).Length() + Reach(a, out _) * one.AngularVelocity.Length()
            + Reach(b, out _) * two.AngularVelocity.Length();
    }

    static float Reach(RigidBodyShape shape, out JBoundingBox box)
    {
        ref var data = ref shape.RigidBody.Data;
        shape.CalculateBoundingBox(data.Orientation, data.Position, out box);
        // Takes the farther side of the box on each axis, so the length reaches the farthest
        // corner from the body's position. A tile gives (0.5, 0.05, 0.5), about 0.71.
        return JVector.Max(JVector.Abs(box.Min - data.Position), JVector.Abs(box.Max - data.Position)).Length();
    }

    static (string State, int LetGo) Tumble(bool memo)
    {
        // Deterministic solving, together with the single thread used below, is what lets two runs
        // be compared bit for bit.
        var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 4 };
        var filter = new Counting(memo ? new PathMemo() : null);
        world.BroadPhaseFilter = filter;

        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new BoxShape(40, 1, 40));
        floor.Position = new JVector(0, -0.5f, 0);

        // Seeded anew in each call, so both runs start from the same heap.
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
            // The memo is told of the step before the limbs' velocities change and before
            // world.Step, during which the filter is asked about pairs.
            filter.Memo?.BeginStep(world, Step);
            foreach (var limb in limbs)
                limb.Velocity += new JVector(0, -9.81f * Step, 0);
            world.Step(Step, multiThread: false);
        }

        // The state is compared as text, one line for each limb; spin is left out of it.
        return (string.Join('\n', limbs.Select(limb => $"{limb.Position:R} {limb.Orientation:R} {limb.Velocity:R}")),
            filter.LetGo);
    }

    sealed class Counting(PathMemo? memo) : IBroadPhaseFilter
    {
        public PathMemo? Memo => memo;

        public int LetGo { get; private set; }

        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            // Without a memo every pair passes and LetGo stays 0, which makes that run the
            // yardstick.
            if (memo is null || memo.MayMeetAhead(proxyA, proxyB))
                return true;
            LetGo++;
            return false;
        }
    }
}
