/*
 * Buys items through the shop's buttons and then checks balance, loadout and the hero in the city.
 * Scenarios declared After another one continue from its saved progress; figures they must
 * compare, such as rounds or sales, travel through Store. The helpers at the end turn the game's
 * state into plain values: PriceToday for what a purchase should cost, Wears for clothing, Sales
 * and Describe for discounts, TakeOutRifle and RoundsOf for ammunition.
 */
using Content.City;
using Content.Economy;

namespace Playtests.Economy;

/// <summary>Buying things in the shop and finding them in the city, also after a restart.</summary>
static class ShoppingScenarios
{
    /// <summary>
    /// Carries the rifle's round count from the scenario that fires it to the one that runs after
    /// the restart.
    /// </summary>
    const string ReserveKey = "ReserveAtQuit";

    static ShopManager Shop => ShopManager.Instance;

    [Scenario("economy")]
    static void AJacketIsTriedOnBoughtAndWorn(Playtest game)
    {
        game.StartInCity();
        PlayerInfoManager.Money = 1000;
        game.OpenShop();
        var jacket = (GameItemClothes)game.Browse(ItemIds.LeatherJacket);
        var dummy = PreviewManager.Instance!.PreviewDummy.Require<StuffHelper>();
        // Selecting the jacket is enough to put it on the dummy; nothing has been paid yet.
        Assert.True(Wears(dummy, jacket));

        var facing = dummy.Transform.Forward;
        // A drag of 260 pixels to the right must turn the dummy between 60 and 170 degrees in the
        // negative sense about the vertical.
        game.Drag(new(500, 420), new(760, 420), frames: 20);
        Assert.InRange(Calc.SignedAngle(facing, dummy.Transform.Forward, Vector3.Up), -170, -60);
        game.Shot("dummy-turned");

        // Clicking the selected item takes the garment off the dummy and a second click puts it
        // back, while the hero himself stays unchanged until the purchase.
        game.Click(Shop.CurrentSelectedItem!);
        Assert.False(Wears(dummy, jacket));
        game.Click(Shop.CurrentSelectedItem!);
        Assert.True(Wears(dummy, jacket));
        Assert.False(Wears(StuffManager.Instance.CurrentHelper, jacket));

        // Noted before buying, because the jacket raises the maximum by 15.
        float health = game.Hero.Health.Max;
        game.Click("Buy");
        game.Expect("Unequip");
        game.Click("More");
        game.Inspect("jacket-bought");
        game.BackToPlay();

        // Leaving the shop must hand the picture back from the preview camera to the city's.
        Assert.True(Camera.Main.IsRunning);
        Assert.DoesNotContain(PreviewManager.Instance.PreviewCamera, Camera.Running);
        Assert.Equal(health + 15, game.Hero.Health.Max);
        Assert.Equal(1000 - PriceToday(jacket), PlayerInfoManager.Money);
        game.Shot("jacket-in-the-city");
    }

    [Scenario("economy", After = nameof(AJacketIsTriedOnBoughtAndWorn))]
    static void TheJacketIsStillWornAfterARestartAndAsARagdoll(Playtest game)
    {
        game.StartInCity();
        var jacket = (GameItemClothes)ItemsManager.Instance.GetItem(ItemIds.LeatherJacket)!;
        Assert.True(Wears(StuffManager.Instance.CurrentHelper, jacket));
        // The price is worked out afresh, which agrees with the sum paid because the day's sales
        // survive the restart.
        Assert.Equal(1000 - PriceToday(jacket), PlayerInfoManager.Money);

        // The ragdoll is a separate body with its own visuals, so the jacket's mesh has to be
        // found there as well.
        game.Hero.ReplaceOnRagdoll(canWakeUp: true);
        game.Wait(0.5f);
        Assert.Contains(game.Hero.CurrentRagdoll!.GetAllInChildren<SkinnedVisual>(), part =>
            part.Mesh == jacket.SkinMesh && part.IsRunning);
        game.Shot("jacket-on-the-ragdoll");
    }

    [Scenario("economy")]
    static void ClothesMakeRoomForEachOtherAndGiveTheBodyBack(Playtest game)
    {
        const int Coat = 414, TopHat = 503;
        game.StartInCity();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (5000, 500);
        game.OpenShop();
        game.Browse(Coat);
        game.Click("Buy");
        // Buying the coat also fills the hat slot, which sets up the conflict with the top hat.
        Assert.Equal("Captain's cap", StuffManager.ItemInSkinSlot(SkinSlot.Hat)?.Name);

        game.Browse(TopHat);
        game.Click("Buy");
        game.Browse(Coat);
        game.Click("Equip");

        var body = StuffManager.Instance.CurrentHelper;
        // Once the clothes have pushed each other out, only the top hat is left in the loadout.
        // Its model must hang there once, and the default garments that are not hidden by default
        // must show again.
        Assert.Equal([TopHat], PlayerStoreProfile.CurrentLoadout.GetEquipedSkinIDs());
        Assert.Equal("Top hat(Clone)", Assert.Single(body.HatPlaceholder.Children).Name);
        Assert.All(body.DefaultClotheses.Where(garment => !garment.HideByDefault), garment => Assert.True(Wears(body, garment)));
    }

