using Content.City;

namespace Playtests.Quests;

static class GuideArrowScenarios
{
    /// <summary>
    /// With his back to a tower's glass, the camera comes in close behind the hero, and the arrow that is drawn over
    /// everything would fill the view.
    /// </summary>
    [Scenario("quests")]
    static void TheGuideArrowLooksNoLargerWhenTheCameraComesClose(Playtest game)
    {
        game.StartInQuest("ToolsOfTheTrade");
        game.StopTraffic();
        var arrow = game.Quests.Arrow!.Transform;
        float Seen() => arrow.WorldScale.X / Vector3.Distance(Camera.Main.Transform.Position, arrow.Position);

        game.TravelTo(Places.Plaza.Position, heading: 0);
        game.Wait(0.5f);
        float usual = Seen();

        game.TravelTo(Places.SpireDoor.Offset(ahead: -3), heading: 0);
        game.Hold(Key.W);
        game.Wait(1.5f);
        game.Release(Key.W);
        game.Face(game.HeroPosition + Vector3.Back * 20);
        game.Wait(1);
        game.Shot("arrow-camera-close");

        Assert.True(Vector3.Distance(Camera.Main.Transform.Position, arrow.Position) < DirectionArrow.FullSizeDistance,
            "The camera did not come close.");
        Assert.True(Seen() <= usual * 1.05f, $"The arrow looks {Seen() / usual:F1} times its usual size.");
    }
}
