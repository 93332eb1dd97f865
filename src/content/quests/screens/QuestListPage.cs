/*
 * Builds the quest page from a scrolling column of rows, a message for when there are none, and
 * the switch for the arrow. QwestPanelManager receives the column, the message, the row template
 * and the sizes and colours for closed and open rows. The template only wires widgets into a
 * QwestUIRecord and leaves its buttons without actions of their own.
 */
using static Content.Kit.Widgets;

namespace Content.Quests.Screens;

/// <summary>The in-game menu's list of active quests, with the switch for the arrow.</summary>
static class QuestListPage
{
    /// <summary>
    /// A closed row is exactly its button line: 8 above, 44 for the buttons and 8 below make 60. An
    /// open row of 136 leaves 136 − 60 − 8 = 68 for the details, or 52 for text after their
    /// padding. Change the button height or spacing and these must follow.
    /// </summary>
    const float RowHeight = 60, OpenRowHeight = 136;

    static readonly Template<QwestUIRecord> QuestRow = Widget.Template<QwestUIRecord>("QuestRow", root =>
    {
        var row = new QwestUIRecord();
        var unfold = IconButton("Details", Icons.Down, size: 44).As(out row.m_ShowFullInfoButton);
        // Takes the button's first child as the arrow picture, so it relies on IconButton putting
        // its icon there.
        row.m_FullInfoArrow = unfold.Transform.Child(0);
        // The details are always laid out below the buttons, and clipping hides them while the row
        // is closed. The inner column is stretched and told not to fit its content, so it follows
        // the row's height instead of setting it.
        root.Tall(RowHeight).Wide(0).Filled(Theme.Card).Clipped().With(row).Containing(
            Column(8,
                Row(8,
                    Row(0, Value("", 19).Bold().As(out row.m_Title)).Named("Follow").Tall(44)
                        .Padded(16, 0).Grow().Filled(Theme.Control).OnClick()
                        .As(out row.m_SelectButton).As(out row.m_TitleImage),
                    unfold,
                    PlainButton("Give up").Tall(44).As(out row.m_CancelButton)),
                Column(0, Lines("", 16).As(out row.m_Info)).Padded(16, 8).Untouchable().As(out row.m_CanvasGroup))
            .Stretched(8).Set<UiRect>(rect => rect.FitsWidth = rect.FitsHeight = false));
    });

    public static void AddTo(Widget page)
    {
        var rows = Column(8).Named("Quests");
        var empty = Column(12,
                Emblem(Icons.Quest, 72, Theme.Amber),
                Heading("No quest is under way"),
                Text("Look for the amber marks on the map.", 16).Tinted(Theme.Muted))
            .Aligned(Placement.Centre).At(Anchor.Centre);
        var arrow = Row(12, Text("Show the way to the target"), Spacer(), Switch("QuestArrow").With(new QwestArrowToggle()))
            .Padded(16, 12).Filled(Theme.Card);
        var list = Page("QuestList", "Quests", Column(16, Scrolling(rows).Grow(), arrow).Containing(empty), width: 820)
            .With(new QwestPanelManager
            {
                m_ContentHolder = rows,
                m_NoDataMessage = empty,
                m_QwestViewObject = QuestRow,
                m_NormalSize = RowHeight,
                m_ActiveSize = OpenRowHeight,
                m_NormalColor = Theme.Control,
                m_ActiveColor = Theme.Amber,
                m_NormalTextColor = Theme.Text,
                m_ActiveTextColor = Theme.Ink,
            });
        // The list is switched on within its parent, so that showing the parent page is enough to
        // show it.
        list.AddTo(page).Object.Active = true;
    }
}
