using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The week of daily bonuses, and the window in which they are claimed.</summary>
static class DailyBonusWindow
{
    static readonly Template<DailyBonusUIButton> DayButton = Widget.Template<DailyBonusUIButton>("BonusDay", root =>
    {
        var day = new DailyBonusUIButton();
        var holder = Column(8,
                Value("", 15).Tinted(Theme.Muted).As(out day.m_TextDay),
                Image(null, 84, 76).With(new UIColorBlackWhite()).With(new BlackWhiteAmimation { speed = 6 }).As(out day.m_Icon)
                    .As(out day.m_GrayAnimation),
                Icon(Icons.Check, 76, Theme.Money).Keep(out var tick),
                Value("", 16).Bold().Wide(104).Centred().As(out day.m_TextReward))
            .Aligned(Placement.Centre).At(Anchor.Centre).Animated(0, -8, 0.7f);
        root.Sized(112, 164).Filled(Theme.Card).As(out day.m_BackGround).OnClick().With(day)
            .Containing(holder, Frame(Theme.Amber, 3).Stretched().As(out day.m_Border));
        (day.m_Holder, day.m_Checkmark) = (holder, tick);
    });

    public static void AddTo(Scene scene, GameCanvas canvas)
    {
        var manager = scene.Add(new DailyBonusesManager
        {
            Bonuses = Week(scene),
            m_BonusButtonObject = DayButton,
            m_InfoPrimitiveMoneyObject = RewardRow("BonusMoney", Icons.Money, Theme.Money),
            m_InfoPrimitiveGemObject = RewardRow("BonusGems", Icons.Gem, Theme.Gems),
            m_InfoPrimitiveItemObject = RewardRow("BonusItem", null, Color.White),
            m_UnSelectColor = Theme.Card,
            m_SelectColor = Theme.Control,
        });
        manager.m_ViewPanel = Modal("DailyBonus", Sheet(896,
            Title("Daily bonus"),
            Note("Come back each day for the next one. A missed day costs you nothing."),
            Row(8).Named("Days").Keep(out var days),
            Row(12,
                Row(12).Named("Details").Grow().Keep(out var details),
                PlainButton("Claim double", () => manager.ProceedCurrentBonus(claimx2: true), Icons.Video),
                PrimaryButton("Claim", () => manager.ProceedCurrentBonus(claimx2: false), Icons.Gift).Wide(176))))
                    .AddTo(canvas.Popups);
        (manager.m_ButtonBonusContainer, manager.m_InfoRewardContainer) = (days, details);
    }

    static DailyBonus[] Week(Scene scene)
    {
        return
        [
            new(PrizePictures.Money, "{money} 250", Money: 250),
            WithItem(ItemIds.HealthKit, new(null, "{money} 300", Money: 300)),
            new(PrizePictures.Gems, "{gem} 25", Gems: 25),
            WithItem(ItemIds.BodyArmor, new(null, "{money} 800", Money: 800)),
            new(PrizePictures.Money, "{money} 2000", Money: 2000),
            new(PrizePictures.Gems, "{gem} 60", Gems: 60),
            WithItem(ItemIds.Weapon(WeaponNameList.DesertEagle), new(null, "{gem} 100", Gems: 100)),
        ];

        DailyBonus WithItem(int id, DailyBonus bonus) =>
            bonus with { Item = Catalogue.Item(scene, id), Icon = Catalogue.Item(scene, id).ShopVariables.ItemIcon };
    }

    static Template<BonusInfoPrimitive> RewardRow(string name, Sprite? icon, Color color) =>
        Widget.Template<BonusInfoPrimitive>(name, root =>
    {
        var row = new BonusInfoPrimitive();
        root.AsRow(8).Padded(14, 0).Tall(Theme.ButtonHeight).Filled(Theme.Card, Theme.Round).With(row)
            .Containing(Icon(icon, 30, color).Set<Picture>(picture => row.m_Icon = picture), Value().Bold().As(out row.m_Label));
    });
}
