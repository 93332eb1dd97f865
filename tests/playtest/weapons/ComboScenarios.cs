/*
 * Kills dummies in quick succession and checks the combo text, the meter and the buffs that the
 * chain earns. The gun scenarios share Shoot, which makes one kill per shot, while the blades
 * scenario runs its own loop because its victims must stand within reach. Speed, defence and
 * similar values are read before the first kill, as the later asserts compare against them.
 */
namespace Playtests.Weapons;

/// <summary>Chains of kills and their rewards.</summary>
static class ComboScenarios
{
    [Scenario("weapons")]
    static void QuickKillsFillTheMeterWhichThenDrains(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.Glock);
        Shoot(game, range, kills: 3);
        game.Wait(0.3f);
        game.Shot("combo-meter");

        Assert.Equal("X3 COMBO with Wasp 9", game.TextOf("ComboText"));
        // The 0.3 s already waited is added to the rest of the drain. With a count of 30 the meter
        // should last 3 s, of which Until would measure 2.7.
        Assert.Equal(90f / QualityManager.CountPedestrians,
            0.3f + game.Until(() => !game.Shows("ComboMeter"), seconds: 10), 0.1f);

        Shoot(game, range, kills: 1);
        Assert.Equal("X1 COMBO with Wasp 9", game.TextOf("ComboText"));
    }

    [Scenario("weapons")]
    static void TheRewardsOfAnEarlierVisitToTheCityStayBehind(Playtest game)
    {
        // Enters and leaves the city once before the range is built, so that rewards from that
        // visit would have a chance to linger.
        game.StartInCity();
        game.Press(Key.Escape);
        game.Click("Exit to menu");
        game.AwaitScene("Menu");
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.Glock);
        var speed = game.HeroMoves.SpeedMults;

        Shoot(game, range, kills: 4);

        // The factor must apply just once; applied twice it would give 1.21.
        Assert.Equal(speed * 1.1f, game.HeroMoves.SpeedMults);
    }

    [Scenario("weapons")]
    static void ABuffLastsFiveSecondsOrUntilTheHeroGetsIntoACar(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.Glock);
        var car = range.Vehicle(VehicleList.Pregunta, ahead: 0.5f, right: 2.6f);
        var (haste, speed) = (Stage.Find<SpeedBurstCombo>()!, game.HeroMoves.SpeedMults);

        Shoot(game, range, kills: 4);
        Assert.Equal(speed * 1.1f, game.HeroMoves.SpeedMults);
        game.Wait(0.5f);
        game.Shot("speed-buff");
        // Half a second has passed since the buff was checked, so 4.5 s remain of the five.
        Assert.Equal(4.5f, game.Until(() => !haste.VFX!.IsActive, seconds: 6), 0.1f);
        Assert.Equal(speed, game.HeroMoves.SpeedMults);

        Shoot(game, range, kills: 1);
        Assert.True(haste.IsActive);
        game.GetIn(car);
        Assert.False(haste.IsActive);
    }

    [Scenario("weapons")]
    static void TheBladesStackTheirBuffsAndTheFinisherGivesEverythingBack(Playtest game)
    {
        var range = new FiringRange(game);
        var blades = range.Arm<MeleeWeapon>(WeaponNameList.PlasmaBlades);
        float defence = game.Hero.Defence.GetValue(DamageType.Bullet);

        for (int kills = 1; kills <= 8; kills++)
        {
            // Each victim appears only after the last one has died, so a swing cannot take two at
            // once.
            var victim = range.Dummy(ahead: 1.3f, health: 10);
            range.Attack();
            game.Until(() => victim.Dead, seconds: 1);
            if (kills != 5)
                continue;

            range.Portrait("blade-combo");
            Assert.Equal("X5 COMBO with Plasma Blades", game.TextOf("ComboText"));
            Assert.Equal(150, blades.Damage);
            Assert.Equal(defence + 0.45f, game.Hero.Defence.GetValue(DamageType.Bullet), 0.001f);
            Assert.True(game.Hero.RDExpInvul);
            // Changed in the middle of the chain on purpose. The end of the buffs must leave this
            // 0.25 alone, so it may not write back an older value.
            game.Hero.Defence.SetValue(DamageType.Explosion, 0.25f);
        }

        game.Wait(0.4f);
        range.Portrait("blade-fury");
        Assert.True(Stage.Find<EnrageCombo>()!.IsActive);
        Assert.Equal(0.25f, game.Hero.Defence.GetValue(DamageType.Explosion));
        // The blades' damage falls from 150 to 100, and the defence loses the 0.45 it had gained.
        Assert.Equal((100, defence, false), (blades.Damage, game.Hero.Defence.GetValue(DamageType.Bullet), game.Hero.RDExpInvul));
    }

    static void Shoot(Playtest game, FiringRange range, int kills)
    {
        for (int i = 0; i < kills; i++)
        {
            // Steps 1.5 m to the left for each kill, at 0, -1.5 and -3, so the next victim does
            // not stand in the last one's body. With 10 health one hit has to kill, which keeps
            // the count of kills exact.
            var victim = range.Dummy(ahead: 8, right: -1.5f * i, health: 10);
            game.Face(victim.AimPoint);
            range.Attack();
            Assert.True(victim.Dead);
        }
    }
}
