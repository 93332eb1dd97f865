/*
 * Stands one man at a time close to the hero and holds the punch button, first with the view
 * turned onto him and then with the view left ahead. Every round puts the hero back at the same
 * place and returns the man to the pool, so no earlier round affects the next.
 */
using Content.City;
using Content.Npc;

namespace Playtests.Npc;

/// <summary>Fists land where the player turns the view, and on a person beside him wherever the view is.</summary>
static class MeleeScenarios
{
    [Scenario("npc")]
    static void APunchLandsOnAManBesideTheHeroOnceTheViewIsOnHim(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        // The offsets cover both sides and, with (0, -1.1), a man straight behind.
        foreach (var (right, ahead) in new[] { (-1f, 0.3f), (0.9f, -0.4f), (-1.3f, 0.5f), (0f, -1.1f) })
        {
            game.PlaceHero(Places.OpenGround);
            var man = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(right: right, ahead: ahead));
            // He gets half a second to settle before his health is read as the baseline.
            game.Wait(0.5f);
            float health = man.StatusNpc.Health.Current;
            game.Face(man.StatusNpc.AimPoint);
            game.Hold(MouseButton.Left);
            game.Until(() => man.StatusNpc.Health.Current < health, seconds: 1);
            game.Release(MouseButton.Left);
            PoolManager.Instance.ReturnToPool(man.Object);
            game.Wait(0.5f);
        }
    }

    [Scenario("npc")]
    static void ASwingTurnsTheHeroOntoAPersonBesideHimButNotOntoOneOutOfReach(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        // The last man, 3.5 m to the side, is the one whom the swing must not reach.
        foreach (var (right, ahead, lands) in new[]
            { (-1.3f, 0f, true), (1.2f, -0.5f, true), (-0.8f, 1.1f, true), (3.5f, 0f, false) })
        {
            game.PlaceHero(Places.OpenGround);
            var man = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(right: right, ahead: ahead));
            game.Wait(0.5f);
            float health = man.StatusNpc.Health.Current;
            game.Hold(MouseButton.Left);
            game.Wait(1.5f);
            game.Release(MouseButton.Left);
            // The comparison binds tighter than the equality, so this reads as: the expected
            // outcome equals whether health dropped.
            Assert.True(lands == man.StatusNpc.Health.Current < health,
                $"A swing with a man {right} m to the right and {ahead} m ahead {(lands ? "missed him" : "reached him")}.");
            // A dot product above 0.95 allows the hero a turn of about 18 degrees at most.
            if (!lands)
                Assert.True(Vector3.Dot(game.Hero.Transform.Forward, Places.OpenGround.Forward) > 0.95f, "The hero turned away from the view.");
            PoolManager.Instance.ReturnToPool(man.Object);
            game.Wait(0.5f);
        }
    }
}
