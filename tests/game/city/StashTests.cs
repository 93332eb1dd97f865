namespace Game.Tests.City;

/// <summary>Things in the column of sectors from x = 200 to 300, which sleeps while the viewer stands at x = 50.</summary>
public sealed class StashTests : CityFixture
{
    readonly SceneObject near = Thing(215);
    readonly List<SceneObject> far = [.. Enumerable.Range(0, 6).Select(i => Thing(280 + i))];

    public StashTests()
    {
        var city = new SceneObject("City");
        city.Add(new StashManager { RootCity = city, ObjectsToManage = [.. far, near] });
        Run(Time.Step);
    }

    int FarAwake => far.Count(thing => thing.Active);

    [Fact]
    public void WalkingOnWakesFarThingsAFewAStep()
    {
        var awake = new List<int>();
        Run(20, () =>
        {
            Viewer.Position += Vector3.Right * 10 * Time.Step;
            awake.Add(FarAwake);
        });

        Assert.All(awake.Zip(awake.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 4));
        Assert.Equal(far.Count, awake[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NearThingsWakeAtOnceAndAfterAJumpEverythingDoes(bool jumps)
    {
        if (jumps)
        {
            Viewer.Position = new(-350, 0, -350);
            Run(2.5f);
            Assert.False(Grid.IsInActiveSector(new(50, 0, 50)));
        }

        Viewer.Position = new(190, 0, 50);
        var farWhenNearWoke = -1;
        for (int step = 0; step < 200 && farWhenNearWoke < 0; step++)
        {
            Run(Time.Step);
            if (near.Active)
                farWhenNearWoke = FarAwake;
        }

        Assert.InRange(farWhenNearWoke, jumps ? far.Count : 0, jumps ? far.Count : 4);
        Run(0.1f);
        Assert.Equal(far.Count, FarAwake);
    }

    static SceneObject Thing(float x)
    {
        var thing = new SceneObject("Thing");
        thing.Add<CityObject>();
        thing.Transform.Position = new(x, 0, 50);
        return thing;
    }
}
