/*
 * Checks what the player gains by growing: levels, stat upgrades, VIP ranks, powers in slots and
 * temporary forms. Each scenario starts in the city, sets the money, gems or experience it needs,
 * and then works the shop or menu as a player would. Amounts are chosen so that purchases end on
 * exact balances, so a change of price shows up here. Powers are checked both in the saved loadout
 * and in their effect on the hero, and forms by their clocks, which stand still in the shop.
 */
using Content.City;
using Content.Economy;

namespace Playtests.Economy;

/// <summary>Levels, upgrades, VIP ranks, powers and power-ups.</summary>
static class GrowthScenarios
{
    [Scenario("economy")]
    static void ALevelShowsItsEffectAndItsPointRefillsStamina(Playtest game)
    {
        game.StartInCity();
        var effect = game.Hero.Require<OnLevelUpEffectEnabler>().Effect;
        // The level comes at 1100 points, so 1099 must show nothing and one more must set off the
        // effect.
        LevelManager.Instance.AddExperience(1099);
        Assert.False(effect.Active);
        LevelManager.Instance.AddExperience(1);
        game.Throughout(() => effect.Active, seconds: 0.8f);
        game.Shot("level-up");
        game.Until(() => !effect.Active, seconds: 3);

        var stamina = game.Hero.stats.stamina;
        // Stamina is drained first so that the refill can be seen: the one point from the new
        // level raises the maximum to 130 and must bring the current value up to it.
        stamina.Change(-70);
        game.Press(Key.Escape);
        game.Click("Upgrades");
        game.Click(RaiseButton(game, StatsList.Stamina));
        Assert.Equal((130, 130, 0), (stamina.Current, stamina.Max, PlayerInfoManager.UpgradePoints));

        PlayerInfoManager.UpgradePoints = 9;
        // Six clicks with nine points leave five, so only four count: the maximum stops at 300 and
        // further clicks must not cost points.
        for (int i = 0; i < 6; i++)
            game.Click(RaiseButton(game, StatsList.Stamina));
        Assert.Equal((300, 5), (stamina.Max, PlayerInfoManager.UpgradePoints));
        game.Inspect("upgrades");

        game.Click("Attack");
        game.Click(RaiseButton(game, StatsList.ScatterBullets));
        game.Inspect("upgrades-attack");
        game.BackToPlay();
        Assert.True(Camera.Main.IsRunning);
    }

    [Scenario("economy")]
    static void FlightWorksOnlyWhileItIsInASlot(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        Assert.False(game.Shows("FlyButton"));
        PlayerInfoManager.Money = 1000;
        game.OpenShop();
        game.Browse(ItemIds.Flight);
        game.Click("Buy");
        game.Click("Equip");
        game.Inspect("power-slots");
        // Flight is an active power, so the click on a passive slot must do nothing; only the next
        // click places it, in the middle one of three active slots.
        game.Click("PassiveSlot0");
        game.Click("ActiveSlot1");
        Assert.Equal([0, ItemIds.Flight, 0], PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);
        game.BackToPlay();

        Assert.True(game.Shows("FlyButton"));
        game.Press(Key.V);
        game.Until(() => game.Hero.IsFlying, seconds: 2);

        game.OpenShop();
        game.Browse(ItemIds.Flight);
        game.Click("Unequip");
        game.BackToPlay();
        // The hero was in the air when the power was taken out, so he gets time to come down
        // before V is tried again.
        game.Wait(3);
        game.Press(Key.V);
        game.Throughout(() => !game.Hero.IsFlying && !game.Shows("FlyButton"), seconds: 1);
    }

    [Scenario("economy")]
    static void PowersAndUpgradesFollowTheHeroIntoANewScene(Playtest game)
    {
        game.StartInCity();
        PlayerInfoManager.Money = 500;
        game.OpenShop();
        game.Browse(ItemIds.WallClimb);
        game.Click("Buy");
        // Buying the climb offers the slots at once, as other scenarios use. Here they are closed
        // so that the power is placed later, through Equip.
        game.Click("Close");
        game.Click("Equip");
        game.Click("PassiveSlot2");
        Assert.NotNull(StuffManager.ItemInSkinSlot(SkinSlot.Hands));

        game.Press(Key.Escape);
        game.Click("Exit to menu");
        game.AwaitScene("Menu");
        game.StartInCity();

        Assert.True(game.HeroMoves.EnableClimbWalls);
        Assert.True(PlayerAbilityManager.PasiveAbilities[2].Exists());
        // The new scene has a new hero, and the manager must point at his stats, not at those of
        // the hero left behind. The money shown on screen must likewise follow the new value.
        Assert.Same(game.Hero.stats, StatsManager.Instance);
        PlayerInfoManager.Money = 321;
        game.Expect("321");
    }

    [Scenario("economy")]
    static void APowerThatLosesItsSlotTakesItsGlovesWithIt(Playtest game)
    {
        game.StartInCity();
        PlayerInfoManager.Money = 450;
        game.OpenShop();
        game.Browse(ItemIds.WallClimb);
        game.Click("Buy");
        game.Click("PassiveSlot0");
        game.Browse(ItemIds.SuperLanding);
        game.Click("Buy");
        game.Click("Equip");
        game.Click("PassiveSlot0");

        // The landing takes slot 0 from the climb, which must lose both its effect and the gloves
        // it put on the hands.
        Assert.Equal([ItemIds.SuperLanding, 0, 0, 0, 0], PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers);
        Assert.False(game.HeroMoves.EnableClimbWalls);
        Assert.Null(StuffManager.ItemInSkinSlot(SkinSlot.Hands));
    }

