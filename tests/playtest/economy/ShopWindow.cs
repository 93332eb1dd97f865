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

    static void LookAt(Playtest game, GameItem item, bool photograph)
    {
        game.Browse(item.ID);
        game.CheckTextsFit();
        Assert.DoesNotContain(item.ShopVariables.Name.ToUpperInvariant(), LocalizationManager.Instance.UnusedKeys);
        Assert.DoesNotContain(item.ShopVariables.Description.ToUpperInvariant(), LocalizationManager.Instance.UnusedKeys);
        Assert.True(item.ShopVariables.price % 10 == 0, $"{item.Name} would be charged otherwise than labelled in a sale");
        Assert.True(item is GameItemSkin or GameItemAbility || item.PreviewVariables.PreviewModel is not null, $"{item.Name} has no model");
        if (photograph)
            game.Shot($"item-{item.ID}");
    }
}
