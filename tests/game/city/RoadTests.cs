namespace Game.Tests.City;

public sealed class RoadTests : CityFixture
{
    readonly TrafficManager lanes = new();

    [Theory]
    [InlineData(50, 2)]
    [InlineData(100, 4)]
    [InlineData(120, 4)]
    public void ALongRoadIsCutIntoEqualPiecesLinkedBothWays(float length, int points)
    {
        var map = RoadMapPreprocessor.Bake(Road(new(0, 0), new(0, length)));

        Assert.Equal(points, map.Count);
        foreach (var (point, next) in map.m_Details.SelectMany(point => point.links.Select(link => (point, map[link]))))
        {
            Assert.Equal(length / (points - 1), Vector3.Distance(point.Point, next.Point), 0.001f);
            Assert.Contains(next.links, back => map[back] == point);
        }
    }

    [Fact]
    public void CuringDropsBadLinksAndReturnsOneWayLinks()
    {
        var (a, b, alone) = (NodeAt(0, 0), NodeAt(0, 10), NodeAt(5, 5));
        a.NodeLinks = [new(a), new(null), new(b, 0.7f)];

        var map = RoadMapPreprocessor.Bake([a, b, alone]);

        Assert.Equal(2, map.Count);
        Assert.Equal([new(1, 0.7f)], map[0].links);
        Assert.Equal([new(0, 0.7f)], map[1].links);
    }

    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(2, 4.5f)]
    public void LanesKeepRightAndAreMitredAtABend(int line, float offset)
    {
        var map = RoadMapPreprocessor.Bake(Road(new(0, 0), new(0, 40), new(40, 40)));

        lanes.CalcTargetPoint(map, map[0], map[1], line, out var start, out var end);

        AssertNear(new(offset, 0.5f, 0), start);
        AssertNear(new(offset, 0.5f, 40 - offset), end);
    }

    [Fact]
    public void ALaneEndsBeforeACrossingAndAMoverTurnsBackOnlyAtADeadEnd()
    {
        Node[] arms = [NodeAt(0, 0), NodeAt(-40, 40), NodeAt(40, 40)];
        var map = RoadMapPreprocessor.Bake([.. arms, NodeAt(0, 40, arms)]);
        var (south, crossing) = (map[0], map[1]);

        lanes.CalcTargetPoint(map, south, crossing, 1, out _, out var end);
        AssertNear(new(1.5f, 0.5f, 34), end);

        for (int trip = 0; trip < 20; trip++)
        {
            var (from, to, line) = (south, crossing, 1);
            lanes.GetNextRoute(map, ref from, ref to, ref line);
            Assert.NotSame(south, to);
            lanes.GetNextRoute(map, ref from, ref to, ref line);
            Assert.Same(crossing, to);
        }
    }
}
