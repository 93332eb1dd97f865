using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The card that opens on the map when a property's mark is clicked.</summary>
static class PropertyWindow
{
    const float Width = 308;

    /// <summary>The layer that holds the card, and the notice that replaces it while the machine is offline.</summary>
    public static Widget Create(GameCanvas canvas)
    {
        var card = new InteractivePanelContainer();
        card.Teleported += canvas.Flow.Resume;
        var sheet = Sheet(Width,
            Value("", 22).Bold().As(out card.NameProperty),
            Image(null, Width - 40, 150).As(out card.ImageOfProperty),
            Lines("", 15).Tinted(Theme.Muted).As(out card.Description),
            Card(
                Entry("Income", out card.Income).Containing(Icon(null, 18).As(out card.IncomeIcon)),
                Entry("Paid every", out card.Period),
                Entry("Next payment", out card.Remaining)),
            Note("Waiting for the clock…").Keep(out var waiting),
            Note("You cannot afford it yet.").Tinted(Theme.Danger).Centred().Keep(out var tooDear),
            BuyButton(card).Keep(out var price),
            PrimaryButton("Collect", card.SetMoney, Icons.Coins).Keep(out var collect),
            PlainButton("Teleport", card.Teleport, Icons.Pin).As(out card.TeleportButton),
            CloseButton(card.SetDefaultValue)).Named("PropertyCard").Padded(20).At(Anchor.TopRight, Theme.Margin, PageHeader)
                .With(card).Hidden();
        (card.WaitingPanel, card.DontHaveMoneyPanel, card.PricePanel, card.CheckedButton) = (waiting, tooDear, price, collect);

        var connection = new CheckInternet { Propertys = Layer("Online", sheet).Keep(out var online) };
        var offline = Modal("Offline", Sheet(420,
            Heading(Constants.NoInternet).Keep(out var notice),
            PrimaryButton("Try again", () => connection.InternetConnectionPanel.Active = false)
                .OnClick(connection.ConnectInternet)
                .OnBackKey()));
        (connection.Another, connection.InternetConnectionPanel) = (notice, offline);
        return Layer("PropertyPanel", online, offline).Animated().As(out card.InteractivePanelAnimator).With(connection);
    }

    static Widget Entry(string key, out Label value) =>
        Row(8, Text(key, 16).Tinted(Theme.Muted).Grow(), Value("", 16).Bold().As(out value));

    static Widget BuyButton(InteractivePanelContainer card) =>
        Column(0,
            Row(16, Text("Buy", 19).Bold().Tinted(Theme.Ink),
                    Row(6, Icon(null, 20).As(out card.PriceIcon), Value().Bold().As(out card.Price)).Padded(12, 0).Tall(38)
                        .Filled(Theme.Solid, Theme.Round).Untouchable())
                .Named("BuyProperty").Tall(56).Justified(Placement.Centre).Filled(Theme.Amber).OnClick(card.Buy),
            RequirementStrip.Create(Width - 40).At(Anchor.Centre).As(out card.RequirementPanel));
}