    [Scenario("economy")]
    static void APlayerChangerRunsForAMinuteOutsideTheShopAndThenCoolsDown(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        var courier = game.Hero;
        PlayerInfoManager.Gems = 150;
        game.OpenShop();
        var titan = (GameItemPowerUp)game.Browse(ItemIds.RobotForm);
        game.Click("Buy");
        game.Click("Equip");
        game.Wait(5);
        game.Inspect("power-up");
        // After five seconds in the shop the full minute is still left, since the clock runs only
        // during play.
        Assert.Equal(60, titan.RemainingDuration);

        game.BackToPlay();
        Assert.NotSame(courier, game.Hero);
        game.Wait(20);
        Assert.InRange(int.Parse(game.TextOf("PowerUpTime")), 37, 42);
        game.Shot("road-titan");

        // Until returns the seconds it waited. About 20 of the 60 are used up, so the courier must
        // be back after roughly 40 more.
        Assert.InRange(game.Until(() => game.Hero == courier, seconds: 45), 38, 42);
        game.Until(() => !game.Shows("PowerUpTime"), seconds: 2.5f);
        game.OpenShop();
        game.Browse(ItemIds.RobotForm);
        Assert.InRange(titan.RemainingCooldawn, 590, 600);
        Assert.False(game.Shows("Equip"));

        // Moves the calendar past the whole cooldown. The item is clicked again so that the shop
        // shows its new state, with Equip back and a full 60 seconds.
        Calendar.UtcNow += TimeSpan.FromSeconds(600);
        game.Click(ShopManager.Instance.CurrentSelectedItem!);
        Assert.True(game.Shows("Equip"));
        Assert.Equal(60, titan.RemainingDuration);
    }

    [Scenario("economy")]
    static void FormsReplaceEachOtherAndLeaveTheHeroHisPowersEvenAtTheWheel(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (4500, 150);
        game.OpenShop();
        var bruiser = (GameItemPowerUp)game.Browse(ItemIds.HeavyForm);
        game.Click("Buy");
        game.Click("Buy");
        game.Click("Equip");
        // Two purchases add up: 60 seconds each give 120.
        Assert.Equal(120, bruiser.RemainingDuration);
        game.Browse(ItemIds.WallClimb);
        game.Click("Buy");
        game.Click("PassiveSlot0");
        game.BackToPlay();
        game.Wait(7);
        Assert.False(PlayerManager.Instance.PlayerIsDefault);
        game.Shot("bruiser");

        game.OpenShop();
        var titan = game.Browse(ItemIds.RobotForm);
        game.Click("Buy");
        game.Click("Equip");
        Assert.Equal([titan], StuffManager.ActivePowerUps);
        // The bruiser had used 6 seconds when the titan took over. Its remaining 114 must be kept,
        // not lost, and are used when it is equipped again below.
        Assert.Equal(114, bruiser.RemainingDuration);

        game.Browse(ItemIds.HeavyForm);
        game.Click("Equip");
        game.BackToPlay();
        game.TakeVehicle(VehicleList.Pregunta, Places.OpenGround);
        // The form runs out while the hero is at the wheel. He must end up outside the vehicle,
        // with his climbing power back and able to walk.
        game.Until(() => PlayerManager.Instance.PlayerIsDefault, seconds: 115);
        game.Wait(1);
        Assert.True(!game.Hub.inVehicle && game.HeroMoves.EnableClimbWalls);
        game.WalkTo(game.HeroPosition + Places.OpenGround.Forward * 5);
    }

    [Scenario("economy")]
    static void VipAndALevelUnlockWhatNeedsThem(Playtest game)
    {
        game.StartInCity();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (3300, 100);
        LevelManager.Instance.AddExperience(300);
        game.OpenShop();
        game.Browse(ItemIds.Weapon(WeaponNameList.PlasmaBlades));
        Assert.False(game.Shows("Buy"));
        game.Click("VIP - 1");
        game.Expect("MONEY BONUS: +10%");
        game.Expect("EXP BONUS: +20%");
        game.Click("RaiseRank");
        // The first click spends all 100 gems on rank 1, so the second finds none left and must
        // change nothing.
        game.Click("RaiseRank");
        Assert.Equal((1, 0), (PlayerInfoManager.VipLevel, PlayerInfoManager.Gems));
        game.Shot("vip");
        game.Click("Close");
        Assert.True(game.Shows("Buy"));

        game.Browse(ItemIds.Weapon(WeaponNameList.Magnum));
        Assert.False(game.Shows("Buy"));
        game.Click("LVL - 2");
        game.Inspect("level");
        game.Click("RaiseRank");
        // The level is bought for all 3300 money, and the 300 experience already earned must stay.
        Assert.Equal((2, 300, 0), (PlayerInfoManager.Level, PlayerInfoManager.Experience, PlayerInfoManager.Money));
        game.Click("Close");
        Assert.True(game.Shows("Buy"));
    }

    /// <summary>
    /// Rows of the stats widget are found by the enum name of the stat, so a renamed row or enum
    /// member makes the lookup fail.
    /// </summary>
    static Button RaiseButton(Playtest game, StatsList stat) =>
        game.Widget("Stats").Transform.Find($"{stat}")!.Get<StatItemView>()!.RaiseButton;
}
