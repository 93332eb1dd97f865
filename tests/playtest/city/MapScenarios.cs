using Content.City;

namespace Playtests.City;

static class MapScenarios
{
    [Scenario("city")]
    static void TheFullMapPansZoomsAndTakesAMark(Playtest game)
    {
        game.StartInCity();
        var map = MiniMap.Instance;
        game.Press(Key.M);
        game.Until(() => map.IsFullScreen && game.Shows("FullMap"), seconds: 2);
        game.Wait(0.5f);
        Assert.Equal(550, map.MiniMapCamera.OrthographicSize);

        game.ClickAt(game.OnFullMap(Places.Quay.Position));
        Assert.True(map.UserMark.Active);
        Assert.Equal(0, (map.UserMark.Transform.Position - Places.Quay.Position).Flat.Length(), 3f);
        game.Shot("full-map");
        game.CheckTextsFit();

        game.Scroll(-1);
        game.Frames(2);
        Assert.True(map.MiniMapCamera.OrthographicSize > 550, "Wheel down zooms out.");
        for (int notch = 0; notch < 10; notch++)
            game.Scroll(1);
        Assert.Equal(250, map.MiniMapCamera.OrthographicSize);

        // The spot that is grabbed stays under the pointer, and a drag sets no mark.
        var grabbed = game.OnFullMap(Places.Start.Position);
        game.Drag(grabbed, grabbed + new Vector2(120, -80));
        Assert.Equal(0, Vector2.Distance(grabbed + new Vector2(120, -80), game.OnFullMap(Places.Start.Position)), 2f);
        Assert.Equal(0, (map.UserMark.Transform.Position - Places.Quay.Position).Flat.Length(), 3f);
        game.Shot("full-map-zoomed");

        game.Press(Key.Escape);
        game.Until(() => !map.IsFullScreen && !GameplayUtils.OnPause, seconds: 2);
        game.Frames(2);
        Assert.Equal(0, (map.Transform.Position - game.HeroPosition).Flat.Length(), 0.1f);
    }
}
