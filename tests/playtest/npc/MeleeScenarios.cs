using Content.City;
using Content.Npc;

namespace Playtests.Npc;

/// <summary>Fists land where the player turns the view.</summary>
static class MeleeScenarios
{
    [Scenario("npc")]
    static void APunchLandsOnAManBesideTheHeroOnceTheViewIsOnHim(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        foreach (var (right, ahead) in new[] { (-1f, 0.3f), (0.9f, -0.4f), (-1.3f, 0.5f), (0f, -1.1f) })
        {
            game.PlaceHero(Places.OpenGround);
            var man = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(right: right, ahead: ahead));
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
}
