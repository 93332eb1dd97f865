/*
 * Tests path finding on a floor of 200 by 200 whose top is at y 0, under one NavSurface. A test
 * adds boxes, obstacles or areas and calls NavQueries.FindPath, which writes its result into the
 * shared path field; most then compare Length, the sum over the path's corners, with a distance
 * worked out from the layout. The stage is static, so it is cleared before and after each test.
 * Two tests also run the game loop, one for a walking agent and one for tiles baked over several
 * frames.
 */
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    readonly NavPath path = new();
    readonly NavSurface surface;

    public NavigationTests()
    {
        Stage.Clear();
        // Centred half its height below zero, so that the walkable top lies at y 0.
        Box(new(0, -0.5f, 0), new(200, 1, 200));
        surface = new SceneObject("Surface").Add(new NavSurface { Bounds = Bounds.Around(default, new(200, 60, 200)) });
    }

    public void Dispose() => Stage.Clear();

    [Fact]
    public void OpenGroundIsCrossedInOneLineAcrossTiles()
    {
        Assert.True(NavQueries.FindPath(new(-70, 0, -41), new(66, 0, 23), path));
        // The straight line is sqrt(136² + 64²) = 150.3 long, which leaves less than two units for
        // bends at tile borders.
        Assert.InRange(Length(), 150.2f, 152);
    }

    [Fact]
    public void ASearchThatMayOpenOnlyAFewPatchesEndsAsNearAsItGot()
    {
        var (from, to) = (new Vector3(-70, 0, -41), new Vector3(66, 0, 23));
        Assert.False(NavQueries.FindPath(from, to, path, maxOpened: 3));
        // A failed search still fills the path. Its last corner must be at least 10 nearer to the
        // goal than the start was, yet not at the goal.
        Assert.InRange(Vector3.Distance(path.Corners[^1], to), 1, Vector3.Distance(from, to) - 10);

        Assert.True(NavQueries.FindPath(from, to, path, maxOpened: 1000));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(135)]
    public void APathGoesRoundAWallWithoutTouchingIt(float turn)
    {
        var rotation = Quaternion.Euler(0, turn, 0);
        Box(new(0, 2, 0), new(20, 4, 1), new(0, turn, 0));

        // Start and goal turn with the wall, so the same length is expected at every angle, also
        // where the wall runs askew to the axes.
        Assert.True(NavQueries.FindPath(rotation * new Vector3(1, 0, -5), rotation * new Vector3(1, 0, 5), path));

        // The nearer end of the wall is 9 to the side and 5 ahead, so going round takes at least 2
        // * sqrt(9² + 5²) = 20.6.
        Assert.InRange(Length(), 20.5f, 25);
        // Each corner is paired with the next, and the leg is cast one unit up, where it would
        // strike the wall, which stands from 0 to 4.
        Assert.All(path.Corners.Zip(path.Corners.Skip(1)), leg =>
            Assert.False(Casts.Line(leg.First + Vector3.Up, leg.Second + Vector3.Up)));
    }

    [Fact]
    public void KerbsAndRampsAreClimbedButNotRoofs()
    {
        Box(new(20, 0.1f, 0), new(6, 0.2f, 6));
        Box(new(0, 4, 0), new(10, 8, 10));
        Box(new(-40, 1.5f, 9), new(8, 3, 8));
        // Tilted by 16.7 degrees, its 10.5 units of length climb about 3 over a run of about 10,
        // so it meets the platform's edge at z 5 and its foot lies at z -5.
        Box(new(-40, 1.4f, 0), new(4, 0.2f, 10.5f), new(-16.7f, 0, 0));

        Assert.True(NavQueries.FindPath(new(30, 0, 0), new(20, 0.2f, 0), path));
        Assert.True(NavQueries.FindPath(new(-30, 0, 9), new(-40, 3, 9), path));
        // The goal is only 10.4 away in a straight line; 20 or more shows that the path went back
        // to the foot of the ramp.
        Assert.InRange(Length(), 20, 40);

        Assert.False(NavQueries.FindPath(new(30, 0, 0), new(0, 8, 0), path));
        // The block's sides are 5 from the origin, so the path ends on the ground beside it. A
        // corner on the roof would be at least 8 away.
        Assert.InRange(path.Corners[^1].Length(), 5, 7);
    }

    [Fact]
    public void AnObstacleCutsAHoleThatFollowsItAndHealsWhenItGoes()
    {
        // The length beyond the straight 12. Round the obstacle's corner, 4 to the side, it is at
        // least 2 * sqrt(4² + 6²) - 12 = 2.4. No frame runs between a change and the next search,
        // so moving or disabling the obstacle must count at once.
        float Detour()
        {
            Assert.True(NavQueries.FindPath(new(0, 0, -6), new(0, 0, 6), path));
            return Length() - 12;
        }

        Assert.Equal(0, Detour(), 0.01f);
        var car = new SceneObject("Car").Add(new NavObstacle { Size = new(8, 2, 2) });
        Assert.InRange(Detour(), 2, 5);

        car.Transform.Position = new(40, 0, 0);
        Assert.Equal(0, Detour(), 0.01f);

        car.Transform.Position = default;
        Assert.InRange(Detour(), 2, 5);
        car.Enabled = false;
        Assert.Equal(0, Detour(), 0.01f);
    }

    [Fact]
    public void AMaskKeepsAPathOutOfAnArea()
    {
        surface.WithArea("Water", Bounds.Around(default, new(20, 2, 4)));
        var water = NavQueries.AreaMask("Water");

        Assert.True(NavQueries.Nearest(new(0, 0.5f, 0), 1, out var hit));
        // The point asked about floats 0.5 above the ground, and the hit is brought down to it and
        // carries the area's mask.
        Assert.Equal(new NavHit(default, water), hit);
        Assert.True(NavQueries.FindPath(new(0, 0, -6), new(0, 0, 6), path, ~water));
        // Round the end of the water, 10 to the side and 4 deep, the shortest way is 2 * sqrt(10²
        // + 4²) + 4 = 25.5.
        Assert.InRange(Length(), 25, 27);
    }

    [Fact]
    public void APathKeepsToAPreferredAreaInsteadOfCuttingTheCorner()
    {
        surface.WithArea("Road", new(new(-2, -1, -2), new(2, 1, 42))).WithArea("Road", new(new(-2, -1, 38), new(42, 1, 42)));

        Assert.True(NavQueries.FindPath(default, new(40, 0, 40), path, preferredAreas: NavQueries.AreaMask("Road")));

        // The two roads form an L. Straight across it would be 56.6, and along the inner edge of
        // the bend about 76.
        Assert.InRange(Length(), 74, 80);
    }

    [Fact]
    public void AnAgentWalksRoundAWallAndStopsShortOfItsGoal()
    {
        Box(new(0, 2, 0), new(10, 4, 1));
        var agent = new SceneObject("Walker").Add(new NavAgent { MovesTransform = true, StoppingDistance = 1 });
        agent.Warp(new(0, 0, -5));

        for (var frame = 0; frame < 300; frame++)
        {
            // Set anew in each frame, also after arrival, so repeating a goal must neither hold
            // the agent up nor carry it past its stopping distance.
            agent.SetDestination(new(0, 0, 5));
            GameLoop.RunFrame(Time.Step);
            Assert.False(Casts.AnyInSphere(agent.Transform.Position + Vector3.Up, 0.2f));
        }

        Assert.InRange(Vector3.Distance(agent.Transform.Position, new(0, 0, 5)), 0.9f, 1.01f);
        Assert.False(agent.SamplePath(NavQueries.AllAreas, 50, out _));
    }

    [Fact]
    public void TilesBakedAheadOrMadeReadyGiveTheSamePathsAsTilesBakedWhenFirstNeeded()
    {
        // Plays the same 80 frames under one way of baking and returns every answer as text, so
        // that two ways can be compared corner by corner. Without a focus, tiles are baked when a
        // search needs them.
        string Play(bool ahead, float readyMargin, int maxNewTiles)
        {
            // Play runs several times within one test, so each run must drop the scene of the one
            // before.
            Stage.Clear();
            Box(new(0, -0.5f, 0), new(200, 1, 200));
            Box(new(0, 2, 30), new(60, 4, 1), new(0, 20, 0));
            var shed = Stage.ActiveScene.Add("Shed", new(-60, 1.5f, -60), default);
            shed.Add(new BoxCollider { Size = new(8, 3, 8) });
            var focus = new SceneObject("Camera");
            var surface = new SceneObject("Surface").Add(new NavSurface
            {
                Bounds = Bounds.Around(default, new(200, 60, 200)),
                Focus = ahead ? focus.Transform : null,
                FocusRadius = 40,
                ReadyMargin = readyMargin,
            });
            var car = new SceneObject("Car").Add(new NavObstacle { Size = new(8, 2, 2) });
            var found = new List<string>();
            void Ask(Vector3 from, Vector3 to)
            {
                NavQueries.FindPath(from, to, path, maxNewTiles: maxNewTiles);
                found.Add($"{path.IsComplete} {string.Join(" ", path.Corners)}");
            }

            for (var frame = 0; frame < 80; frame++)
            {
                GameLoop.RunFrame(Time.Step);

                // A tile asked for counts at once, so that a search's allowance of new tiles never waits on the worker.
                if (ahead && frame < 2)
                    Assert.Equal(frame + 1, surface.Grid.TileCount);
                // Moved long after the first searches and 19 frames before the next, so tiles
                // baked with the shed in its old place have to be renewed. The extra search at
                // frame 60 crosses that place.
                if (frame == 40)
                    shed.Transform.Position = new(-80, 1.5f, -60);
                if (frame is 2 or 60)
                {
                    car.Transform.Position = new(frame - 10, 0, 5);
                    Ask(new(0, 0, 0), new(0, 0, 20));
                    // Both ends are more than 100 from the focus, far outside its radius of 40, so
                    // this search also needs tiles that were not baked around it.
                    Ask(new(-85, 0, 80), new(70, 0, -75));
                    if (frame == 60)
                        Ask(new(-60, 0, -72), new(-60, 0, -50));
                }
            }

            return string.Join('\n', found);
        }

        Assert.Equal(Play(ahead: false, 0, int.MaxValue), Play(ahead: true, 0, int.MaxValue));
        Assert.Equal(Play(ahead: true, 0, int.MaxValue), Play(ahead: true, 100, int.MaxValue));
        // With 4 new tiles allowed in a search, tiles made ready early could change how far it
        // gets; the answers must stay equal all the same.
        Assert.Equal(Play(ahead: true, 0, maxNewTiles: 4), Play(ahead: true, 100, maxNewTiles: 4));
    }

    /// <summary>
    /// Pairs each corner with the next; a path of one corner or none has length 0.
    /// </summary>
    float Length() => path.Corners.Zip(path.Corners.Skip(1)).Sum(leg => Vector3.Distance(leg.First, leg.Second));

    static void Box(Vector3 centre, Vector3 size, Vector3 euler = default) =>
        Stage.ActiveScene.Add("Box", centre, euler).Add(new BoxCollider { Size = size });
}
