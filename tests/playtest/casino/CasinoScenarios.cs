/*
 * Plays the casino's slot machine, video poker and machine chooser through clicks and keys, and
 * compares what is drawn on screen with the money paid. Each scenario begins with Arrive, which
 * brings the hero to a stand with a known sum, and then calls Open, which needs the stand's button
 * to be showing. Expected prizes are worked out from the visible symbols or cards, so a picture
 * that disagrees with the payout fails the scenario. Money and the camera are global state, which
 * is why balances are noted before a stake and the view before a game opens.
 */
using Content.Casino;

namespace Playtests.Casino;

static class CasinoScenarios
{
    /// <summary>
    /// Indexes into CasinoContent.Stands, so they have to keep the order of that list.
    /// </summary>
    const int Slots = 0, Poker = 1, Chooser = 2;

    [Scenario("casino")]
    static void AMachineOffersItsGameAndTheBetsFollowTheMoney(Playtest game)
    {
        Arrive(game, Slots, money: 60);
        Assert.Equal(CasinoArt.Seven.Picture, game.Widget("CasinoButton").Transform.Child(0).Get<Picture>()!.Sprite);
        game.WalkTo(CasinoContent.Stands[Slots].Offset(3, -6));
        Assert.False(game.Shows("CasinoButton"));
        game.Face(CasinoContent.Stands[Poker].Position);
        game.Shot("machines");
        game.WalkTo(CasinoContent.Stands[Poker].Position);
        game.Until(() => game.Shows("CasinoButton"), seconds: 1);
        Assert.Equal(CasinoArt.AceOfSpades, game.Widget("CasinoButton").Transform.Child(0).Get<Picture>()!.Sprite);
        game.WalkTo(CasinoContent.Stands[Slots].Position);

        Open(game);
        Assert.Equal(Vector3.Zero, Stage.Find<StopSpinning>()!.Transform.LocalScale);
        Assert.False(IsUsable(game, "Spin"));
        // With 60 money the step button reaches only the first two bets and then wraps round to
        // the first. More starting money could make further columns reachable and change this
        // sequence.
        foreach (int column in new[] { 0, 1, 0 })
        {
            game.Click("BetStep");
            Assert.Equal([column], LitColumns);
        }
        Assert.True(IsUsable(game, "Spin"));
        game.CheckTextsFit();

        game.Click("Help");
        game.Expect("How to play");
        // Space must not start a spin behind the help page, so the balance stays at 60. The next
        // Escape closes only the help and leaves the chosen bet lit.
        game.Press(Key.Space);
        Assert.Equal(60, Currency.GetValue());
        game.Press(Key.Escape);
        Assert.Equal([0], LitColumns);

        game.Press(Key.Escape);
        AssertBackOnTheStreet(game);
        Open(game);
        // The chosen bet does not survive leaving the machine. The row count is also taken on this
        // second opening, so rows left over from the first would show up in it.
        Assert.Empty(LitColumns);
        Assert.Equal(PayTables.Slots.Length + 1, Stage.FindAll<CombinationHighlighter>().Count);
    }

    [Scenario("casino")]
    static void TheReelsShowWhatIsPaid(Playtest game)
    {
        Arrive(game, Slots, money: 900);
        Open(game);
        game.Click("BetStep");

        game.Click("Spin");
        // The stake of 10 leaves the balance as soon as the reels start, 900 - 10 = 890, while any
        // prize is added only after they stop.
        Assert.Equal("890", Stage.Find<CurrentGambleMoney>()!.text.Text);
        Assert.False(IsUsable(game, "Spin") || IsUsable(game, "BetStep") || game.Shows("Leave"));
        game.Press(Key.Escape, seconds: 1.2f);
        Assert.False(game.Shows("Resume") || game.Shows("Leave"));
        game.Shot("spin");
        game.Until(() => game.Shows("Leave"), seconds: 2);
        Assert.Equal(890 + PrizeOnTheReels(), Currency.GetValue());

        // Spins until a win, because the checks after the loop need a winning row and a prize
        // text.
        do
        {
            int before = Currency.GetValue();
            game.Click("Spin");
            game.Click("Stop");
            Assert.Equal(Vector3.Zero, Stage.Find<StopSpinning>()!.Transform.LocalScale);
            game.Wait(0.7f);
            Assert.Equal(PrizeOnTheReels() > 0, Stage.Find<UiGambleManager>()!.coinsSound is { IsPlaying: true, Volume: > 0 });
            // Watching the balance for 2.5 seconds catches a prize that is paid late or twice.
            // From 890, a prize of 50 has to give 930 and stay there.
            game.Throughout(() => Currency.GetValue() == before - 10 + PrizeOnTheReels(), seconds: 2.5f);
        }
        while (PrizeOnTheReels() == 0);

        game.Expect($"You win {PrizeOnTheReels()} money!");
        Assert.Single(Stage.FindAll<CombinationHighlighter>(), row => row.IsWinner);
        game.Shot("win");
        game.Click("Leave");
        AssertBackOnTheStreet(game);
        game.Until(() => game.TextOf("MoneyDisplay") == StringsUtility.FormatNumber(Currency.GetValue()), seconds: 2);
    }

