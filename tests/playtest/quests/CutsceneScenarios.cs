/*
 * Plays the metro entrance cutscene by pressing the key at a station, then follows its own walk
 * and camera parts to check that the controls are hidden, the view is held and the hero ends where
 * the walk leads.
 */
using Content.City;

namespace Playtests.Quests;

/// <summary>Cutscenes, as the metro plays them.</summary>
static class CutsceneScenarios
{
    [Scenario("quests")]
    static void TheMetroHidesTheControlsHoldsTheCameraAndWalksTheHeroDown(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.MetroStations[0]);
        game.Until(() => game.Shows("MetroButton"), seconds: 2);
        game.Press(Key.F);
        var cutscene = MetroManager.Instance.CurrentMetro!.MainEnterCutsceneManager;
        // Waiting for Inited ensures that the pictures and checks below fall within the running
        // cutscene.
        game.Until(() => cutscene.Inited, seconds: 2);
        var (walk, watch) =
            (cutscene.GetInChildren<CutscenePlayerMoveToPoint>()!, cutscene.GetInChildren<CustscenCameraControl>()!);

        game.Wait(1.2f);
        game.Shot("metro");
        Assert.False(game.Shows("Controls"));
        // Tested throughout half a second, since a single look could miss a camera that drifts or
        // is pulled back to the hero.
        game.Throughout(() => Vector3.Distance(CameraManager.Instance.KelvoCamera.Transform.Position,
            watch.CameraPosition.Position) < 0.01f, seconds: 0.5f);

        game.Until(() => !cutscene.Inited, seconds: 8);
        Assert.InRange(Vector3.Distance(game.HeroPosition, walk.EndPosition.Position), 0, 0.5f);
        game.Expect("Rides are free", seconds: 3);
    }
}
