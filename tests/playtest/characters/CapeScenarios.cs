/*
 * Tells a hanging cape from a streaming one by how far its mesh reaches behind the hero, first
 * standing, then after two seconds' run.
 */
using Content.Characters.Hero;
using Content.City;

namespace Playtests.Characters;

/// <summary>The bruiser's cape.</summary>
static class CapeScenarios
{
    [Scenario("characters")]
    static void TheCapeHangsAtRestAndStreamsInARun(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        PlayerManager.Instance.SwitchPlayer(Heroes.Heavy);
        game.Wait(3);
        var cape = game.Hero.GetInChildren<Cloth>()!;
        // Behind is negative Z, so a rearmost point at -0.3 gives a trail of 0.3.
        float Trail() => -cape.Mesh.Positions.Min(point => point.Z);

        game.ShotOf(game.Hero.Transform, "cape-at-rest", new(-2, 1.5f, -2.4f));
        Assert.InRange(Trail(), 0, 0.25f);

        game.Hold(Key.W);
        game.Wait(2);
        game.ShotOf(game.Hero.Transform, "cape-running", new(-3, 1.5f, -1));
        game.Shot("cape-from-behind");
        Assert.InRange(Trail(), 0.4f, cape.Length + 0.05f);
    }
}
