/*
 * Builds the start and defeat windows, two banners and the boss's health bar, all reached through
 * the one MissionViewController that is returned to the caller. The controller comes first,
 * because the windows write their labels into its two sub-views and their buttons call its
 * methods. Both windows share one layout, and everything is placed on the canvas here, ready for
 * the controller to show.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Quests.Screens;

/// <summary>The windows round a boss fight, and the boss's health bar.</summary>
static class MissionWindows
{
    /// <summary>
    /// The picture starts empty and is kept in m_Icon, so that each reward can bring its own
    /// sprite. The text needs no variable, because the chip's Label reaches it.
    /// </summary>
    static readonly Template<RewardView> RewardChip = Widget.Template<RewardView>("MissionReward", root => root
        .AsRow(8).Tall(44).Padded(16, 0).Filled(Theme.Card, Theme.Round)
        .Containing(Icon(null).As(out Picture icon), Value("", 19).Bold())
        .With(chip => new RewardView { m_Icon = icon, m_Label = chip.Label }));

    public static MissionViewController AddTo(GameCanvas canvas, MissionManagerVariables variables)
    {
        // This one row is used twice: the start view gets it as the holder for reward chips, and
        // the start window shows it. Both must be the same object, or the chips would land outside
        // the window.
        var rewards = Row(8).Named("Rewards");
        var view = new MissionViewController
        {
            m_Manager = variables,
            m_StartMissionView = new StartMissionView { m_RewardHolder = rewards, m_RewardViewObject = RewardChip },
            m_DefeatMissionView = new DefeatMissionView(),
            m_WaitPanel = Banner("MissionWait", Icons.Skull, Theme.Danger, "Get ready!").AddTo(canvas.TopCentre),
            m_CompletePanel = Banner("MissionComplete", Icons.Trophy, Theme.Amber, "Mission complete").AddTo(canvas.TopCentre),
            m_BossHpBar = AddBossBar(canvas),
        };
        Briefing("MissionStart", view.m_StartMissionView, "Boss fight", rewards,
            PlainButton("Not now", view.Reject), PrimaryButton("Fight", view.Confirm)).AddTo(canvas.Popups);
        Briefing("MissionDefeat", view.m_DefeatMissionView, "Defeat", null,
            PlainButton("Not now", view.RejectRestartMission), PrimaryButton("Try again", view.ConfirmRestartMission))
                .AddTo(canvas.Popups);
        return view;
    }

    /// <summary>
    /// Writes the icon and labels into the given view, then attaches that view to the window. The
    /// refusing button also answers the back key, so leaving the window counts as a refusal.
    /// Rewards may be null, as in the defeat window, and the column is then handed a null child.
    /// </summary>
    static Widget Briefing(string name, MissionView view, string caption, Widget? rewards, Widget no, Widget yes) => Modal(name,
        Sheet(760,
            Row(28,
                Box(Theme.Card).Sized(240).Containing(Image(null, 224, 224).As(out view.m_Icon)),
                Column(10,
                    Text(caption, 16).Bold().Tinted(Theme.Danger),
                    Value("", 32).Bold().As(out view.m_TitleLabel),
                    Lines().As(out view.m_DefinitionLabel),
                    Lines().Tinted(Theme.Muted).As(out view.m_ObjectiveLabel),
                    rewards).Grow()),
            Row(12, no.Grow().OnBackKey(), yes.Grow()))).With(view);

    static Widget Banner(string name, Sprite icon, Color color, string text) =>
        Row(12, Icon(icon, 32, color), Title(text)).Named(name).Padded(28, 14).Filled(Theme.Glass)
            .Untouchable().Animated(0, 0, 1.3f).Hidden();

    static BossView AddBossBar(GameCanvas canvas)
    {
        // The curve points are pairs of time and offset. Both curves begin and end at 0, so a
        // shake leaves the bar where it started; keep that when changing the points between.
        var bar = new BossView
        {
            m_ShakePower = 4,
            m_ShakeSpeed = 5,
            m_OffsetX = new((0, 0), (0.2f, 1), (0.5f, -0.7f), (0.8f, 0.3f), (1, 0)),
            m_OffsetY = new((0, 0), (0.3f, -0.6f), (0.7f, 0.4f), (1, 0)),
        };
        bar.m_Holder = Row(12,
                Image(null, 48, 48).As(out bar.m_Icon),
                Column(6, Value("", 17).Bold().As(out bar.m_Label), Bar(Theme.Danger, 12).As(out bar.m_Slider)).Grow())
            .Sized(480, 64).Padded(16, 0).Filled(Theme.Glass).At(Anchor.Centre).Keep(out var holder);
        // The outer widget has the holder's size and takes the place in the top row. The holder
        // inside it can then be moved by a shake without shifting its neighbours.
        new Widget("BossBar").Sized(480, 64).Containing(holder).Untouchable().With(bar).Hidden().AddTo(canvas.TopCentre);
        return bar;
    }
}
