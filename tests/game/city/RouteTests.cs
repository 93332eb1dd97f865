namespace Game.Tests.City;

public sealed class RouteTests : CityFixture
{
    readonly GPSManager.GPSLine line = new() { isQwestLine = true };

    /// <summary>A ring with a short and a long way round, and a road that joins nothing.</summary>
    public RouteTests()
    {
        var ring = Road(new(0, 0), new(0, 40), new(40, 40), new(80, 40), new(80, 0), new(40, 0));
        ring[0].NodeLinks.Add(new(ring[^1]));
        var map = RoadMapPreprocessor.Bake([.. ring, .. Road(new(300, 300), new(300, 340))]);
        var bySector = new Dictionary<int, List<RoadMapPoint>>();
        TrafficManager.AddPoints(bySector, map);
        GPSCalculator.Init(bySector, [.. map.m_Details]);
        line.Init([.. map.m_Details]);
    }

    [Fact]
    public void ARouteTakesTheShortWayAndEndsBesideBothPositions() =>
        Assert.Equal([new(30, 0, 40), new(0, 0, 40), new(0, 0, 10)], Corners(from: new(3, 0, 10), to: new(30, 0, 45))!);

    [Theory]
    [InlineData(5, 15)]
    [InlineData(5, 35)]
    public void OnOnePieceOfRoadTheRouteIsASingleLine(float from, float to) =>
        Assert.Equal([new(0, 0, to), new(0, 0, from)], Corners(new(2, 0, from), new(-2, 0, to))!);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnreachableTargetGivesNoRouteAndSpoilsNoLaterOne(bool advanced)
    {
        Assert.Null(Corners(new(0, 0, 0), new(300, 0, 310), advanced));
        Assert.NotNull(Corners(new(0, 0, 0), new(80, 0, 40), advanced));
    }

    [Fact]
    public void APositionFarFromAnyRoadFindsTheNearestOne() =>
        Assert.Equal(Vector3.Zero, GPSCalculator.GetNearestNodeGivenRoads(new(-400, 0, -400))!.Point);

    Vector3[]? Corners(Vector3 from, Vector3 to, bool advanced = true)
    {
        line.TargetPos = to;
        GPSCalculator.CalculatePath(from, line, advanced);
        return line.PathArray?.Distinct().ToArray();
    }
}
