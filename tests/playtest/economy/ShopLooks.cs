/*
 * Measures the item strip on screen, where a cell's parent is the list and the list's parent is
 * the visible window. Cells and AssertFramed both start from the shop's selected item, so a tab
 * has to be open and settled before either is used; that is why waits follow the clicks.
 */
namespace Playtests.Economy;

/// <summary>How the shop's strip of items and its preview room look.</summary>
static class ShopLooks
{
    static ShopManager Shop => ShopManager.Instance;

    /// <summary>A few items start at the left; many scroll, with the frame on the chosen one and no gap at either end.</summary>
    [Scenario("economy")]
    static void TheItemStripIsFilledFromItsStart(Playtest game)
    {
        game.StartInCity();
        game.OpenShop();
        game.Click("Packs");
        game.Wait(0.6f);
        var view = Shop.CurrentSelectedItem!.Transform.Parent!.Parent!.Get<UiRect>()!.ScreenBounds;
        Assert.Equal(view.Min.X, Cells().First().Min.X, 8f);
        AssertFramed();
        game.Shot("shop-few-items");

        game.Click("Powers");
        game.Wait(0.6f);
        // The window measured on the Packs tab serves here too, because changing tabs does not
        // move it.
        Assert.Equal(view.Min.X, Cells().First().Min.X, 8f);
        var list = Shop.CurrentSelectedItem!.Transform.Parent!;
        // Without an overflow the check of the right-hand end below would prove nothing about
        // scrolling.
        Assert.True(Cells().Last().Max.X > view.Max.X + 100, "The powers should be more than the strip holds.");
        // Goes one neighbour at a time, so the strip has to follow the selection all the way to
        // the last sibling.
        while (Shop.CurrentSelectedItem!.Transform.SiblingIndex < list.ChildCount - 1)
        {
            game.Click(list.Child(Shop.CurrentSelectedItem.Transform.SiblingIndex + 1).Get<ShopItem>()!);
            game.Wait(0.4f);
        }
        game.Wait(0.6f);
        Assert.Equal(view.Max.X, Cells().Last().Max.X, 8f);
        AssertFramed();
        game.Shot("shop-last-item");

        // The strip keeps to its start at other shapes of screen and in the other language.
        foreach (var (shape, width, height, language) in new[]
        {
            ("4x3", 1280, 960, LanguageType.Ru), ("21x9", 2560, 1080, LanguageType.En), ("1440p", 2560, 1440, LanguageType.Ru),
        })
        {
            Screen.Resize(width, height);
            LocalizationManager.Instance.ChangeLanguage(language);
            game.Click("Packs");
            game.Wait(0.6f);
            view = Shop.CurrentSelectedItem!.Transform.Parent!.Parent!.Get<UiRect>()!.ScreenBounds;
            // The tolerance of 8 pixels belongs to a height of 720 and grows with the screen: 12
            // at 1080 and 16 at 1440.
            Assert.Equal(view.Min.X, Cells().First().Min.X, 8f * height / 720);
            AssertFramed();
            game.Shot($"shop-few-items-{shape}");
        }
        // Puts back the usual size and language, which the pictures below rely on.
        Screen.Resize(1280, 720);
        LocalizationManager.Instance.ChangeLanguage(LanguageType.En);

        game.Click("Tops");
        game.Wait(0.6f);
        game.Shot("shop-room");
        foreach (var level in new[] { GraphicsQuality.Lowest + 1, GraphicsQuality.Highest - 1 })
        {
            GraphicsQuality.Level = level;
            game.Shot($"shop-room-{level}", atBestQuality: false);
        }
    }

    /// <summary>
    /// Evaluated anew at each use, so the bounds are those of the moment and not of an earlier tab.
    /// </summary>
    static IEnumerable<Rect> Cells() =>
        Shop.CurrentSelectedItem!.Transform.Parent!.Object.GetAllInChildren<ShopItem>().Select(cell => cell.Rect.ScreenBounds);

    /// <summary>
    /// Single also demands that exactly one pager is running; the frame may lie at most 2 pixels
    /// off the cell's centre.
    /// </summary>
    static void AssertFramed()
    {
        var cell = Shop.CurrentSelectedItem!.Rect.ScreenBounds;
        var frame = Stage.FindAll<SnapPager>().Single(pager => pager.IsRunning).Marker!.ScreenBounds;
        Assert.Equal(0, Vector2.Distance(cell.Centre, frame.Centre), 2f);
    }
}
