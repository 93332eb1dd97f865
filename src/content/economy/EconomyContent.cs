using Content.Economy.Screens;
using Content.Interface;

namespace Content.Economy;

/// <summary>The shop with its catalogue, levels and upgrades, the garage, the properties and the daily rewards.</summary>
public static class EconomyContent
{
    /// <summary>After the hero, whom the shop equips as it is created.</summary>
    public static void AddTo(Scene scene)
    {
        var canvas = GameCanvas.Of(scene);
        Catalogue.AddTo(scene);
        scene.Add(new LevelManager());
        scene.Add(new StuffManager());
        scene.Add(new SalesManager { SalesText = ["-10%", "-20%", "-30%"] });
        AddShop(scene, canvas);

        UpgradesScreen.Build(canvas);
        WheelScreen.Build(scene, canvas);
        DailyBonusWindow.AddTo(scene, canvas);
        OfferWindow.AddTo(scene, canvas.Popups);
        PowerUpStrip.Create().AddTo(canvas.TopRight);
        Estate.AddGarage(scene);
        Estate.AddProperties(scene, canvas);
        scene.AfterBuild(() => FitOutHero(scene, scene.Require<Player>()));
    }

    static void AddShop(Scene scene, GameCanvas canvas)
    {
        var shop = scene.Add(new ShopManager());
        ShopScreen.Build(shop, canvas);

        // Back to front: the exchange leads on to the other windows.
        shop.BuyMoneyPanel = CurrencyOffers.Exchange(shop).AddTo(canvas.Popups);
        shop.BuyLevelPanel = RankWindows.Level(shop).AddTo(canvas.Popups);
        shop.BuyVipPanel = RankWindows.Vip(shop, scene).AddTo(canvas.Popups);
        shop.BuyGemsPanel = CurrencyOffers.FreeGems(shop).AddTo(canvas.Popups);
    }

    static void FitOutHero(Scene scene, Player hero)
    {
        LevelUpEffect.AddTo(hero.Object);
        var slots = hero.Require<WeaponController>().WeaponSet.Slots;
        slots[^2].BuyToUnlock = Catalogue.Item(scene, ItemIds.GemSlot);
        slots[^1].BuyToUnlock = Catalogue.Item(scene, ItemIds.AdSlot);
    }
}
