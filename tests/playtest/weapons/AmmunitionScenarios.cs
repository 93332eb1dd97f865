/*
 * Checks the ammunition counter, written as magazine / reserve, as guns are fired, swapped, lent
 * and reloaded from a saved game. The Glock sits in slot 2 and the Uzi in slot 5, counted from
 * zero, so Digit3 and Digit6 select them. Both draw on one stock, so the two numbers add up to the
 * same total whichever is in hand.
 */
using Content.Economy;

namespace Playtests.Weapons;

/// <summary>The reserves that the player's guns share, and how they are kept.</summary>
static class AmmunitionScenarios
{
    [Scenario("weapons")]
    static void OneCalibreHasOneReserveWhichSurvivesTheMenu(Playtest game)
    {
        var range = new FiringRange(game);
        ShopManager.Instance.Give(ItemsManager.Instance.GetItem(ItemIds.GemSlot)!);
        range.Weapons.EquipWeapon(FiringRange.Item(WeaponNameList.Uzi), 5);
        range.Arm<RangedWeapon>(WeaponNameList.Glock, reserve: 50);
        range.Attack();
        range.Attack();
        game.Wait(0.5f);
        // Two shots from 50 leave 48: 10 + 38 here, 32 + 16 with the Uzi, and 12 + 36 with a full
        // Glock after the menu.
        Assert.Equal("10 / 38", game.TextOf("AmmoText"));

        game.Press(Key.Digit6);
        Assert.Equal("32 / 16", game.TextOf("AmmoText"));

        game.Press(Key.Escape);
        game.Click("Exit to menu");
        game.AwaitScene("Menu");
        game.StartInCity();
        game.Press(Key.Digit3);
        Assert.Equal("12 / 36", game.TextOf("AmmoText"));
    }

    /// <summary>
    /// Has to run after the scenario it names, whose 48 remaining rounds it expects to find and
    /// fire off.
    /// </summary>
    [Scenario("weapons", After = nameof(OneCalibreHasOneReserveWhichSurvivesTheMenu))]
    static void TheReserveSurvivesARestartAndRunsDry(Playtest game)
    {
        var range = new FiringRange(game);
        game.Press(Key.Digit6);
        Assert.Equal("32 / 16", game.TextOf("AmmoText"));
        Assert.False(game.Shows("Buy ammo"));

        game.Hold(MouseButton.Left);
        game.Until(() => game.TextOf("AmmoText") == "0 / 0", seconds: 8);
        game.Release(MouseButton.Left);
        game.Shot("out-of-ammunition");
        Assert.True(game.Shows("Buy ammo"));

        AmmoManager.Instance.AddAmmo(AmmoTypes.mm9);
        Assert.Equal(((RangedWeapon)range.Weapons.CurrentWeapon!)
            .AmmoCount, ShopManager.Instance.GetBIValue(ItemIds.Ammo(AmmoTypes.mm9)));
        Assert.False(game.Shows("Buy ammo"));
    }

    [Scenario("weapons")]
    static void ALentGunStaysOutOfTheLoadout(Playtest game)
    {
        var range = new FiringRange(game);
        var (own, lent) = (FiringRange.Item(WeaponNameList.Glock), FiringRange.Item(WeaponNameList.Uzi));
        range.Arm<RangedWeapon>(WeaponNameList.Glock, reserve: 0);

        Assert.Equal(-1, range.Weapons.EquipWeapon(lent, -1, temporary: true));
        // Lending into an occupied slot returns the ID of the gun it displaces, whereas slot -1
        // above returned -1. The saved loadout must go on naming the player's own gun.
        Assert.Equal(own.ID, range.Weapons.EquipWeapon(lent, 2, temporary: true));
        game.Press(Key.Digit3);

        Assert.Equal("32", game.TextOf("AmmoText"));
        Assert.Equal(own.ID, PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(2)]);
    }
}
