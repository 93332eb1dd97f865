/*
 * Fights the bosses on their barge and checks victory, defeat, refusal and the reach of a rocket.
 * Begin takes the hero from the city through the briefing to the moment the boss bar shows, and
 * CircleAndShoot then wins the fight by running and firing at once. Missions and Boss look up the
 * current state of the shared mission manager at each use. Boss therefore needs a mission in
 * progress, so Begin has to come first.
 */
using Content.City;

namespace Playtests.Quests;

/// <summary>The boss fights, from the start window to the way back.</summary>
static class MissionScenarios
{
    static MissionManager Missions => GameEventManager.Instance.MissionManager;
    static BossManager Boss => Missions.m_Variables.m_CurrentBoss!;

    [Scenario("quests")]
    static void TheForemanCanBeBeatenAtLevelOneAndPaysASecondApart(Playtest game)
    {
        Begin(game, mission: 0, "foreman");
        game.ArmWith(WeaponNameList.Ak74);
        CircleAndShoot(game, "foreman");

        var (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        Assert.InRange(money, 5000, 6000);
        // The gem count was read just after the boss fell, so the wait measures the gap: three
        // gems must follow the money by about a second.
        Assert.InRange(game.Until(() => PlayerInfoManager.Gems == gems + 3, seconds: 2), 0.8f, 1.1f);
        game.Shot("foreman-wrecked");
        game.Expect("Mission complete", seconds: 5);
        game.Until(() => Missions.MissionInactive() && !Stage.IsLoaded("Barge"), seconds: 5);

        Assert.InRange(Vector3.Distance(game.HeroPosition, Places.Quay.Position), 5, 10);
        Assert.False(game.Shows("BossBar"));
        Assert.Equal(1, Missions.m_MissionsConfigs[0].CompleteCount);
    }

    [Scenario("quests")]
    static void TheKingCrabCanBeBeatenAndAWinStandsEvenIfTheHeroThenDies(Playtest game)
    {
        Begin(game, mission: 1, "crab");
        game.ArmWith(WeaponNameList.M4A1, boxes: 12);
        CircleAndShoot(game, "crab");

        // The hero dies after the win is decided; for 14 seconds no defeat window may come, and
        // the completion must still count.
        game.Hero.Die();
        game.Throughout(() => !game.Shows("MissionDefeat"), seconds: 14);
        Assert.True(Missions.MissionInactive());
        Assert.Equal(1, Missions.m_MissionsConfigs[1].CompleteCount);
    }

    [Scenario("quests")]
    static void ARocketKillsWhoeverStandsStillAndDefeatOffersAnotherTry(Playtest game)
    {
        Begin(game, mission: 1, "crab");
        game.Until(() => Stage.Find<RocketShot>() is not null, seconds: 15);
        game.Wait(0.8f);
        game.Shot("rocket");

        // The wound is the boss's, so the edge of the screen glows towards him.
        List<(float, HitEntity?)> wounds = [];
        // Subscribed before the rocket lands, so that the blow's damage and owner are both on
        // record when the hero dies.
        game.Hero.DamageEvent += (damage, owner) => wounds.Add((damage, owner));
        game.Until(() => game.Hero.IsDead, seconds: 5);
        Assert.Contains((300, Boss.m_HitEntity), wounds);
        game.Until(() => game.Shows("MissionDefeat"), seconds: 20);
        game.Wait(0.3f);
        game.Shot("defeat");
        Assert.True(GameplayUtils.OnPause);

        game.Click("Try again");
        game.Click("Fight");
        game.Until(() => game.Shows("BossBar"), seconds: 4);
        // A second try must put the hero back in the arena, 10 to 20 m from its centre, with
        // nothing counted as completed.
        Assert.InRange(Vector3.Distance(game.HeroPosition, Places.BossArenas[1].Position), 10, 20);
        Assert.Equal(0, Missions.m_MissionsConfigs[1].CompleteCount);
    }

    [Scenario("quests")]
    static void ARocketHurtsWithinFiveMetresOfWhereItLandsAndNoFarther(Playtest game)
    {
        Begin(game, mission: 1, "crab");
        // He has to live through the rocket that hits, and through whatever else the boss does
        // while the right shot is awaited.
        game.Hero.Immortal = true;
        var arena = Missions.m_Variables.CurrentMission.BossSpawnPosition.Position;
        foreach (var (apart, hurt) in new[] { (6.5f, false), (4f, true) })
        {
            RocketShot? rocket = null;
            // Only a shot with a damage of 300 and its warning showing will do, because the
            // warning's position tells where it will land.
            game.Until(() => (rocket = Stage.FindAll<RocketShot>().FirstOrDefault(shot =>
                shot.m_Damage == 300 && shot.Warning!.ActiveInHierarchy)) is not null, seconds: 20);
            var goal = rocket!.Warning!.Transform.Position;
            // Points level from the landing place towards the boss's spawn point, so the hero is
            // moved inwards. At 6.5 m he stands outside the five-metre reach, at 4 m inside it.
            var away = Vector3.Normalize((arena - goal) with { Y = 0 });
            game.Hub.TeleportPlayerToPosition(goal + away * apart, Quaternion.Identity);

            var blasted = false;
            game.Until(() =>
            {
                // The last damage is noted and cleared at each poll, so a blow of 300 is
                // remembered even if a weaker one follows it.
                blasted |= game.Hero.LastDamage == 300;
                game.Hero.LastDamage = 0;
                return rocket.m_Explotion.ActiveInHierarchy;
            }, seconds: 10);
            // The damage may arrive just after the explosion becomes active, so two more frames
            // pass before the verdict.
            game.Frames(2);
            Assert.Equal(hurt, blasted || game.Hero.LastDamage == 300);
        }
    }

    [Scenario("quests")]
    static void ARefusedMissionAsksAgainOnlyAfterTheHeroHasWalkedAway(Playtest game)
    {
        game.StartInCity();
        game.StepInto(Places.Quay.Position, () => game.Shows("MissionStart"));
        game.Press(Key.Escape);

        // Standing on the start point after refusing must not bring the window back; the hero
        // first has to go 6 m off and step in again.
        game.Throughout(() => !game.Shows("MissionStart") && !GameplayUtils.OnPause, seconds: 7);
        game.PlaceHero(Places.Quay.Offset(ahead: -6), heading: 90);
        game.Wait(1.1f);
        game.Shot("mission-start-point");
        game.StepInto(Places.Quay.Position, () => game.Shows("MissionStart"));
    }

    /// <summary>
    /// Leaves the hero in the arena, facing the boss, with the fight under way. The boss bar must
    /// take 2.8 to 3.1 seconds to appear after the click.
    /// </summary>
    static void Begin(Playtest game, int mission, string name)
    {
        game.StartInCity();
        game.StepInto(Missions.m_MissionsConfigs[mission].StartPosition.Position, () => game.Shows("MissionStart"));
        game.Inspect($"{name}-briefing");
        game.Click("Fight");
        Assert.InRange(game.Until(() => game.Shows("BossBar"), seconds: 4), 2.8f, 3.1f);
        game.Face(Boss.m_HitEntity.AimPoint);
        game.Shot($"{name}-arena");
    }

    /// <summary>Runs a ring round the deck with the keys while the mouse keeps the boss in the sights.</summary>
    static void CircleAndShoot(Playtest game, string name)
    {
        var centre = Missions.m_Variables.CurrentMission.BossSpawnPosition.Position - new Vector3(0, 0, 6);
        var pictures = 0;
        game.ShootUntil(() =>
        {
            game.RunRound(centre, radius: 18);
            // Each picture lowers the next threshold by a quarter: the first comes below 80%
            // health, the second below 55%, then 30% and 5%.
            if (Boss.GetHpStatus() < 0.8f - pictures * 0.25f)
                game.Shot($"{name}-fight-{++pictures}");
            Assert.False(game.Hero.IsDead, $"The hero fell with the boss at {Boss.GetHpStatus():P0}.");
            // Ends the shooting as soon as the boss is dead; the 150 seconds below become a limit
            // of 75 inside ShootUntil.
            return Boss.m_HitEntity.IsDead;
        }, foe => foe is BossHitEntity, seconds: 150);
        // Lets go of the movement keys, which would otherwise stay down after the fight.
        game.RunTowards(Vector3.Zero);
    }
}
