/*
 * Checks what stands between the hero and death: armour, its spare vests and the health kit. Each
 * scenario sets the stock through ShopManager, applies damage, then compares the armour, health,
 * money and stock left over. Two of them get their bullets from officers made hostile by
 * ProvokeOfficers. The first two scenarios are a pair: the armour that one leaves behind is what
 * the other expects after a restart.
 */
using Content.City;
using Content.Npc;

namespace Playtests.Characters;

static class ArmourScenarios
{
    [Scenario("characters")]
    static void ArmourTakesTheBulletsAndRefillsFromStock(Playtest game)
    {
        game.StartInCity();
        var vest = PickUpManager.Instance.BodyArmorGameItem;
        var armour = BodyArmorManager.Instance.BodyArmor;
        ShopManager.Instance.SetBIValue(vest.ID, 2, vest.ShopVariables.gemPrice);
        game.Press(Key.B);
        // One of the two vests is worn by the key press, so the armour is full and one is left in
        // stock.
        Assert.Equal((armour.Max, 1), (armour.Current, Stock(vest)));

        ProvokeOfficers(game, count: 3);
        game.Until(() => armour.Current < armour.Max / 2, seconds: 60);
        game.Shot("armour");
        // The last vest goes on by itself once the armour is spent, with no second key press.
        game.Until(() => Stock(vest) == 0, seconds: 60);
        game.Until(() => armour.Current < armour.Max, seconds: 20);

        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        // SetAmount adds to the present value, so the difference leaves exactly 60 for the
        // scenario that runs after this one.
        armour.SetAmount(60 - armour.Current);
    }

    [Scenario("characters", After = nameof(ArmourTakesTheBulletsAndRefillsFromStock))]
    static void ArmourSurvivesARestartAndThePoliceSendABill(Playtest game)
    {
        game.StartInCity();
        var armour = BodyArmorManager.Instance.BodyArmor;
        Assert.Equal(60, armour.Current, 0.01f);
        Assert.True(armour.StatDisplay!.Object.ActiveInHierarchy);
        PlayerInfoManager.Money = 3000;

        ProvokeOfficers(game, count: 4);
        game.Until(() => game.Hero.Dead, seconds: 90);
        game.Wait(0.5f);
        game.Shot("killed");

        game.WakesAt(Places.PoliceStation);
        Assert.Equal(2000, PlayerInfoManager.Money);
        Assert.False(armour.StatDisplay.Object.Active);
    }

    [Scenario("characters")]
    static void AHealthKitSavesFromABulletButNotFromABlast(Playtest game)
    {
        game.StartInCity();
        var kit = PickUpManager.Instance.HealthKitGameItem;
        ShopManager.Instance.SetBIValue(kit.ID, 2, kit.ShopVariables.gemPrice);
        PlayerInfoManager.Money = 249;

        game.Hero.OnHit(DamageType.Bullet, null, 999, game.HeroPosition, Vector3.Up);
        Assert.Equal((game.Hero.Health.Max, 1), (game.Hero.Health.Current, Stock(kit)));
        // The same 999 points, but from a blast: the second kit must still be in stock afterwards.
        game.Hero.OnHit(DamageType.Explosion, null, 999, game.HeroPosition, Vector3.Up);
        Assert.Equal(Content.Characters.Humans.Ragdolls.Burnt, game.Hero.specificRagdoll);

        // With less than half the bill, the hospital treats him for nothing.
        game.WakesAt(Places.Hospital);
        Assert.Equal((249, 1), (PlayerInfoManager.Money, Stock(kit)));
    }

    static int Stock(GameItem item) => ShopManager.Instance.GetBIValue(item.ID, item.ShopVariables.gemPrice);

    static void ProvokeOfficers(Playtest game, int count)
    {
        game.TravelTo(Places.OpenGround.Position, Places.OpenGround.Heading);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
        for (int i = 0; i < count; i++)
        {
            // Posts stand 2 m apart, 9 m ahead: a count of 4 gives -3, -1, 1 and 3 m to the right.
            var post = Places.OpenGround.Offset(right: 2 * i - 3, ahead: 9);
            var officer = PoolManager.Instance.GetFromPool(NpcTemplates.Officer, post, Quaternion.Identity);
            game.Frames(2);
            officer.StatusNpc.OnHit(DamageType.MeleeHit, game.Hero, 1, post, Vector3.Up, 0);
        }
    }
}
