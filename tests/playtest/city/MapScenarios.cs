/*
 * Checks how the maps guide the player: the quest mark with its arrow and icon, the routes drawn
 * while he drives, and the full map with its pan, zoom and user mark. Each scenario starts its own
 * city or quest, moves the hero, camera or pointer through the Playtest, then reads the MiniMap,
 * GPSManager and UIMarkManager singletons. Widget positions are divided by the screen size before
 * they are held against the border rectangle, which is in shares of the screen.
 */
using Content.City;

namespace Playtests.City;

static class MapScenarios
{
    [Scenario("city")]
    static void AFarTargetHasAnArrowAMarkAndInACarARoute(Playtest game)
    {
        var quest = game.StartInQuest("ToolsOfTheTrade");
        var target = quest.GetQwestTarget()!.Position;
        game.StopTraffic();
        game.TravelTo(Places.Parking.StartCar.Offset(ahead: -8), heading: 250);

        var mark = game.Quests.MMMark;
        // Height is dropped here and from the way to the target below, so a target above or below
        // him does not upset the angle between the two.
        var toArrow = (mark.DrawedArrow!.Transform.Position - game.HeroPosition).Flat;
        Assert.True(mark.DrawedArrow.Object.Active && !mark.DrawedIcon!.Object.Active);
        Assert.Equal(107, toArrow.Length(), 0.5f);
        Assert.Equal(0, Calc.Angle(toArrow, (target - game.HeroPosition).Flat), 1f);
        game.Expect($"{(int)Vector3.Distance(target, game.HeroPosition)} M");
        game.Shot("quest-mark");

        // Twice his position less the target is the target mirrored through him, so he looks
        // straight away from it: with him at 10 and the target at 30, he faces -10.
        game.Face(2 * game.HeroPosition - target);
        var onScreen = game.Widget("QuestMark").ScreenPosition / Screen.Size;
        var border = UIMarkManager.Instance.m_RectView;
        // Inside the larger rectangle but outside the smaller one leaves a thin frame, 0.01 of the
        // screen to either side of the border.
        Assert.True(border.Grown(0.01f).Contains(onScreen) && !border.Grown(-0.01f).Contains(onScreen),
            "The mark waits at the border.");

        var route = GPSManager.Instance!.qwestLine;
        Assert.False(route.RendererGameObject.Active);
        game.TakeVehicle(VehicleList.Pregunta, Places.LongStraight with { Position = Places.LongStraight.Offset(ahead: 400) });
        // The mark is given as an offset from the hero, so this has to follow TakeVehicle, which
        // moves him.
        MiniMap.Instance.LocateUserMark((Places.Fountain.Position - game.HeroPosition).Flat);
        game.Press(Key.W, seconds: 3);
        game.Shot("minimap-route");
        Assert.True(route.RendererGameObject.Active && GPSManager.Instance.userMarkLine.RendererGameObject.Active);
        // The path runs from the target to the hero, so its last point is the one near the car.
        Assert.InRange(Vector3.Distance(route.PathArray![^1], game.HeroPosition), 0, 15);
        Assert.InRange(Vector3.Distance(route.PathArray[0], target), 0, 50);

        game.Press(Key.M);
        game.Wait(0.5f);
        game.Shot("full-map-route");
    }

    [Scenario("city")]
    static void AMarkBesideOrBehindTheViewWaitsAtTheEdgeOnItsSide(Playtest game)
    {
        game.StartInQuest("ToolsOfTheTrade");
        game.StopTraffic();
        game.TravelTo(Places.Plaza.Position, heading: 0);
        var target = Stage.ActiveScene.Add("Target", game.HeroPosition, default).Transform;
        UIMarkManager.Instance.TargetStaticMark = target;
        var border = UIMarkManager.Instance.m_RectView;
        var astray = new List<string>();
        foreach (var (bearing, distance, lookDown) in new[]
                 {
                     (100f, 8f, 0.15f), (100, 30, 0.15f), (100, 8, 0.6f), (-100, 12, 0.4f), (-100, 60, 0), (135, 15, 0.3f),
                     (170, 20, 0.15f), (92, 6, 0.5f),
                 })
        {
            var view = Camera.Main.Transform.Forward.Flat.Normalized;
            // The bearing is turned from the flat view of the moment, positive to the right; at
            // 100 degrees the target is a little behind his right side.
            target.Position = game.HeroPosition + Quaternion.Euler(0, bearing, 0) * view * distance;
            // Keeps the heading and only tilts the view: 0.6 puts the point looked at 12 m lower
            // over 20 m, about 31 degrees down.
            game.Face(Camera.Main.Transform.Position + (view + Vector3.Down * lookDown) * 20);
            game.Frames(2);
            var onScreen = game.Widget("QuestMark").ScreenPosition / Screen.Size;
            var edge = bearing > 0 ? border.Max.X : border.Min.X;
            // Misses are gathered rather than asserted here, so one run reports each bearing that
            // fails.
            if (MathF.Abs(onScreen.X - edge) > 0.01f)
                astray.Add($"{distance} m at {bearing} degrees, the view {lookDown} down: {onScreen}");
        }

        Assert.True(astray.Count == 0, $"Marks off their side's edge: {string.Join("; ", astray)}.");
    }

    [Scenario("city")]
    static void TheFullMapPansZoomsAndTakesAMark(Playtest game)
    {
        game.StartInCity();
        var map = MiniMap.Instance;
        game.Press(Key.M);
        game.Until(() => map.IsFullScreen && game.Shows("FullMap"), seconds: 2);
        game.Wait(0.5f);
        var opened = map.MiniMapCamera.OrthographicSize;

        game.ClickAt(game.OnFullMap(Places.Quay.Position));
        Assert.True(map.UserMark.Active);
        Assert.Equal(0, (map.UserMark.Transform.Position - Places.Quay.Position).Flat.Length(), 3f);
        game.Shot("full-map");
        game.CheckTextsFit();

        game.Scroll(-1);
        game.Frames(2);
        Assert.True(map.MiniMapCamera.OrthographicSize > opened, "Wheel down zooms out.");
        for (int notch = 0; notch < 10; notch++)
            game.Scroll(1);
        // Ten notches in must outdo the one notch out and end on exactly 250, the scale at which
        // the drag below is made.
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
        // The drag took the map away from the hero, and closing it has to bring it back over him.
        Assert.Equal(0, (map.Transform.Position - game.HeroPosition).Flat.Length(), 0.1f);
    }
}
