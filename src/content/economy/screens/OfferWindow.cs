using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The one-time offer of a weapon that a task has lent the player.</summary>
static class OfferWindow
{
    public static void AddTo(Scene scene, Widget layer)
    {
        var offer = scene.Add(new OneTimeOffer { discountPercentage = 50 });
        offer.panel = Modal("OneTimeOffer", Sheet(440,
            Title("Keep it?").Centred(),
            Note("This price will not come again.").Centred(),
            new Widget("Showcase").Tall(160).Containing(
                Celebration.Behind(240),
                Image(null, 280, 140).With(new UIColorShine { shineWidth = 0.12f }).With(new ShineAnimation())
                    .As(out offer.itemImage)),
            Row(16,
                Row(0, Value("", 20).Bold().As(out offer.discountText)).Padded(14, 6).Filled(Theme.Danger, Theme.Round),
                Row(8, Icon(Icons.Gem, 30, Theme.Gems), Value("", 30).Bold().As(out offer.priceText)))
                    .Justified(Placement.Centre),
            Row(12, PlainButton("No, thanks", offer.MissOut).Grow().OnBackKey(),
                PrimaryButton("Buy", offer.Buy).Named("BuyOffer").Grow()))).AddTo(layer);
    }
}