    [Scenario("casino")]
    static void PokerReplacesOnlyTheCardsNotHeldAndPaysFromJacks(Playtest game)
    {
        Arrive(game, Poker, money: 5000);
        Open(game);
        game.Click("BetStep");
        var table = CardTable.Instance.cards;
        HashSet<int> pairsSeen = [];

        // Ends once a lone pair of tens and a lone pair of jacks have both been checked. At 10 a
        // hand, 300 hands cost at most 3000 of the 5000 money, so the stakes can't run out. The
        // superset check after the loop fails if the limit was reached first.
        for (int play = 0; play < 300 && !pairsSeen.IsSupersetOf([10, Card.Jack]); play++)
        {
            int staked = Currency.GetValue() - 10;
            game.Click("Deal / Draw");
            Assert.InRange(game.Until(() => !table[0].backside.Active, seconds: 1.2f), 0.8f, 1);

            // The spread copies the cards now; a lazy query would be read after the draw and
            // compare the new cards with themselves.
            Card[] dealt = [.. table.Select(place => place.Card)];
            if (play == 0)
            {
                game.Press(Key.Escape);
                Assert.False(game.Shows("Resume") || game.Shows("Leave"), "Escape left a hand half played");
            }
            // Holding every ten and jack makes the two wanted pairs more likely, and gives both
            // held and replaced cards to compare.
            foreach (var place in table.Where(place => place.Card.rank is 10 or Card.Jack))
                game.Click(place);
            game.Click("Deal / Draw");
            Assert.Equal(staked, Currency.GetValue());
            game.Until(() => game.Shows("Leave"), seconds: 1.2f);
            // A card stays the same exactly when it was held, so a replaced card may not come back
            // in its own place.
            Assert.All(table.Zip(dealt), card =>
                Assert.Equal(card.Second.rank is 10 or Card.Jack, card.First.Card == card.Second));

            var ranks = table.CountBy(place => place.Card.rank).OrderByDescending(held => held.Value).ToList();
            // Four different ranks among five cards mean exactly one pair, and the sort by count
            // puts its rank first. Other hands, and pairs already checked, are skipped.
            if (ranks.Count != 4 || !pairsSeen.Add(ranks[0].Key))
                continue;
            // A pair of jacks or higher returns the stake of 10; a pair of tens pays nothing.
            Assert.Equal(staked + (ranks[0].Key >= Card.Jack ? 10 : 0), Currency.GetValue());
            game.Wait(0.3f);
            if (ranks[0].Key == Card.Jack)
                game.Shot("poker");
        }

        Assert.Superset(new HashSet<int> { 10, Card.Jack }, pairsSeen);
        game.CheckTextsFit();
    }

