using Content.City;

namespace Playtests.Journey;

/// <summary>Mishaps in the middle of a sequence, from which the player must still come back to the street.</summary>
static class MishapScenarios
{
    [Scenario("journey")]
    static void DyingOnTheMetroStairBringsTheControlsBack(Playtest game)
    {
        var station = Places.MetroStations[0];
        game.StartInCity();
        game.StopTraffic();
        game.TravelTo(station.Offset(ahead: -1));
        game.Until(() => game.Shows("MetroButton"), seconds: 1);
        game.Press(Key.F);

        // Late enough that the stair's cutscene would run out while the death screen is up.
        game.Wait(5);
        Assert.Same(CutscenePanel.Instance.CutsceneAnimator, CutscenePanel.Instance.MenuManager.GetCurrentPanel());

        game.Hero.Die();
        game.Until(() => !game.Hero.Dead && game.Shows("PauseButton"), seconds: 30);
        game.Wait(12);
        Assert.NotSame(CutscenePanel.Instance.CutsceneAnimator, CutscenePanel.Instance.MenuManager.GetCurrentPanel());
        Assert.True(game.Shows("PauseButton"));
        Assert.False(MetroManager.Instance.InMetro);
        game.WalkTo(game.HeroPosition + 3 * game.Hero.Transform.Forward, seconds: 5);
    }
}
