/*
 * Builds the two reward windows and stores their controllers on the canvas root, where other code
 * can reach them. Each has its own heading and buttons, and Compose adds what they share: an empty
 * column for rewards, the modal frame and the templates for money, gems, experience and items. The
 * controllers fill that column from the templates, so the windows start with no reward lines.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Quests.Screens;

/// <summary>The windows that announce a finished quest and an achievement.</summary>
static class RewardWindows
{
    static readonly Template<BonusInfoPrimitive> MoneyLine = Line("MoneyLine", () => Icon(Icons.Money, 28, Theme.Money));
    static readonly Template<BonusInfoPrimitive> GemLine = Line("GemLine", () => Icon(Icons.Gem, 28, Theme.Gems));
    static readonly Template<BonusInfoPrimitive> ExperienceLine =
        Line("ExperienceLine", () => Icon(Icons.Experience, 28, Theme.Experience));
    /// <summary>
    /// The picture starts empty because it differs from item to item, while the lines above have
    /// fixed icons.
    /// </summary>
    static readonly Template<BonusInfoPrimitive> ItemLine = Line("ItemLine", () => Image(null, 140, 84));

    /// <summary>
    /// This line has no picture, so its m_Icon stays unset, and code that handles every kind of
    /// line must allow for that.
    /// </summary>
    static readonly Template<BonusInfoPrimitive> MessageLine = Widget.Template<BonusInfoPrimitive>("MessageLine", root =>
        root.AsColumn().Wide(0).Containing(Lines("", 18).Centred())
            .With(line => new BonusInfoPrimitive { m_Label = line.Label }));

    public static void AddTo(GameCanvas canvas)
    {
        canvas.Root.questCompleteUI = AddQuestWindow(canvas);
        canvas.Root.achievmentUI = AddAchievementWindow(canvas);
    }

    static QwestCompleteViewController AddQuestWindow(GameCanvas canvas)
    {
        var view = new QwestCompleteViewController
        { m_InfoPrimitiveMessage = MessageLine, m_BrightButtonColor = Theme.Amber, m_DimButtonColor = Theme.Muted };
        // Buy starts hidden and gets no action here; the view holds it in m_BuyButton and can
        // bring it out when a quest offers a purchase. Dismiss supplies Continue, with its keys.
        Compose(canvas, view, "QuestComplete",
            Column(8, Emblem(Icons.Check, 72, Theme.Money), Title("Quest complete")),
            Row(12,
                PrimaryButton("Buy").Grow().As(out view.m_BuyButton).Hidden(),
                Dismiss(view).OnClick(view.ClearBuyButton).As(out view.m_ContinueButtonImage)));
        return view;
    }

    static AchievmentCompleteViewController AddAchievementWindow(GameCanvas canvas)
    {
        var view = new AchievmentCompleteViewController();
        // The icon and name are left blank and handed to the view, which can then serve any
        // achievement with one window.
        Compose(canvas, view, "AchievementComplete",
            Column(8,
                Box(Theme.Amber.Color.WithAlpha(0.16f), Theme.Round).Sized(88)
                    .Containing(Icon(null, 52, Theme.Amber).As(out view.m_AchieveIcon)),
                Text("Achievement unlocked", 16).Tinted(Theme.Muted),
                Value("", 28).Bold().As(out view.m_AchieveName)),
            Row(12, Dismiss(view)));
        return view;
    }

    /// <summary>
    /// Takes the base type RewardWindow, so it sets only the fields that both views have; the
    /// callers set the rest. The view needs its content column and templates before it can list a
    /// reward.
    /// </summary>
    static void Compose(GameCanvas canvas, RewardWindow view, string name, Widget heading, Widget buttons)
    {
        var lines = Column(8).Named("Rewards");
        view.m_ViewPanel = Modal(name, Sheet(460, heading.Aligned(Placement.Centre), lines, buttons)).AddTo(canvas.Popups);
        view.m_RewardContent = lines;
        (view.m_InfoPrimitiveMoneyObject, view.m_InfoPrimitiveGemObject) = (MoneyLine, GemLine);
        (view.m_InfoPrimitiveEXPObject, view.m_InfoPrimitiveItemObject) = (ExperienceLine, ItemLine);
        // Both views are attached to the popup layer and not to their windows, so hiding a window
        // leaves its view's object active.
        canvas.Popups.With(view);
    }

    /// <summary>Space goes on through a conversation, so it goes on past the window that closes one too.</summary>
    static Widget Dismiss(RewardWindow view) =>
        PrimaryButton("Continue", view.Confirm).Grow().OnBackKey().OnKey(Key.Enter, whilePaused: true)
            .OnKey(Key.Space, whilePaused: true);

    /// <summary>
    /// The picture comes as a function, so that the widget is created while the template is being
    /// built and not when the static field is set. The money, gem, experience and item lines differ
    /// only in this picture.
    /// </summary>
    static Template<BonusInfoPrimitive> Line(string name, Func<Widget> picture) =>
        Widget.Template<BonusInfoPrimitive>(name, root => root
        .AsRow(12).Wide(0).Padded(16, 12).Justified(Placement.Centre).Filled(Theme.Card)
        .Containing(picture().As(out Picture icon), Value("", 22).Bold())
        .With(line => new BonusInfoPrimitive { m_Icon = icon, m_Label = line.Label }));
}
