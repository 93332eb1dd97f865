/*
 * Builds the achievements page that both the main menu and the pause menu use; the caller's back
 * action decides where its button leads. Create makes a new page on each call and gives
 * AchievmentPanel the colours, icons, list and empty-list message, while the row template is
 * shared. ComposeRow lays out one row and ties its parts to an AchievementPanelItem.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Shared;

/// <summary>The list of achievements, with a back button of its own.</summary>
public static class AchievementsPage
{
    static readonly Template<AchievementPanelItem> RowTemplate =
        Widget.Template<AchievementPanelItem>("AchievementRow", ComposeRow);

    public static Widget Create(Action back)
    {
        var list = Grid(2, 104, 8);
        var empty = Text("No achievements yet").Tinted(Theme.Muted).At(Anchor.Centre);
        return Page("AchievementsPage", "Achievements", Scrolling(list))
            .Containing(empty, PageBackButton("Back", back))
            .With(new AchievmentPanel
            {
                m_IconGem = Icons.Gem,
                m_IconMoney = Icons.Money,
                m_ColorGem = Theme.Gems,
                m_ColorMoney = Theme.Money,
                m_ColorText = Theme.Text,
                m_ColorAchieveIconLock = Theme.Muted,
                m_ColorAchieveIconUnlock = Theme.Amber,
                m_ColorViewLock = new(Color.Hex(0x46598A)),
                m_ColorViewUnlock = new(Color.Hex(0x23694A)),
                m_NoDataMessage = empty,
                m_ContentHolder = list,
                m_AchievementViewObject = RowTemplate,
            });
    }

    static void ComposeRow(Widget root)
    {
        // Made before the widgets, because the As calls below write each part straight into its
        // fields. C# allows a field as an out argument but not a property, so these must stay
        // fields.
        var row = new AchievementPanelItem();
        var bar = Bar(Theme.Amber, 8).Grow().As(out row.m_SliderProgress);
        var done = Box(Theme.Money, Theme.Round).Sized(24).At(Anchor.BottomRight, -2, -2)
            .Containing(Icon(Icons.Check, 14, Theme.Ink));
        // The reward icon has no sprite yet; the panel holds the gem and money icons.
        var reward = Column(4, Icon(null).As(out row.m_IconReward), Value("", 17).Bold().Centred().As(out row.m_LabelReward));
        (row.m_SliderFill, row.m_CompliteIcon) = (bar.Slider.FillRect!.Require<Picture>(), done);
        // The icon's disc is 68 wide and the reward 76. The middle column grows to take the
        // remaining width.
        root.AsRow(16).Padded(16, 0).Filled(Theme.Card).With(row).Containing(
            Box(Theme.Track, Theme.Round).Sized(68).Containing(Icon(null, 38).As(out row.m_IconAchieve), done),
            Column(3,
                Value("", 18).Bold().As(out row.m_Title),
                Lines("", 12).Tinted(Theme.Muted).As(out row.m_Info),
                Row(12, bar, Value("", 13).Bold().As(out row.m_LabelProgress))).Grow(),
            reward.Sized(76, 72).Justified(Placement.Centre).Filled(Theme.Control, 10).As(out row.m_BackgroundReward));
    }
}
