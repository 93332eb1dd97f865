/*
 * Builds the window that pages through the news cards. NewContentInfoView runs it: it gets the
 * card texts, the templates for a card and a page dot, the pager and the buttons, and is told of
 * each page change. Create returns the finished window, already filled by RebuildView.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.MainMenu;

/// <summary>The cards that tell what is new in this version.</summary>
static class NewsPager
{
    const float CardWidth = 520;

    static readonly NewContentInfoView.NewContentInfoContainer[] Cards =
    [
        new("A city to swing through", Postcards.Rooftops,
            "Run, climb and fire your rope across six districts, from the docks to the towers."),
        new("Take any ride", Postcards.Traffic, "Cars, bikes, tanks, helicopters and walking mechs. Mind the police."),
        new("Work for a courier", Postcards.Missions,
            "Follow the marks to quests, earn money and levels, and face the harbour's bosses."),
        new("Spend it well", Postcards.Casino, "Buy weapons, clothes, powers and property, or try your luck at the casino."),
    ];

    static readonly Template<NewContentInfoContainerHelper> Card =
        Widget.Template<NewContentInfoContainerHelper>("NewsCard", root =>
    {
        var card = new NewContentInfoContainerHelper();
        // The empty OnClick gives the card a button, which is stored below once it exists. The As
        // calls write the picture and texts straight into the helper's fields while the tree is
        // being built.
        root.Wide(CardWidth).Tall(350).AsColumn(8).OnClick().With(card).Containing(
            new Widget("Picture").Tall(240).With(new Picture { CornerRadius = Theme.Corner, Rim = Theme.Line })
                .As(out card.image),
            Text("", 24).Bold().Centred().Tall(40).As(out card.header),
            Paragraph("").Centred().Tinted(Theme.Muted).As(out card.description));
        card.button = root.Button;
    });

    /// <summary>
    /// The amber box fills the grey dot and is the toggle's mark, so it shows when the dot is on.
    /// The dot shows the page and takes no clicks.
    /// </summary>
    static readonly Template<Toggle> Dot = Widget.Template<Toggle>("PageDot", root =>
    {
        var lit = Box(Theme.Amber, Theme.Round).Stretched();
        root.Sized(10).Filled(Theme.Control, Theme.Round).Containing(lit).Untouchable().With(new Toggle { OnMark = lit });
    });

    public static Widget Create()
    {
        var pager = Pager(Row(24)).Tall(350).As(out SnapPager pages);
        var view = new NewContentInfoView
        {
            newContentInfo = Cards,
            horizontalScrollSnap = pages,
            containerSample = Card,
            toggleSample = Dot,
        };
        var dots = Row(8);
        var skip = PlainButton("Skip", view.CloseView).Wide(160).OnBackKey();
        // Skip and Next share a row, and that row is what the view gets as its nextButton, so both
        // can be swapped for the closing button in one step.
        var next = Row(12, skip, PrimaryButton("Next", pages.NextPage).Wide(200));
        var close = PrimaryButton("Let's go", view.CloseView).Wide(200).OnBackKey();
        var sheet = Sheet(860, Title("What's new"), pager, Row(0, dots, Spacer(), next, close));
        var window = Layer("News", sheet).Filled(Theme.Dim, 0);
        window.With(new UiGroup()).As(out view.canvasGroup).With(view);
        (view.sheet, view.dots, view.nextButton, view.closeButton) = (sheet, dots, next, close);
        pages.PageChanged += _ => view.OnPageChanged();
        // Must come after the assignments above, so that the view has its pager, sheet, dots and
        // buttons when it builds the cards.
        view.RebuildView();
        return window;
    }
}
