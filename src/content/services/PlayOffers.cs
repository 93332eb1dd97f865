/*
 * Adds two ad offers to the game scene. A Timer holds the popup, which lives among the canvas
 * popups, and GetRewardInGame drives the gift, which lives among the panels under a UIPanelHide
 * that watches other panels. AddTo builds both at once but fills in the references to other
 * objects only after the scene is built.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>The two offers that come up during play: the popup that stops the game, and the gift that does not.</summary>
static class PlayOffers
{
    public static void AddTo(Scene scene, GameCanvas canvas)
    {
        var offers = scene.Add("Offers");
        offers.Add(new Timer { PopupAds = Popup().AddTo(canvas.Popups) });

        // The gift stays active under menus and dialogs, or it would be drawn anew each time; it only fades.
        var gift = offers.Add(new GetRewardInGame());
        var hider = new UIPanelHide();
        var place = Layer("GiftPlace", Gift(gift)).With(new UiGroup()).With(hider).AddTo(canvas.Panels);
        // Waits for the end of the build, so that panels and items added after this call are found
        // as well.
        scene.AfterBuild(() =>
        {
            // Watches the wallet and those panels that are inactive at this moment. A panel that
            // starts active is left out, and so is the gift's own place, which would otherwise
            // watch itself.
            hider.m_ObservObjects = [canvas.Flow.Wallet,
                .. canvas.Panels.Transform.Children.Select(panel => panel.Object).Where(panel => !panel.Active)];
            (gift.ArmorItem, gift.HealthIteam) = (scene.Find<GameItemBodyArmor>()!, scene.Find<GameItemHealth>()!);
            // Found by name, and the exclamation marks silence the compiler about a missing one,
            // so a button renamed in the interface must be renamed here too.
            gift.BAButton = canvas.Main.Transform.FindDeep("ArmorButton")!.Get<PlayerEquipmentItemDisplay>()!;
            gift.HPButton = canvas.Main.Transform.FindDeep("HealthKitButton")!.Get<PlayerEquipmentItemDisplay>()!;
        });
    }

    static Widget Popup()
    {
        var popup = new AdsInGame();
        return Modal("AdPopup", Sheet(480,
            Title("Time for a break").Centred(),
            Row(16, Emblem(Icons.Gem, 88, Theme.Gems).Containing(Twinkle()), Value($"+{AdsInGame.Gems}", 44).Bold())
                .Justified(Placement.Centre),
            Paragraph("Watch a short ad and take these gems.").Centred().Tinted(Theme.Muted),
            Row(16, PlainButton("No, thanks", popup.OnClickClosePopup).Grow().OnBackKey(),
                PrimaryButton("Watch", popup.OnClickShowAds, Icons.Video).Grow())))
            .With(popup);
    }

    static Widget Twinkle()
    {
        // The sparkle grows from nothing to 60 of the 64 pixels and shrinks again. The blank frame
        // gets 0.9 and the other five 0.07 each.
        float[] sizes = [0, 20, 40, 60, 40, 20];
        var frames = sizes.Select(size => new GifImage(
            Painter.Sprite(64, 64, p => p.Icon(Icons.Sparkle, Rect.Around(p.Area.Centre, new(size)), Color.White)),
            size == 0 ? 0.9f : 0.07f));
        return Image(null, 32, 32).At(Anchor.Centre, 16, 16)
            .With(w => new GifAnimator { m_TargetImage = w.Picture, m_Images = [.. frames] });
    }

    static Widget Gift(GetRewardInGame gift)
    {
        // Kept in an array because the cards are used twice: laid out in the row, and searched for
        // the ItemReward that each carries, so itemRewards has this same order.
        Widget[] cards =
        [
            GiftCard(Reward.Armor, 1, Icons.Armor, Theme.Armor),
            GiftCard(Reward.HP, 1, Icons.HealthKit, Theme.Danger),
            GiftCard(Reward.Money, GetRewardInGame.Money, Icons.Money, Theme.Money),
            GiftCard(Reward.Gem, GetRewardInGame.Gems, Icons.Gem, Theme.Gems),
        ];
        var lines = Column(
            2, Value("", 17).Bold().As(out gift.textDetail), Row(6, KeyCap("G"), Text("Watch an ad", 14).Tinted(Theme.Muted)));
        // A click and the G key run the same handler. The popup starts hidden inside a place that
        // stays active.
        var popup = Row(12, [.. cards, lines]).Named("GiftOffer").Padded(14, 10).Filled(Theme.Panel).Raised(8)
            .At(Anchor.Left, Theme.Margin, 72)
            .Animated(-40).OnClick(gift.OnClickGetReward).OnKey(Key.G).With(new RewardItemController())
            .With(new Shining { shiningTime = 1.2f }).Hidden();
        (gift.PopupItem, gift.itemRewards) = (popup, [.. cards.Select(card => card.Find<ItemReward>())]);
        return popup;
    }

    static Widget GiftCard(Reward kind, int amount, Sprite icon, Color color) =>
        Emblem(icon, 48, color).With(new ItemReward { m_item = kind, Value = amount, DetailItem = "Get" });
}
