/*
 * Builds the upgrades page: a panel with the points balance, an ad button, a row of group tabs and
 * a column of stats. The tabs and the stat column are left empty here. Build gives them to an
 * UpgradeManager together with a template for each and the tables from StatTables, so the manager
 * has both the holders and the blanks to fill them with. StatRow calls Notched to divide its
 * progress bar.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The page on which upgrade points are spent, with the hero standing beside it in the preview room.</summary>
static class UpgradesScreen
{
    const float Width = 512;

    static readonly SoundClip Raise = Synth.Clip("Upgrade", 0.9f, s =>
        (s.Notes("G4 D5 G5", 0.06f, (note, hz) => note.Bell(hz)) + s.Noise().BandPass(900, 5000).Envelope(0.12f, 0, 0.2f) * 0.4f)
            .Reverb(0.2f), peak: 0.5f);

    /// <summary>
    /// Grow lets the tabs share the width of their row, so the number of groups can change without
    /// a new size here.
    /// </summary>
    static readonly Template<UpgradeTabView> Tab = Widget.Template<UpgradeTabView>("UpgradeTab", root =>
    {
        var tab = new UpgradeTabView();
        root.AsColumn(4).Tall(72).Grow().Aligned(Placement.Centre).Justified(Placement.Centre).Filled(Theme.Card)
            .As(out tab.Background)
            .OnClick().As(out tab.Button).With(tab)
            .Containing(Icon(null, 26, Theme.Amber).As(out tab.Icon), Value("", 15).Bold().As(out tab.Title));
    });

    static readonly Template<StatItemView> StatRow = Widget.Template<StatItemView>("StatRow", root =>
    {
        var row = new StatItemView();
        // The row keeps the button, its background and its plus sign apart, so that each can be
        // changed alone. The plus is taken as the button's first child, so this depends on the
        // order in which IconButton adds its children.
        var raise = IconButton("Raise", Icons.Plus, size: 44).Keep(out var button);
        (row.RaiseButton, row.RaiseBackground, row.Plus) = (button.Button, button.Picture, button.Transform.Child(0).Object);
        row.Plus.Require<Picture>().Color = Theme.Ink;
        root.AsRow(16).Padded(16, 0).Tall(68).Filled(Theme.Card).With(row).Containing(
            Icon(null, 30).As(out row.Icon),
            Column(8, Value("", 17).Bold().As(out row.StatName), Notched(Bar(Theme.Amber, 10)).As(out row.Progress)).Grow(),
            raise);
    });

    public static void Build(GameCanvas canvas)
    {
        // One object serves as both the click handler and the component attached to the button.
        var adOffer = new UpgradePointAd();
        var tabs = Row(8).Named("Groups")
            .With(new TabViewController
            {
                transitor = Theme.TabLooks(),
                m_AnimationDurationScale = 16,
                m_AutoControlTabs = false,
            });
        var rows = Column(8).Named("Stats");
        // Held in a local because the display attached to it below must point at its own label.
        var points = Value("", 26).Bold().Tinted(Theme.Amber).Named("Points");
        var panel = Column(16,
                Row(10,
                    Heading("Upgrade points"),
                    points.With(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.UpgradePoints, TextLink = points.Label }),
                    Spacer(),
                    ValueButton("PointForAd", "+1", primary: false, Icons.Video).Tall(40).OnClick(adOffer.Ads_UPgrade)
                        .With(adOffer)),
                tabs,
                rows)
            .Wide(Width).Padded(24).Filled(Theme.Panel, 16).Raised().At(Anchor.TopRight, Theme.Margin, PageHeader);

        // The tab controller is looked up on the row it was attached to above, so that With call
        // has to come before this one.
        canvas.UpgradesPage.Containing(PageTitle("Upgrades").Shadowed(), panel).With(new UpgradeManager
        {
            m_ColorCanRaise = Theme.Amber,
            m_ColorCanNotRaise = Theme.Control,
            m_StatGroups = StatTables.Groups,
            m_StatDefenition = StatTables.Looks,
            m_StatList = StatTables.Upgrades,
            m_TabController = tabs.Find<TabViewController>(),
            m_StatGroupButtonObject = Tab,
            m_TabButtonHolder = tabs,
            m_ContentHolder = rows,
            m_StatItemViewObject = StatRow,
            uiAudioSource = InterfaceSounds.AddTo(panel, Raise),
        });
    }

    /// <summary>Cuts a bar into one piece for each raise.</summary>
    static Widget Notched(Widget bar)
    {
        // Every bar is cut by the MaxPoints of the first upgrade, so the table may not be empty
        // when a row is made. With MaxPoints of 5 the loop puts notches at 0.2, 0.4, 0.6 and 0.8,
        // giving five pieces; with 1 there are none.
        int raises = StatTables.Upgrades[0].MaxPoints;
        for (int i = 1; i < raises; i++)
        {
            // A notch has the colour of the row behind the bar, so it looks like a gap.
            var notch = Box(Theme.Card, 0).Sized(4, 12).AddTo(bar);
            // Equal anchors pin the notch to a fraction of the bar's width, so it keeps its place
            // when the bar grows. Without the cast, integer division would put every notch at 0.
            notch.Rect.AnchorMin = notch.Rect.AnchorMax = new((float)i / raises, 0.5f);
        }

        return bar;
    }
}
