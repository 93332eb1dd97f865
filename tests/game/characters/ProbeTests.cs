namespace Game.Tests.Characters;

public sealed class ProbeTests : IDisposable
{
    public void Dispose() => Stage.Clear();

    [Theory]
    [InlineData(0.8f, 9, ObstacleType.ObstacleLow)]
    [InlineData(1.3f, 9, ObstacleType.ObstacleMedium)]
    [InlineData(2.5f, 9, ObstacleType.ObstacleHigh)]
    [InlineData(2.5f, 4, ObstacleType.None)]
    [InlineData(0.3f, 9, ObstacleType.None)]
    public void ALedgeIsClassedByItsHeightAndHeadRoom(float height, float ceiling, ObstacleType expected)
    {
        Block(new(0, height / 2, 3), new(4, height, 2));
        Block(new(0, ceiling + 0.5f, 3), new(4, 1, 2));

        Assert.Equal(expected, ObstacleHelper.FindObstacle(Vector3.Zero, Vector3.Forward, 3, 3, LayerMask.All).Type);
    }

    [Fact]
    public void ALostWallIsHeldForTenChecks()
    {
        Block(new(0, 1.5f, 1), new(4, 3, 1));
        var climber = new SceneObject("Climber");
        var sensors = climber.Add(new ClimbingSensors
        {
            TopPoint = climber.AddChild("Top", Vector3.Up * 1.7f).Transform,
            BottomPoint = climber.AddChild("Bottom", Vector3.Up * 0.5f).Transform,
            playerTransform = climber.Transform,
            HookLayerMask = LayerMask.All,
        });
        sensors.CheckWall(out _, out _);

        climber.Transform.Position = Vector3.Up * 2;
        for (int check = 1; check <= 11; check++)
        {
            sensors.CheckWall(out bool hasWall, out bool climbToTop);
            Assert.Equal((check <= 10, true), (hasWall, climbToTop));
        }
    }

    [Fact]
    public void ASensorSwitchedOffInWaterIsDryWhenItComesBackOnLand()
    {
        var sea = Block(Vector3.Zero, new(10));
        sea.IsTrigger = true;
        sea.Object.Layer = Layers.Water;
        var swimmer = new SceneObject("Swimmer");
        swimmer.Add(new Body { IsKinematic = true });
        swimmer.Add(new SphereCollider { IsTrigger = true });
        var sensor = swimmer.Add(new WaterSensor());
        Step();
        Assert.True(sensor.InWater);

        swimmer.Active = false;
        swimmer.Transform.Position = Vector3.Up * 20;
        swimmer.Active = true;
        Step();

        Assert.False(sensor.InWater);
    }

    [Theory]
    [InlineData(5, 52)]
    [InlineData(30, 202)]
    public void TheRopeCoilsForAtMostTwentyMetres(float distance, int count)
    {
        List<Vector3> points = [];

        new RopePointsMaker().CreateCurve(points, distance);

        Assert.Equal(count, points.Count);
        Assert.Equal(new(0, 0, distance), points[^1]);
    }

    static void Step()
    {
        for (int frame = 0; frame < 3; frame++)
            GameLoop.RunFrame(Time.Step);
    }

    static BoxCollider Block(Vector3 centre, Vector3 size)
    {
        var block = new SceneObject("Block");
        block.Transform.Position = centre;
        return block.Add(new BoxCollider { Size = size });
    }
}
