/*
 * Checks that the hero's vapour emitters are idle on the ground, all playing while he flies
 * forward, and all stopped within three seconds of V being pressed again.
 */
using Content.City;
using Playtests.Characters;

namespace Playtests.City;

static class FlightTrailScenarios
{
    [Scenario("city")]
    static void VapourTrailsBehindTheHeroOnlyInFlight(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Grant<GameItemFly>();
        var trail = game.Hero.GetInChildren<VFXTriggerableOnFly>()!.Emitters;
        Assert.DoesNotContain(trail, vapour => vapour.IsPlaying);

        game.Press(Key.V);
        game.Wait(1.2f);
        // The lift comes before W is held, so his two seconds forward are flown well above the
        // ground.
        game.Hero.Transform.Position += Vector3.Up * 20;
        game.Hold(Key.W);
        game.Wait(2);
        game.Shot("flight-trail");
        game.ShotOf(game.Hero.Transform, "flight-trail-side", from: new(7, 2, -2));
        Assert.All(trail, vapour => Assert.True(vapour.IsPlaying));

        game.Release(Key.W);
        game.Press(Key.V);
        game.Until(() => !trail.Any(vapour => vapour.IsPlaying), seconds: 3);
    }
}
