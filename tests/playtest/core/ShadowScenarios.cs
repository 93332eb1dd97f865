using Content.City;

namespace Playtests.Core;

/// <summary>The sun's shadows round the hero, and the blobs that stand in for them at the lowest level.</summary>
static class ShadowScenarios
{
    [Scenario("core")]
    static void TheLowestLevelPutsBlobsUnderTheHeroAndTheCar(Playtest game)
    {
        PerformanceDetecting.IsDone = true;
        game.StartInCity();
        var car = game.ParkBesideHero(VehicleList.Taxi, Places.OpenGround);
        game.Wait(1);

        Assert.True(GraphicsQuality.BlobShadows);
        Assert.True(Blobs() >= 2, "The hero and the car stand on blobs, all drawn at once");
        game.ShotOf(car.Transform, "blobs-hero-and-car", from: new(-6, 3, -5), lookHeight: 0.5f, atBestQuality: false);
        game.ShotOf(game.Hero.Transform, "blobs-hero", from: new(1.2f, 1.6f, 2.4f), lookHeight: 0.4f, atBestQuality: false);
        game.Press(Key.Space);
        game.Wait(0.3f);
        game.ShotOf(game.Hero.Transform, "blobs-hero-jumping", from: new(1.5f, 1, 3.8f), lookHeight: -0.6f, atBestQuality: false);

        QualityManager.ChangeQuality(QualityLvls.Mid, setNow: true);
        game.WaitForUncovering();
        Assert.False(GraphicsQuality.BlobShadows);
        Assert.Equal(0, Blobs());
        game.ShotOf(car.Transform, "shadows-hero-and-car", from: new(-6, 3, -5), lookHeight: 0.5f, atBestQuality: false);
    }

    /// <summary>How many of the ground's shades in the view are blobs. All of them come in a single draw.</summary>
    static int Blobs()
    {
        var list = new DrawList();
        list.Gather(View.Of(Camera.Main, 16f / 9));
        var shades = Assert.Single(list.Blended.ToArray(), draw => draw.Visual is GroundShade);
        var corners = list.Quads.Corners.Slice(shades.First * 4, shades.Count * 4).ToArray();
        // A blob's quad reaches the right edge of the texture with two of its corners.
        return corners.Count(corner => corner.Uv.X > 0.75f) / 2;
    }
}
