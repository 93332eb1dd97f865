/*
 * Walks through shop pages and reward windows, checking texts, models and selection. LookAt does
 * the work for one item and is driven over all tabs in both languages, while the local Check
 * repeats one open screen at several sizes. Both leave the game in a state the next step can use,
 * so the order of steps within a scenario matters.
 */
using Content.Economy;

namespace Playtests.Economy;

/// <summary>Looking round the shop without buying.</summary>
static class ShopWindow
{
    [Scenario("economy")]
    static void EveryItemIsShownAndNamedInBothLanguages(Playtest game)
    {
        game.StartInCity();
        game.OpenShop();
        var shop = ShopManager.Instance;
        // English comes last, so the game is left in it, and each item is photographed only in
        // that pass.
        foreach (var language in (LanguageType[])[LanguageType.Ru, LanguageType.En])
        {
            LocalizationManager.Instance.ChangeLanguage(language);
            foreach (var tab in shop.GetShopCategores())
            {
                foreach (var cell in tab.Container.GetAllInChildren<ShopItem>())
                    LookAt(game, cell.GameItem, photograph: language == LanguageType.En);
            }
        }
    }

    [Scenario("economy")]
    static void TheMouseWheelLeafsThroughAList(Playtest game)
    {
        game.StartInCity();
        game.OpenShop();
        game.Browse(ItemIds.Weapon(WeaponNameList.Glock));
        var cell = ShopManager.Instance.CurrentSelectedItem!;
        // This cell is already the selected one, so the scroll has a known start: from sibling 4,
        // one notch of -1 must lead to sibling 5.
        game.Click(cell);
        game.Scroll(-1);
        game.Wait(0.5f);
        Assert.Same(cell.Transform.Parent!.Child(cell.Transform.SiblingIndex + 1).Get<ShopItem>(),
            ShopManager.Instance.CurrentSelectedItem);
    }

    [Scenario("economy")]
    static void TextsThatCodeFillsInFitInRussianOnASquareAndAWideScreen(Playtest game)
    {
        // Set before the city is started, so that the game comes up in Russian by itself.
        App.SystemLanguage = "ru";
        game.StartInCity(dailyBonusDue: true);
        game.Wait(2.5f);
        Check("bonus");
        game.Click("Claim");

        game.OpenShop();
        game.Browse(ItemIds.Weapon(WeaponNameList.M4A1));
        Check("shop");
        foreach (string offer in (string[])["VIP", "Level"])
        {
            game.Click($"{offer} offer");
            Check(offer.ToLowerInvariant());
            game.Click("Close");
        }

        game.Press(Key.Escape);
        game.Click("Upgrades");
        foreach (var group in StatTables.Groups)
        {
            game.Click(group.Name);
            Check("upgrades");
        }

        game.BackToPlay();
        game.Press(Key.M);
        game.ClickProperty(ItemIds.FirstProperty);
        Check("property");
        game.Click("Close");
        game.BackToPlay();

        game.Press(Key.Escape);
        game.Click("Daily bonus");
        game.Click("Spin");
        game.Click("Spin");
        game.Until(() => game.Shows("Prize"), seconds: 7);
        game.Wait(0.8f);
        Check("prize");
        game.Click("Take it");
        game.BackToPlay();

        // An offer opens only for a player who can pay its reduced price, hence the ample gems.
        PlayerInfoManager.Gems = 1000;
        OneTimeOffer.Instance.OfferItem(ItemsManager.Instance.GetItem(ItemIds.Weapon(WeaponNameList.Minigun))!);
        game.Wait(0.8f);
        Check("offer");

        void Check(string screen)
        {
            // 1280 by 720 comes last, so the clicks after each Check meet the usual screen again.
            foreach (var (width, height) in ((int, int)[])[(1024, 768), (1680, 720), (1280, 720)])
            {
                Screen.Resize(width, height);
                game.Wait(0.3f);
                game.Shot($"russian-{screen}-{width}");
                game.CheckTextsFit();
            }
        }
    }

    static void LookAt(Playtest game, GameItem item, bool photograph)
    {
        // Browsing has to come first: it puts the item's name and description on screen, which
        // takes their keys off the unused list checked below.
        game.Browse(item.ID);
        game.CheckTextsFit();
        Assert.DoesNotContain(item.ShopVariables.Name.ToUpperInvariant(), LocalizationManager.Instance.UnusedKeys);
        Assert.DoesNotContain(item.ShopVariables.Description.ToUpperInvariant(), LocalizationManager.Instance.UnusedKeys);
        // Sales take 10, 20 or 30 percent. A price of 250 gives a whole 225 at 10 percent off,
        // while 255 would give 229.5 and lose the half.
        Assert.True(item.ShopVariables.price % 10 == 0, $"{item.Name} would be charged otherwise than labelled in a sale");
        // Skins and abilities are let off, as they need no preview model of their own.
        Assert.True(item is GameItemSkin or GameItemAbility || item.PreviewVariables.PreviewModel is not null,
            $"{item.Name} has no model");
        if (photograph)
            game.Shot($"item-{item.ID}");
    }
}
