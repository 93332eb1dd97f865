/*
 * Builds one canvas of sample widgets, works them with a simulated mouse, then photographs them in
 * two languages and at two sizes. Build is shared by both scenarios and takes a note callback,
 * which the buttons, switch, drop-down, rows and developer panel call with a short text. The first
 * scenario collects these notes in a list and compares the whole list, so a callback too many
 * fails as surely as one too few. The second ignores them and checks that texts fit.
 */
using static Content.Kit.Widgets;

namespace Playtests.EngineLayer;

/// <summary>Every widget answers the mouse, and reads well in both languages and at both ends of the range of windows.</summary>
static class WidgetScenarios
{
    [Scenario("engine")]
    static void EveryWidgetAnswersTheMouse(Playtest game)
    {
        List<string> clicks = [];
        game.Load(scene => Build(scene, clicks.Add));

        game.Click("Play");
        game.ClickAt(game.Widget("Exit").ScreenBounds.Centre);
        // Neither step may count as a click: Exit is not interactable, and the drag is pressed on
        // Settings but let go on Play.
        game.Drag(game.Widget("Settings").ScreenBounds.Centre, game.Widget("Play").ScreenBounds.Centre);
        Assert.Equal(["Play"], clicks);

        game.Click("Switch");
        game.Slide("Slider", 0.7f);
        game.Click("Choice");
        game.Shot("drop-down");
        game.Click("Two");
        Assert.Equal(["Play", "True", "1"], clicks);
        // The slider runs from 0 to 10 in whole numbers, so 0.7 of the way is 7.
        Assert.Equal(7, game.Widget("Slider").Require<Slider>().Value);

        var list = game.Widget("Row 1").ScreenBounds.Centre;
        game.Drag(list, list + new Vector2(0, 60));
        game.Scroll(-20);
        game.Frames(2);
        Assert.False(game.Shows("Row 1"));
        game.Click("Row 12");
        // The "1" is the index of "Two" in the drop-down. Had the drag over Row 1 counted as a
        // click, a second "1" would stand here.
        Assert.Equal(["Play", "True", "1", "12"], clicks);

        var pager = game.Widget("Pager");
        game.Drag(pager.ScreenBounds.Centre, pager.ScreenBounds.Centre - new Vector2(150, 0), frames: 30);
        game.Wait(1);
        Assert.Equal(1, pager.Require<SnapPager>().CurrentPage);
        // The page must come to rest in the middle of the pager within a pixel, not merely be
        // counted as current.
        Assert.Equal(pager.ScreenBounds.Centre.X, game.Widget("Page 1").ScreenBounds.Centre.X, tolerance: 1);

        // The developer panel is drawn in immediate mode, so its button is looked up among the
        // drawn texts instead of by widget name. Single fails unless exactly one text matches.
        game.ClickAt(Gui.Texts.Single(text => text.Text == "Developer button").Centre);
        Assert.Equal("Gui", clicks[^1]);
        Assert.True(UiPointer.IsOverUi);
    }

    [Scenario("engine")]
    static void WidgetsReadWell(Playtest game)
    {
        game.Load(scene => Build(scene, _ => { }));
        foreach (var (language,
            height) in new[] { (LanguageType.En, 720), (LanguageType.Ru, 720), (LanguageType.En, 1440), (LanguageType.Ru, 1440) })
        {
            LocalizationManager.Instance.ChangeLanguage(language);
            // Multiplying before dividing keeps the whole-number width exact: 720 gives 1280 and
            // 1440 gives 2560.
            Screen.Resize(height * 16 / 9, height);
            game.Wait(0.3f);
            game.CheckTextsFit();
            game.Shot($"widgets-{language}-{height}");
        }
        // Russian is the last language of the loop, so its word for "Settings" must now be on
        // screen. This shows that the change of language reached the widgets.
        game.Expect("Настройки");
    }

    static void Build(Scene scene, Action<string> note)
    {
        scene.Add(new LocalizationManager());
        scene.Add(new DeveloperPanel(note));
        var buttons = Card(
            Title("Paused"),
            PrimaryButton("Play", () => note("Play"), Icons.Play),
            PlainButton("Settings", () => note("Settings"), Icons.Settings),
            PlainButton("Exit", () => note("Exit")).Set<Button>(button => button.Interactable = false),
            Row(12, IconButton("Plus", Icons.Plus), ActionButton("Jump", Icons.Jump, "Space"),
                Chip(Icons.Gem, Theme.Gems, "250")),
            Tile("Achievements", Icons.Trophy, Theme.Amber).Filled(Theme.Control));
        var controls = Card(
            Heading("Controls"),
            Row(16, Switch("Switch", false, on => note($"{on}")), SliderBar("Slider", 0, 10, wholeNumbers: true).Grow()),
            Choice("Choice", "One", "Two", "Three").Set<Dropdown>(list => list.Changed += index => note($"{index}")),
            Bar(Theme.Money).Set<Slider>(bar => bar.Value = 0.6f),
            Paragraph("Run, climb and fire your rope across six districts, from the docks to the towers."),
            Note("All progress will be lost."),
            Value("<COLOR=ORANGE>Sale</color> <b>20</b>{GEM} or 500{money} {up}{down}"),
            Row(12, Enum.GetValues<FillKind>().Select(Gauge)));
        // Twelve rows share a window 260 high, which is why the mouse scenario has to scroll
        // before it can click Row 12.
        var lists = Card(
            Scrolling(Column(4, Enumerable.Range(1, 12)
                .Select(row => ValueButton($"Row {row}", $"Row {row}", false).OnClick(() => note($"{row}"))))).Tall(260),
            Pager(Row(12, Enumerable.Range(0, 3).Select(page => Box(Theme.Control).Named($"Page {page}").Sized(220, 120))))
                .Tall(120));
        CanvasOn(scene.Add("UI")).Containing(
            Layer("Ground").Filled(Palette.Slate, 0),
            Sheet(1120, Row(16, buttons.Grow(), controls.Grow(), lists.Grow()).Level()));
    }

    /// <summary>
    /// Draws a ring filled to 0.7; Build makes one for each FillKind, so that the ways of filling
    /// can be compared side by side.
    /// </summary>
    static Widget Gauge(FillKind kind) =>
        Frame(Theme.Amber, 8, Theme.Round).Sized(56).Set<Picture>(ring => (ring.Fill, ring.FillKind) = (0.7f, kind));

    sealed class DeveloperPanel(Action<string> note) : Component
    {
        protected override void OnGui() => Gui.Window(new(8, 8, 320, 60), "Immediate mode", () =>
        {
            if (Gui.Button(new(8, 28, 140, 24), "Developer button"))
                note("Gui");
            // The toggle and slider are handed constants and their results are dropped, so they
            // look the same in each picture.
            Gui.Toggle(new(156, 28, 70, 24), true, "Switch");
            Gui.Slider(new(232, 28, 76, 24), 0.4f, 0, 1);
        });
    }
}
