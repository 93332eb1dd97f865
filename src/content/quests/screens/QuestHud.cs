/*
 * Builds the quest tracker, timer, tailing gauge and phone call panel, all hidden until their
 * controllers show them. Each method creates or fills a controller with the widgets it drives. The
 * tracker attaches itself to the main layer, while the other three controllers are returned so
 * that the caller can pass them on.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Quests.Screens;

/// <summary>What quests show during play.</summary>
static class QuestHud
{
    public static void AddTracker(GameCanvas canvas)
    {
        var tracker = new QuestTracker();
        tracker.Card = Column(4,
                Row(8, Icon(Icons.Quest, 18, Theme.Amber), Value("", 17).Bold().Tinted(Theme.Amber).As(out tracker.Title)),
                Lines("", 16).As(out tracker.Status))
            .Named("QuestTracker").Wide(300).Padded(16, 12).Filled(Theme.Glass).Untouchable()
            .Animated(-16).Hidden().AddTo(canvas.TopLeft);
        // The tracker sits on the main layer and not on its card, so hiding the card leaves the
        // tracker's own object active.
        canvas.Main.With(tracker);
    }

    public static QwestTimerManager AddTimer(GameCanvas canvas)
    {
        // The fixed width of 100 keeps the panel from changing size as the digits change. Value is
        // the row's only text, so panel.Label below finds it.
        var panel = Row(10, Icon(Icons.Clock, 26, Theme.Amber), Value("", 32).Bold().Wide(100))
            .Named("QuestTimer").Padded(16, 6).Filled(Theme.Glass).Untouchable().Hidden().AddTo(canvas.TopCentre);
        // Unlike the gauge and the phone, this manager is not attached to its panel; the caller
        // receives it unplaced.
        return new QwestTimerManager { TimerPanel = panel, TimerText = panel.Label };
    }

    public static SpyingSlider AddSpyingSlider(GameCanvas canvas)
    {
        var display = new SpyingSlider();
        // One bar fills two fields: slider sets its level, and blinker, taken after Animated, is
        // the animator on the same widget.
        Column(8,
                Row(8, Icon(Icons.Eye, 20, Theme.Amber), Text("Tailing", 17).Bold(), Spacer(),
                    Value("", 17).Bold().As(out display.percentTextComponent)),
                Bar(Theme.Gems, 12).As(out display.slider).Animated().As(out display.blinker),
                Row(0, Text("Too close", 13).Tinted(Theme.Muted), Spacer(), Text("Too far", 13).Tinted(Theme.Muted)))
            .Named("Spying").Wide(340).Padded(16, 12).Filled(Theme.Glass).Untouchable().With(display)
            .Hidden().AddTo(canvas.TopCentre);
        return display;
    }

    /// <summary>The game goes on while it rings, so its buttons have keys.</summary>
    public static PhonePanel AddPhone(GameCanvas canvas)
    {
        // The key is both bound and printed on the cap, so the two cannot drift apart. Being
        // static, the function cannot capture the phone and takes the action as an argument.
        static Widget Option(string text, Key key, Action onClick, Color color) =>
            Row(8, KeyCap($"{key}"), Text(text, 16).Bold()).Named(text).Tall(40).Grow()
                .Justified(Placement.Centre).Filled(color).OnClick(onClick).OnKey(key);

        var phone = new PhonePanel();
        // The ringtone sits on the panel itself and plays on enable, so showing the panel starts
        // the ringing and hiding it stops it.
        Column(12,
                Row(12, Emblem(Icons.Phone, 44, Theme.Money),
                    Column(0, Text("Incoming call", 17).Bold(), Text(Story.Cast.Stranger, 14).Tinted(Theme.Muted))),
                Row(8, Option("Answer", Key.Y, phone.AnswerCall, Color.Hex(0x2E8B4F)),
                    Option("Decline", Key.N, phone.CancelCall, Theme.Control)))
            .Named("Phone").Wide(300).Padded(16).Filled(Theme.Panel).Raised().Animated(-24)
            .With(phone).With(new SoundSource { Clip = QuestSounds.Ring, Loop = true, PlayOnEnable = true })
            .Hidden().AddTo(canvas.TopLeft);
        return phone;
    }
}
