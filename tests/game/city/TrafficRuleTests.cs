/*
 * Checks how weighted prefab mixes are normalised, blended and drawn from, and how two traffic
 * lights keep opposite colours. The mixes use two templates that build nothing and serve as
 * identities to compare. The lights run in simulated frames, and the colour seen after each frame
 * is counted to get seconds.
 */
namespace Game.Tests.City;

public sealed class TrafficRuleTests : CityFixture
{
    static readonly Template A = new("A", _ => { }), B = new("B", _ => { });

    [Fact]
    public void MixesAreNormalisedMergedAndBlendedByInverseDistance()
    {
        Assert.Equal([66.67f, 33.33f], Percents(Mix(2, 1).Normalize()));
        Assert.Equal([75, 25], Percents(PrefabDistribution.AverageDistribution([Mix(100, 0), Mix(50, 50)])));
        // Each mix becomes percentages before blending, so the 7 counts no more than the 1. The
        // weights 1/4 and 1/2 then share out as 33.33 and 66.67.
        Assert.Equal([33.33f, 66.67f],
            Percents(PrefabDistribution.AverageDistanceDistribution([(Mix(7, 0), 4), (Mix(0, 1), 2)])));
    }

    [Fact]
    public void ADrawFollowsTheWeights()
    {
        // A share of 3/4 predicts 750 hits with a standard deviation near 14, so the margin of 60
        // rarely fails by chance.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Mix(3, 1).GetRandomPrefab() == A), 690, 810);
        // With no weight at all the draw still gives a prefab, the last entry.
        Assert.Equal(B, Mix(0, 0).GetRandomPrefab());
    }

    [Fact]
    public void TwoLightsAreOppositeAndShareTheirYellow()
    {
        var (one, other) = (Light(redFirst: true), Light(redFirst: false));
        var shown = new List<TrafficLightColor>();

        // A light that wakes in the middle of a colour may shorten it, so the first pass is left out.
        Run(48);
        Run(96, () =>
        {
            Assert.Equal(2, (int)one.Current + (int)other.Current);
            shown.Add(one.Current);
        });

        float Seconds(TrafficLightColor color) => shown.Count(seen => seen == color) * Time.Step;
        // A cycle is 20 + 4 + 20 + 4 = 48 seconds, so 96 seconds hold two reds and four yellows.
        Assert.Equal(40, Seconds(TrafficLightColor.Red), 1f);
        Assert.Equal(16, Seconds(TrafficLightColor.Yellow), 1f);
    }

    static PrefabDistribution Mix(float a, float b) => new() { Chances = [new(A, a), new(B, b)] };

    static float[] Percents(PrefabDistribution mix) => [.. mix.Chances.Select(chance => chance.Percent)];

    static TrafficLight Light(bool redFirst) => new SceneObject("Light").Add(new TrafficLight
    {
        RedFirst = redFirst,
        LightAndObjects =
        [
            new() { TrafficLight = TrafficLightColor.Red, ActiveTime = 20 },
            new() { TrafficLight = TrafficLightColor.Yellow, ActiveTime = 4 },
            new() { TrafficLight = TrafficLightColor.Green, ActiveTime = 20 },
        ],
    });
}