    [Scenario("economy")]
    static void ARifleIsBoughtSlottedLoadedAndFired(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        PlayerInfoManager.Money = 5000;
        game.OpenShop();
        game.Browse(ItemIds.Weapon(WeaponNameList.Ak74));
        game.Click("Buy");
        game.Inspect("weapon-slots");
        // Slot 3 takes the rifle straight away. Slots 5 and 6 are still locked, yet can be
        // clicked, because the click offers to open them.
        Assert.Equal([3, 5, 6],
            Enumerable.Range(1, 6).Where(slot => game.Widget($"WeaponSlot{slot}").Require<Button>().Interactable));
        game.Click("WeaponSlot3");

        var rounds = Shop.CurrentSelectedAmmoItem!.GameItem;
        int before = Shop.CountOf(rounds);
        game.Click("BuyAmmo");
        Assert.Equal(before + 90, Shop.CountOf(rounds));
        game.Inspect("rifle-bought");
        game.BackToPlay();

        var gun = TakeOutRifle(game);
        game.Press(MouseButton.Left, seconds: 1);
        // 90 rounds were bought, so a second of fire must have used between 1 and 20 of them.
        Assert.InRange(RoundsOf(gun), before + 70, before + 89);
        Store.SetInt(ReserveKey, RoundsOf(gun));
    }

    [Scenario("economy", After = nameof(ARifleIsBoughtSlottedLoadedAndFired))]
    static void TheSameRoundsAreLeftAfterARestart(Playtest game)
    {
        game.StartInCity();
        Assert.Equal(Store.GetInt(ReserveKey), RoundsOf(TakeOutRifle(game)));
    }

