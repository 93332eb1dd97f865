namespace Game.Tests.City;

public sealed class SectorTests : CityFixture
{
    [Theory]
    [InlineData(0, new[] { 10, 1, 11, 0 })]
    [InlineData(5, new[] { 4, 14, 15, 6, 16, 5 })]
    [InlineData(55, new[] { 44, 54, 64, 45, 65, 46, 56, 66, 55 })]
    [InlineData(-1, new int[0])]
    public void TheBlockAroundASectorStopsAtTheEdgeAndEndsWithItsCentre(int centre, int[] expected) =>
        Assert.Equal(expected, Grid.GetAroundSectors(centre));

    [Theory]
    [InlineData(-500, -500, 0)]
    [InlineData(499.99f, -450, 9)]
    [InlineData(500, -450, -1)]
    [InlineData(-450, 450, 90)]
    public void APositionLiesInOneSector(float x, float z, int expected) => Assert.Equal(expected, Grid.GetSector(new(x, 0, z)));

    [Theory]
    [InlineData(10, false)]
    [InlineData(20, true)]
    public void OnlyAFastViewerWakesTheBlockAhead(float speed, bool wakesAhead)
    {
        Run(90 / speed, () => Viewer.Position += Vector3.Right * speed * Time.Step);

        Assert.True(Grid.IsInActiveSector(new(250, 0, 50)));
        Assert.Equal(wakesAhead, Grid.IsInActiveSector(new(350, 0, 50)));
        Assert.False(Grid.IsInActiveSector(new(-50, 0, 50)));
        Assert.Equal(wakesAhead ? 200 : 100, Grid.DynamicSectorSize);
    }

    [Fact]
    public void ADeathPutsTheLiveBlockToSleepAndWakesItAtTheNextTick()
    {
        var events = new List<string>();
        Grid.AddOnActivateListener(sectors => events.Add($"+{sectors.Length}"));
        Grid.AddOnDeactivateListener(sectors => events.Add($"-{sectors.Length}"));

        Grid.PlayerDieEvent();
        Run(2.5f);

        Assert.Equal(["-9", "+9", "-0"], events);
    }
}
