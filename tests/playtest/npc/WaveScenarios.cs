/*
 * Plays arena fights from the quest question to a win, a refusal or a loss. Each scenario starts a
 * quest by name and goes through Accept, which returns only once WaveManager reports fighting, so
 * the checks after it can count on fighters being there. A win is recognised by a dialogue opening
 * after the shooting, and TakeReward then has to follow before the money and the arena walls are
 * checked.
 */
using Content.City;

namespace Playtests.Npc;

/// <summary>The arena fights, from the question to the reward.</summary>
static class WaveScenarios
{
    const string Question = "Are you sure you want to start the quest?";

    /// <summary>
    /// The stage is searched afresh at every access, so the count follows deaths and new tides; a
    /// list kept in a variable would go stale.
    /// </summary>
    static List<BaseNPC> Fighters =>
        [.. Stage.FindAll<BaseNPC>().Where(npc => npc.Name.StartsWith("Arena", StringComparison.Ordinal))];

    [Scenario("npc")]
    static void AFightIsDeclinedThenAcceptedAndWonTideByTide(Playtest game)
    {
        var qwest = game.StartInQuest("FreightYardScrap");
        game.ArmWith(WeaponNameList.Glock);
        game.Expect(Question);
        game.Click("No");
        game.PlaceHero(Places.FuelStation.Offset(right: -20));
        // Until returns the seconds it waited, so this checks that a refused quest comes back
        // after 9 to 10 seconds, not merely before the limit of 11.
        Assert.InRange(game.Until(() => game.Quests.AvailableQwests.Contains(qwest), seconds: 11), 9, 10);

        game.EnterQuest(qwest.Name);
        Accept(game, "arena-cutscene");
        Assert.InRange(Vector3.Distance(game.HeroPosition, Places.WaveArena.Position), 8, 12);
        Assert.All(Stage.Find<Borders>()!.Transform.Children, wall => Assert.True(wall.Object.Active));
        Assert.All(game.Traffic.Vehicles, car => Assert.False(CameraManager.Instance.IsOutOfSight(car.Transform.Position)));
        game.Wait(1);
        game.Shot("arena");

        // One fighter is killed directly, without a shot, and must drop out of the count and leave
        // three.
        Fighters[0].StatusNpc.Die();
        Assert.Equal(3, Fighters.Count);
        // ShootUntil passes half its seconds to Until, so 30 here sets a limit of 15. The filter
        // keeps the hero from aiming at fighters of other factions.
        game.ShootUntil(() => WaveManager.Instance.CurrentTideNumber == 2, foe => foe.Faction == Faction.Gang, seconds: 30);
        Assert.Equal(3, Fighters.Count);
        game.ShootUntil(() => DialogManager.IsTalking, foe => foe.Faction == Faction.Gang, seconds: 40);
        game.TakeReward(qwest);

        Assert.Equal(3000, qwest.Rewards.MoneyReward);
        Assert.All(Stage.Find<Borders>()!.Transform.Children, wall => Assert.False(wall.Object.Active));
        game.Until(() => Stage.FindAll<TrafficDriver>().Count > 0, seconds: 10);
    }

    [Scenario("npc")]
    static void TheGauntletCanBeWonAtLevelOneWithARifleAndTwoHealthKits(Playtest game)
    {
        var qwest = game.StartInQuest("TheGauntlet");
        game.ArmWith(WeaponNameList.Ak74);
        var kit = PickUpManager.Instance.HealthKitGameItem;
        ShopManager.Instance.SetBIValue(kit.ID, 2, kit.ShopVariables.gemPrice);
        Accept(game, "gauntlet-entry");

        game.ShootUntil(() =>
        {
            // The keys are worked out again at every poll, because aiming turns the view and W
            // would otherwise soon lead off the circle.
            game.RunRound(Places.WaveArena.Position, radius: 16);
            Assert.False(game.Hero.IsDead, $"The hero fell in tide {WaveManager.Instance.CurrentTideNumber}.");
            return DialogManager.IsTalking;
        }, foe => foe.Faction == Faction.Gang, seconds: 240);
        // A zero direction passes none of the thresholds in RunTowards, so all four movement keys
        // are let go before the reward is fetched.
        game.RunTowards(Vector3.Zero);

        game.TakeReward(qwest);
        Assert.Equal(9000, qwest.Rewards.MoneyReward);
        Assert.Contains(qwest, game.Quests.AvailableQwests);
    }

    [Scenario("npc")]
    static void LeavingTheArenaStartsACountdownAndRunningOffLosesTheFight(Playtest game)
    {
        var qwest = game.StartInQuest("TheGauntlet");
        // With the hero unable to die, the fight can be lost only by leaving the arena.
        game.Hero.Immortal = true;
        Accept(game, "gauntlet-cutscene");
        Assert.Equal(5, Fighters.Count);

        game.PlaceHero(Places.WaveArena.Offset(ahead: -45));
        game.Expect("00:29");
        // Coming back to 15 m has to cancel the countdown that began at 45 m; the next move then
        // goes away for good.
        game.PlaceHero(Places.WaveArena.Offset(ahead: -15));
        game.Until(() => !game.Shows("QuestTimer"), seconds: 1);
        game.PlaceHero(Places.Crossing(1, -1));
        game.HearOut();

        Assert.Contains(qwest, game.Quests.AvailableQwests);
        Assert.False(game.Shows("QuestTimer"));
        // ForEach walks the list made by this one access, while Assert.Empty searches again and so
        // sees the deaths.
        Fighters.ForEach(fighter => fighter.StatusNpc.Die());
        Assert.Empty(Fighters);
    }

    /// <summary>
    /// Needs the question to be on its way. The picture is taken three seconds into the cutscene,
    /// and the last wait covers the rest of it until the fight begins.
    /// </summary>
    static void Accept(Playtest game, string picture)
    {
        game.Expect(Question);
        game.Click("Yes");
        game.Until(() => game.Shows("Cutscene"), seconds: 1);
        game.Wait(3);
        game.Shot(picture);
        game.Until(() => WaveManager.Instance.IsFighting, seconds: 8);
    }
}