    [Scenario("casino")]
    static void TheChooserSnapsAndStartsTheSolidMachine(Playtest game)
    {
        Arrive(game, Chooser, money: 500);
        var view = Camera.Main!.Transform.Position;
        Open(game);
        var strip = Stage.Find<SnapScrolling>()!;

        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(150, 0), frames: 4);
        List<(float Speed, float X)> glide = [];
        // Each sample is taken before the frame advances, so neighbouring entries are one frame
        // apart and can be compared in pairs.
        for (int frame = 0; frame < 100; frame++, game.Frames(1))
            glide.Add((Math.Abs(strip.scrollRect.Velocity.X), strip.scrollRect.Content.AnchoredPosition.X));
        int slowed = glide.FindIndex(sample => sample.Speed < 400);
        // Also fails when the speed never fell below 400, since FindIndex then gives -1.
        Assert.True(slowed > 3, "The strip was not flung");
        Assert.True(glide.Take(slowed).Zip(glide.Skip(1)).All(step => step.Second.X <= step.First.X),
            "The strip turned back to a pan while it was still fast");
        // The last position lies to the right of the furthest left one, so the strip overshot and
        // was pulled back.
        Assert.True(glide[^1].X > glide.Min(sample => sample.X), "The strip did not snap back once it was slow");
        game.Wait(1);
        Assert.Equal(1, strip.SelectedPanId);
        Assert.Equal(1.3f, game.Widget("Video poker").Transform.LocalScale.X, tolerance: 0.02f);
        Assert.Equal(Screen.Width / 2f, game.Widget("Video poker").ScreenPosition.X, tolerance: 2);
        game.Shot("chooser");

        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(300, 0));
        game.Wait(2);
        game.Click("Play");
        game.Click("Bet max");
        game.Click("Spin");
        // Escape must not leave the machine while the drums turn; the click on Stop needs it to be
        // still open.
        game.Press(Key.Escape);
        game.Click("Stop");
        game.Wait(0.3f);
        Assert.Equal(new(0, 300, 0), Camera.Main.Transform.Position);
        // The face with the lowest Z counts as the one on show, and its texture has to match the
        // slot the drum was told to reach.
        Assert.All(Stage.FindAll<ReelRotation>(), drum =>
            Assert.Equal(drum.GetTargetSlot()!.Picture!.Texture,
                drum.GetAllInChildren<MeshVisual>().Skip(1).MinBy(face => face.Bounds.Centre.Z)!.Material.Texture));
        game.Shot("solid-machine");

        game.Press(Key.Escape);
        AssertBackOnTheStreet(game);
        Assert.True(Vector3.Distance(view, Camera.Main.Transform.Position) < 2);
    }

    [Scenario("casino")]
    static void BothGamesArePlayedByKeyAndReadInRussian(Playtest game)
    {
        App.SystemLanguage = "ru";
        Arrive(game, Slots, money: 90_000);
        foreach (var (stand, name) in new[] { (Slots, "slots"), (Poker, "poker") })
        {
            game.WalkTo(CasinoContent.Stands[stand].Position);
            Open(game);
            game.Click("Bet max");
            game.Click("Help");
            Check($"{name}-help");
            game.Press(Key.Escape);

            // The second press draws in poker, and must not stake again while the reels turn.
            int staked = Currency.GetValue() - PayTables.Bets[^1];
            game.Press(Key.Space);
            game.Wait(1.2f);
            game.Press(Key.Space);
            Assert.Equal(staked, Currency.GetValue());
            game.Until(() => game.Shows("Leave"), seconds: 2);
            Check(name);
            // The outcome is random, so the text for a win and the one for a loss are both
            // accepted.
            Assert.Matches("^(Ваш выигрыш|В этот раз)", game.TextOf("Result"));
            game.Press(Key.Escape);
            AssertBackOnTheStreet(game);
        }

        void Check(string screen)
        {
            // The 1280 by 720 shape comes last so that play goes on at that size; its empty suffix
            // gives a plain name such as slots-ru.
            foreach (var (shape, width, height) in new[] { ("4x3", 1280, 960), ("21x9", 2560, 1080), ("", 1280, 720) })
            {
                Screen.Resize(width, height);
                game.Wait(0.3f);
                game.Shot($"{screen}-ru{shape}");
                game.CheckTextsFit();
            }
        }
    }

    /// <summary>
    /// Several cells can share a column index, so duplicates are dropped and one lit column gives
    /// one number.
    /// </summary>
    static IEnumerable<int> LitColumns =>
        Stage.FindAll<BetHighlighter>().Where(cell => cell.image.Color == cell.onColor).Select(cell => cell.index).Distinct();

    static bool IsUsable(Playtest game, string button) => game.Widget(button).GetInParent<Button>()!.IsUsable;

    /// <summary>What a bet of 10 earns from the symbols that are drawn in the middle of the three windows.</summary>
    static int PrizeOnTheReels()
    {
        // Picks on each reel the symbol drawn nearest to the centre of its window, whatever result
        // the game itself has stored.
        var shown = Stage.FindAll<UiReelRotation>()
            .Select(reel => reel.Symbols.MinBy(symbol =>
                Vector2.Distance(symbol.Rect.ScreenPosition, reel.Rect.ScreenBounds.Centre)).Slot);
        // The first matching row decides, so the order of the pay table matters. Column 0 holds
        // the prizes for a bet of 10, and no match gives 0.
        return PayTables.Slots.FirstOrDefault(row => row.slotCombination.Matches(new([.. shown])))?.prizes[0] ?? 0;
    }

    /// <summary>
    /// Sets the money only after the city has started, then walks the last four metres so that the
    /// stand is entered on foot.
    /// </summary>
    static void Arrive(Playtest game, int stand, int money)
    {
        game.StartInCity();
        PlayerInfoManager.Money = money;
        var place = CasinoContent.Stands[stand];
        game.PlaceHero(place.Offset(ahead: -4), place.Heading);
        game.WalkTo(place.Position);
        game.Until(() => game.Shows("CasinoButton"), seconds: 1);
        game.Wait(1);
    }

    static void Open(Playtest game)
    {
        game.Press(Key.F);
        game.Wait(0.3f);
        Assert.True(GameplayUtils.OnPause);
    }

    /// <summary>
    /// Leaving has to undo all three effects of opening: the pause, the freed mouse and the hidden
    /// button.
    /// </summary>
    static void AssertBackOnTheStreet(Playtest game)
    {
        game.Wait(0.4f);
        Assert.True(!GameplayUtils.OnPause && Mouse.Captured && game.Shows("CasinoButton"));
    }
}
