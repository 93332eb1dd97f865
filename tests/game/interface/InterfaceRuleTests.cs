/*
 * Checks rules of the interface: shortened numbers, colour packs, image looks, the back button,
 * held buttons and hidden stat bars. Most tests build the few scene objects they need and step the
 * game by hand, one GameLoop frame of Time.Step at a time. The stage is shared by the whole
 * program, so Dispose clears it and no object reaches the next test.
 */
namespace Game.Tests.Interface;

public sealed class InterfaceRuleTests : IDisposable
{
    public void Dispose() => Stage.Clear();

    /// <summary>
    /// From 10,000 upwards four significant digits are kept, so 12,345 becomes 12.35K. The unit is
    /// picked before rounding: 999,999 is still in thousands and rounds to 1000K, not 1M. Negative
    /// numbers stay in full.
    /// </summary>
    [Theory]
    [InlineData(-25_000, "-25000")]
    [InlineData(9_999, "9999")]
    [InlineData(12_345, "12.35K")]
    [InlineData(123_456, "123.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(99_999_999, "100M")]
    [InlineData(123_456_789, "123.5M")]
    public void NumbersAreShortened(int number, string shown) => Assert.Equal(shown, StringsUtility.FormatNumber(number));

    [Fact]
    public void APackOverridesItsAncestorAndInheritsTheRest()
    {
        PaletteColor white = new(Color.White), black = new(Color.Black), red = new(Color.Red);
        var ancestor = new ColorsPack(null, new(CUIElementType.Icon, red), new(CUIElementType.Text, black));

        // The pack's own entries come first, then those of the ancestor whose type it lacks, so
        // the ancestor's black Text is gone.
        var merged = new ColorsPack(ancestor, new RelatedColor(CUIElementType.Text, white)).Colors;

        Assert.Equal([(CUIElementType.Text, Color.White), (CUIElementType.Icon, Color.Red)],
            merged.Select(entry => (entry.Type, entry.Color)));
    }

    [Fact]
    public void AnImageShowsTheLookItWasGivenForEveryMixOfChanges()
    {
        Sprite own = new(new(1, 1)), on = new(new(1, 1)), off = new(new(1, 1));
        // Counting from 0 to 15 goes through every combination of four flag bits.
        for (var changes = ImageTransition.None; changes < (ImageTransition)16; changes++)
        {
            var image = new SceneObject("Image").Add(new Picture { Sprite = own });
            // Colours and sprites come from separate looks, so the sum has to carry the data of
            // both.
            var looks = new ImageTransitor { Transition = changes, colorTintData = new(new(Color.Red), new(Color.Blue)) }
                + new ImageTransitor { Transition = changes & ImageTransition.SpriteSwap, spriteSwapData = new(on, off) };

            looks.SetState(image, true);
            looks.SetState(image, false);

            Assert.True(looks.CheckState(image, false));
            Assert.Same(changes.HasFlag(ImageTransition.SpriteSwap) ? off : own, image.Sprite);
            Assert.Equal(changes.HasFlag(ImageTransition.ColorTint) ? Color.Blue : Color.White, image.Color);
        }
    }

    [Fact]
    public void OnePressOfEscapeClosesOneLayer()
    {
        // The upper layer's click uncovers the lower one in the frame of the press.
        List<string> closed = [];
        var (upper, lower) = (Layer("upper"), Layer("lower"));
        // The lower button is off until the upper one's click, so a press handled twice in one
        // frame would close both layers.
        lower.Require<BackButton>().Enabled = false;
        upper.Clicked += () => lower.Require<BackButton>().Enabled = true;

        // The lists are cumulative: one name after the first press, both after the second.
        foreach (string[] expected in new[] { ["upper"], new[] { "upper", "lower" } })
        {
            Keyboard.Report(Key.Escape, down: true);
            GameLoop.RunFrame(Time.Step);
            // The release needs a frame of its own, or the next round's key down would not be a
            // new press.
            Keyboard.Report(Key.Escape, down: false);
            GameLoop.RunFrame(Time.Step);
            Assert.Equal(expected, closed);
        }

        Button Layer(string name)
        {
            var button = new SceneObject(name).Add(new Button { Interactable = false });
            button.Object.Add(new BackButton());
            button.Clicked += () => closed.Add(name);
            // A closed layer is deactivated after its name is noted, so it cannot answer the
            // second press.
            button.Clicked += () => button.Object.Active = false;
            return button;
        }
    }

    [Fact]
    public void AHeldButtonRepeatsAfterItsDelay()
    {
        int clicks = 0;
        var button = new SceneObject("Button").Add(new Button());
        var repeat = button.Object.Add(new ButtonRepeat());
        button.Clicked += () => clicks++;

        // Nothing may fire in the first 0.96 s. By 1.52 s there must be three clicks, and the
        // second after the release adds none.
        repeat.OnPointerDown(new());
        Run(0.96f);
        Assert.Equal(0, clicks);
        Run(0.56f);
        repeat.OnPointerUp(new());
        Run(1);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void ABarThatChangedWhileHiddenBlinksWhenShown()
    {
        var owner = new SceneObject("Bar");
        var blink = owner.AddChild("Blink").Add(new Picture()).Object.Add(new PanelAnimator());
        var slider = owner.Add(new Slider());
        var bar = owner.Add(new StatBar { BarColor = new(Color.Red) });
        // Hidden before the value changes, so the blink has to be remembered and started on
        // activation.
        owner.Active = false;

        bar.Setup(0, 40);
        bar.OnChanged(-60);
        Assert.False(blink.IsBlinking);
        owner.Active = true;

        Assert.True(blink.IsBlinking);
        Assert.Equal(0.4f, slider.Value);
    }

    static void Run(float seconds)
    {
        // Time is played in whole frames, rounded to the nearest.
        for (int frame = 0; frame < Calc.RoundToInt(seconds / Time.Step); frame++)
            GameLoop.RunFrame(Time.Step);
    }
}