    [Scenario("economy")]
    static void LockedSlotsOpenForGemsOrForAnAd(Playtest game)
    {
        game.StartInCity();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (500, 80);
        game.OpenShop();
        var pistol = game.Browse(ItemIds.Weapon(WeaponNameList.Glock));
        game.Click("Buy");

        game.Click("WeaponSlot6");
        // An ad broken off after 1.2 seconds must not open the slot; only the full one below does.
        game.WatchAd(seconds: 1.2f);
        Assert.False(Shop.BoughtAlredy(ItemIds.AdSlot));
        game.Click("WeaponSlot6");
        game.WatchAd();
        Assert.True(Shop.BoughtAlredy(ItemIds.AdSlot));

        // The first click only opens the slot, for exactly the 80 gems at hand; the second one
        // puts the pistol in.
        game.Click("WeaponSlot5");
        game.Expect("Do you realy want to buy an extra weapon slot for 80 gems?");
        game.Click("Yes");
        Assert.Equal(0, PlayerInfoManager.Gems);
        game.Click("WeaponSlot5");
        Assert.Equal(pistol.ID, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot5"]);
    }

    [Scenario("economy")]
    static void TwoItemsAreOnSaleAndShortMoneyOpensTheExchange(Playtest game)
    {
        game.StartInCity();
        game.OpenShop();
        var sales = Sales();
        Assert.Equal(2, sales.Count);
        Assert.All(sales, cell => Assert.Matches("^-[123]0%$", cell.SaleLabel.Text));
        game.Browse(sales[0].GameItem.ID);
        game.Expect(sales[0].SaleLabel.Text);
        // Kept for the next scenario, which compares the sales after a restart.
        Store.SetString(nameof(Sales), Describe(sales));

        // There is no money yet, so Buy opens the exchange instead of selling the pistol.
        PlayerInfoManager.Gems = 8;
        var pistol = game.Browse(ItemIds.Weapon(WeaponNameList.Glock));
        game.Click("Buy");
        Assert.False(Shop.BoughtAlredy(pistol));
        for (int i = 0; i < 5; i++)
            game.Click("More gems");
        game.Inspect("exchange");
        game.Click("ConfirmExchange");
        game.Click("ConfirmExchange");
        // Five of the 8 gems have become 500 money, 100 for each, and both confirming clicks
        // together may exchange no more than that.
        Assert.Equal((3, 500), (PlayerInfoManager.Gems, PlayerInfoManager.Money));

        game.Click("Close");
        game.Click("Buy");
        Assert.True(Shop.BoughtAlredy(pistol));
    }

    [Scenario("economy", After = nameof(TwoItemsAreOnSaleAndShortMoneyOpensTheExchange))]
    static void TheSalesLastUntilMidnight(Playtest game)
    {
        // A different seed, so equal sales after the restart can only come from the saved ones and
        // not from the same throw of the dice.
        Rng.Seed(77);
        Calendar.UtcNow = Calendar.UtcNow.Date.AddHours(23);
        game.StartInCity();
        Assert.Equal(Store.GetString(nameof(Sales)), Describe(Sales()));

        // From 23:00 to 01:00 passes midnight, and new sales must be drawn.
        Calendar.UtcNow += TimeSpan.FromHours(2);
        game.StartInCity();
        Assert.NotEqual(Store.GetString(nameof(Sales)), Describe(Sales()));

        // Plants a saved sale of 300 percent beside a sound one of 20; Init must drop the first to
        // 0 and keep the second.
        BaseProfile.StoreValue(new Dictionary<int, int> { [ItemIds.FirstCar] = 300, [ItemIds.Flight] = 20 }, "CurrentSales");
        SalesManager.Instance.Init();
        Assert.Equal((0, 20), (SalesManager.GetSale(ItemIds.FirstCar), SalesManager.GetSale(ItemIds.Flight)));
    }

    [Scenario("economy")]
    static void PacksBonusesAndKitsGiveExactlyWhatIsPaidFor(Playtest game)
    {
        const int Pack = 901, Notes = 911;
        game.StartInCity();
        game.OpenShop();
        game.Browse(Pack);
        // Without gems the purchase leads to the window for free ones, where a full ad brings 25.
        game.Click("Buy");
        game.Inspect("free-gems");
        game.Click("Watch an ad");
        game.WatchAd();
        game.Click("Close");
        game.Click("Buy");
        game.Click("WeaponSlot3");
        Assert.Equal(25 - PriceToday(game.Browse(Pack)), PlayerInfoManager.Gems);
        Assert.False(game.Shows("Buy") || game.Shows("Equip"));

        PlayerInfoManager.Gems = 50;
        game.Browse(Notes);
        game.Click("Buy");
        Assert.Equal(6000, PlayerInfoManager.Money);
        Assert.False(game.Shows("Equip"));

        var kit = game.Browse(ItemIds.HealthKit);
        // Stops when Buy disappears at the limit. The cap of 12 lies above the 8 purchases
        // expected, so a missing limit fails the count below instead of looping on.
        for (int clicks = 0; clicks < 12 && game.Shows("Buy"); clicks++)
            game.Click("Buy");
        Assert.Equal(9, Shop.CountOf(kit));
        // Nine kits are held but only eight were paid for, as one was there before the loop.
        Assert.Equal(6000 - 8 * PriceToday(kit), PlayerInfoManager.Money);
    }

    /// <summary>
    /// Multiplies before dividing, since these are whole numbers: 250 at 30 percent off is 250 * 70
    /// / 100 = 175.
    /// </summary>
    static int PriceToday(GameItem item) => item.ShopVariables.price * (100 - (int)SalesManager.GetSale(item.ID)) / 100;

    /// <summary>
    /// The garment's mesh sits in the first slot it occupies, and its other slots must be switched
    /// off so that nothing else shows there. A garment therefore needs at least one slot.
    /// </summary>
    static bool Wears(StuffHelper body, GameItemClothes garment) =>
        body.SlotRenderers[garment.OccupiedSlots[0]] is { Object.Active: true } part && part.Mesh == garment.SkinMesh
        && garment.OccupiedSlots.Skip(1).All(slot => !body.SlotRenderers[slot].Object.Active);

    /// <summary>
    /// Includes inactive cells, so items on closed tabs count and the shop need not be open.
    /// </summary>
    static List<ShopItem> Sales() =>
        Shop.Links.Elements.GetAllInChildren<ShopItem>(includeInactive: true).FindAll(cell => cell.SaleImage.Active);

    /// <summary>
    /// Gives text such as "414-10% 503-30%", in the order of the cells, so that equal strings mean
    /// the same items at the same discounts.
    /// </summary>
    static string Describe(List<ShopItem> sales) =>
        string.Join(' ', sales.Select(cell => $"{cell.GameItem.ID}{cell.SaleLabel.Text}"));

    /// <summary>
    /// Expects the rifle in WeaponSlot3, which this key draws. The wait covers the time until it is
    /// in hand, and the type check fails if another kind of weapon came out.
    /// </summary>
    static RangedWeapon TakeOutRifle(Playtest game)
    {
        game.Press(Key.Digit4);
        game.Wait(3);
        return Assert.IsAssignableFrom<RangedWeapon>(PlayerManager.Instance.WeaponController.CurrentWeapon);
    }

    /// <summary>
    /// Adds the reserve to the loaded rounds, because a reload only moves rounds from one to the
    /// other.
    /// </summary>
    static int RoundsOf(RangedWeapon gun) => gun.AmmoContainer!.AmmoCount + gun.AmmoInCartridgeCount;
}
