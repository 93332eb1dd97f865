using Content.City;
using Content.Npc;

namespace Playtests.Characters;

/// <summary>Set-up and checks that the hero's scenarios share.</summary>
static class HeroSteps
{
    /// <summary>Switches on every ability of a kind, as equipping them in the shop would.</summary>
    public static void Grant<T>(this Playtest game) where T : GameItemAbility
    {
        Stage.ActiveScene.FindAll<T>().ForEach(ability => ability.Enable());
        game.Wait(0.6f);
    }

    /// <summary>Takes the hero to open ground, with a passer-by standing still ahead of him.</summary>
    public static HumanoidStatusNPC StandFacingSomebody(this Playtest game, float metres)
    {
        game.TravelTo(Places.OpenGround.Position, Places.OpenGround.Heading);
        var person = PoolManager.Instance.GetFromPool(NpcTemplates.Greeters[0], Places.OpenGround.Offset(ahead: metres),
            Quaternion.Identity);
        game.Frames(2);
        person.CurrentController!.Enabled = false;
        return person.Require<HumanoidStatusNPC>();
    }

    /// <summary>Sits through the death screen, and checks that the hero is whole and answers the keys again.</summary>
    public static void WakesAt(this Playtest game, Place place)
    {
        var screen = PlayerDieManager.Instance.Links;
        game.Until(() => !game.Hero.Dead, seconds: 3);
        Assert.Equal(1, screen.BlackScreen.Color.A);
        game.Until(() => screen.DeadMessageText.Text == "Knocked out", seconds: 2);
        game.Shot("death-message");
        game.Until(() => !screen.DeadPanel.Object.Active, seconds: 4);
        game.Wait(0.3f);
        game.Shot("respawn");

        Assert.InRange(Vector3.Distance(game.HeroPosition, place.Position), 0, 0.5f);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        game.Press(Key.W, seconds: 0.8f);
        Assert.InRange(Vector3.Distance(game.HeroPosition, place.Position), 2, 5);
    }
}
