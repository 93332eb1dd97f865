using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The windows that sell VIP levels and player levels.</summary>
static class RankWindows
{
    static readonly Template<GameItemView> UnlockedItem = Widget.Template<GameItemView>("UnlockedItem", root =>
        root.Filled(Theme.Track, 8).Containing(Image(null, 54, 40).As(out Picture icon))
            .With(new GameItemView { m_Icon = icon }));

    public static Widget Vip(ShopManager shop, Scene scene) =>
        Window("VIP", Icons.Crown, Theme.Amber, () => shop.ActivateVipPanel(false),
        new VipViewController
        {
            m_VipsGameItems = [null, .. Enumerable.Range(1, PlayerInfoManager.VipLvLmaxValue)
                .Select(level => (GameItemBonus)Catalogue.Item(scene, ItemIds.Vip(level)))],
        }).With(new PlayerVipLevelDisplay());

    public static Widget Level(ShopManager shop) =>
        Window("Level", Icons.Upgrade, Theme.Experience, () =>
            shop.ActivateLevelPanel(false), new LevelViewController { m_ExpCost = 3 });

    static Widget Window(string titleKey, Sprite icon, Color color, Action close, RankViewController view)
    {
        var window = Modal($"{titleKey}Window", Sheet(860,
            Title(titleKey),
            Column(20,
                Row(12,
                    RankCard("Now", icon, Theme.Muted).As(out view.m_CurrentVipView),
                    RankCard("Next", icon, color).Containing(Frame(color).Stretched()).As(out view.m_NextVipView),
                    RankCard("Later", icon, Theme.Muted).As(out view.m_AfterNextVipView)).Level().Justified(Placement.Centre),
                Row(0,
                    Row(16, Text("Raise", 19).Bold().Tinted(Theme.Ink),
                            Row(0, Value().Bold().As(out view.m_UpgradeCostLabel)).Padded(14, 0).Tall(38)
                                .Filled(Theme.Solid, Theme.Round).Untouchable())
                        .Named("RaiseRank").Sized(256, 56).Justified(Placement.Centre).Filled(Theme.Amber).OnClick(view.Upgrade)
                        .As(out view.m_UpgradeButton))
                    .Justified(Placement.Centre).Keep(out var holder)).Keep(out var raise),
            Column(16, Emblem(icon, 112, color), Heading("You have reached the top.")).Aligned(Placement.Centre).Padded(24)
                .Keep(out var top),
            CloseButton(close)));
        (view.m_VipRaisePanel, view.m_VipMaxPanel, view.m_UpgradeButtonHolder, view.m_GameItemViewObject) =
            (raise, top, holder, UnlockedItem);
        return window.With(view);
    }

    static Widget RankCard(string captionKey, Sprite icon, Color color)
    {
        var view = new VipLevelView();
        var card = Card(
            Text(captionKey, 15).Tinted(Theme.Muted),
            Row(12, Emblem(icon, 64, color), Value("", 48).Bold().As(out view.m_VipLevelLabel)),
            Value("", 15).As(out view.m_MoneyBonusLabel),
            Value("", 15).As(out view.m_ExpBonusLabel),
            Column(6, Text("Unlocks", 14).Tinted(Theme.Muted).Centred(), Grid(3, 48, 6).Keep(out var items)).Wide(220).Hidden()
                .Keep(out var unlocks));
        (view.m_UnlockedItemsHolder, view.m_UnlockedItemsContent) = (unlocks, items);
        return card.Named($"{captionKey}Rank").Aligned(Placement.Centre).Wide(256).With(view);
    }
}
