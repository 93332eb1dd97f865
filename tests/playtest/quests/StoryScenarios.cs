using Content.City;

namespace Playtests.Quests;

/// <summary>The story, quest by quest.</summary>
static class StoryScenarios
{
    [Scenario("quests")]
    static void TheFirstQuestStartsInSightAndShowsTheWay(Playtest game)
    {
        game.StartInCity();
        var qwest = game.Quest("FirstDay");
        Assert.True(CameraManager.Instance.IsInCameraFrustrum(qwest.StartPosition));
        game.Shot("start-point");

        game.Hold(Key.W);
        game.Until(() => DialogManager.IsTalking, seconds: 5);
        game.Release(Key.W);
        game.Frames(20);
        Assert.True(GameplayUtils.OnPause);
        Assert.InRange(game.TextOf("Line").Length, 19, 22);
        game.Press(Key.Space);
        game.Expect("to Meridian Express!");
        game.Shot("dialog");
        game.CheckTextsFit();
        game.Click("Continue");
        game.Expect("A parcel");
        game.HearOut();

        game.Expect("'First Day' starting.");
        game.Expect("Fetch the parcel across the plaza");
        Assert.Equal(Places.PlazaNorth.Position, UIMarkManager.Instance.TargetStaticMark!.Position);
        Assert.Equal(Places.PlazaNorth.Position, game.Quests.MMMark.Transform.Position);
        Assert.Equal(Places.PlazaNorth.Position, GPSManager.Instance!.qwestLine.TargetPos);
        game.Wait(0.5f);
        game.Shot("marks");

        game.ReachTarget(qwest);
        game.PlaceHero(Places.TallWall.Offset(ahead: -25));
        game.Face(qwest.GetQwestTarget()!.Position);
        game.Shot("roof");
    }
}
