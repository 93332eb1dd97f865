/*
 * Puts hidden, pulsing frames on the shop's buttons and page and hands them to a
 * UIHighlightsManager, which chooses the one to show. The menu, shop page and ShopManager must
 * already be built, because widgets are found by name or required from the scene.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Quests.Screens;

/// <summary>The pulsing frames that lead the player through a purchase, laid over the shop's own widgets.</summary>
static class ShopGuide
{
    public static void AddTo(Scene scene, SceneObject root, GameCanvas canvas)
    {
        SceneObject Named(Widget layer, string name) => layer.Transform.FindDeep(name)!.Object;

        var exit = canvas.Menu.BackMenu;
        var guide = root.Add(new UIHighlightsManager
        {
            m_ShopButtons = [Glow(Named(canvas.Main, "ShopButton"), Theme.Round), Glow(Named(canvas.MenuLayer, "Shop"))],
            m_BuyShopButton = Glow(scene.Require<ShopManager>().Links.BuySelectedItemButton.Object),
            m_ExitShopButton = Glow(exit),
            m_DinamicHighLights = Glow(canvas.ShopPage),
            Overlay = Layer("GuideOverlay").Filled(Color.Clear, 0).With(new ClickableReverse()).Hidden().AddTo(canvas.ShopPage),
        });
        // Pressing the exit button puts out its own highlight, since that step of the guide is
        // then done.
        exit.Require<Button>().Clicked += () => guide.ActivateExitShopButtonsHighlights(false);
    }

    /// <summary>
    /// The negative inset draws the frame 4 units outside the widget, so it surrounds the widget
    /// and leaves its content clear.
    /// </summary>
    static SceneObject Glow(SceneObject over, float corner = Theme.Corner) =>
        Frame(Theme.Gems, 3, corner).Named("GuideGlow").Stretched(-4).With(new Pulse()).Hidden().AddTo(over);
}
