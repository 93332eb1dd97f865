/*
 * Plays the slot machine and the poker table from bet to payout, with the bets 10, 50 and 100 and
 * the money kept in the static PlayerInfoManager. The first tests check bets, patterns and pay
 * tables by themselves. The later ones build a whole machine, choose a bet, call MakeAMove and let
 * time pass with Run until the round settles. Bet and win events are static, so a test that
 * subscribes takes its handler off again.
 */
using Content.Casino;
using Game.Tests.Core;

namespace Game.Tests.Casino;

/// <summary>Plays on a slot machine and a poker table without a screen, with the wallet behind them.</summary>
public sealed class CasinoPlayTests : CoreFixture
{
    static readonly int[] Ladder = [10, 50, 100];

    public CasinoPlayTests() => Add(new PlayerInfoManager());

    /// <summary>
    /// With 60 the ladder ends at 50, so the bet after 50 is 10 again and not 100. An index of -1
    /// means that nothing is chosen, and 5 covers no bet at all, which gives 0 for both values.
    /// </summary>
    [Theory]
    [InlineData(60, -1, 10, 50)]
    [InlineData(60, 0, 50, 50)]
    [InlineData(60, 1, 10, 50)]
    [InlineData(150, 2, 10, 100)]
    [InlineData(100, 1, 100, 100)]
    [InlineData(5, -1, 0, 0)]
    public void TheNextBetWrapsToWhatTheMoneyCovers(int money, int chosen, int next, int max)
    {
        PlayerInfoManager.Money = money;
        var bets = Add(new BetManager { bets = Ladder });
        bets.SetCurrentBetByIndex(chosen);

        Assert.Equal((chosen, next, max), (bets.GetCurrentBetIndex(), bets.GetNextBetValue(), bets.GetMaxBetValue()));
    }

    [Fact]
    public void ABetAboveTheMoneyOrOffTheLadderIsNoBet()
    {
        PlayerInfoManager.Money = 60;
        List<(int Index, int Value)> announced = [];
        void Note(int index, int value) => announced.Add((index, value));
        // Subscribed before the manager is added, because adding it already announces that there
        // is no bet.
        BetManager.OnBetChanged += Note;
        var bets = Add(new BetManager { bets = Ladder });
        foreach (int value in new[] { 50, 100, 50, 20 })
            bets.SetCurrentBetByValue(value);
        BetManager.OnBetChanged -= Note;

        // The first entry comes from adding the manager, the other four from the loop. 100 is more
        // than the money and 20 is not on the ladder, and both drop the bet of 50 instead of
        // keeping it.
        Assert.Equal([(-1, 0), (1, 50), (-1, 0), (1, 50), (-1, 0)], announced);
    }

    /// <summary>
    /// A symbol can be used once: 77C needs two sevens, and CCC has none. Lengths may differ, as
    /// long as the shorter side is found within the longer one, so 77 fits 7L7 and CCC accepts CC.
    /// </summary>
    [Theory]
    [InlineData("C7L", "LC7", true)]
    [InlineData("C7L", "CCC", false)]
    [InlineData("77C", "C77", true)]
    [InlineData("77C", "CCC", false)]
    [InlineData("77", "7L7", true)]
    [InlineData("77", "7LC", false)]
    [InlineData("CCC", "CC", true)]
    public void PatternsMatchInAnyOrder(string pattern, string spin, bool matches) =>
        Assert.Equal(matches, Symbols(pattern).Matches(Symbols(spin)));

    /// <summary>At a bet of 100, the third of the ladder: the multiple of the first row that matches, times 100.</summary>
    [Theory]
    [InlineData("777", 0, 6000)]
    [InlineData("DDD", 1, 3000)]
    [InlineData("HHH", 2, 1500)]
    [InlineData("UUU", 3, 1200)]
    [InlineData("LLL", 4, 1000)]
    [InlineData("CCC", 5, 800)]
    [InlineData("7C7", 6, 200)]
    [InlineData("C77", 6, 200)]
    [InlineData("CLC", 7, 100)]
    [InlineData("CC7", 7, 100)]
    [InlineData("LDD", 8, 100)]
    [InlineData("7CD", -1, 0)]
    [InlineData("LLH", -1, 0)]
    public void TheFirstSlotRowThatMatchesPays(string spin, int row, int prize)
    {
        List<int> announced = [];
        CombinationManager.OnCurrentWinnerCombinationChanged += announced.Add;
        var table = Add(new SlotCombinationManager { winCombinations = PayTables.Slots });
        bool wins = table.CheckCombination(Symbols(spin));
        CombinationManager.OnCurrentWinnerCombinationChanged -= announced.Add;

        // Exactly one row may be announced. CCC also holds the pair that pays in row 7 for CLC and
        // CC7, but row 5 comes first and ends the search.
        Assert.Equal(row >= 0 ? new[] { row } : [], announced);
        Assert.Equal(prize, wins ? table.CurrentPrizes[2] : 0);
    }

    /// <summary>
    /// Prizes grow in step with the bet: a royal flush pays 250 times, so 2500 at 10 and 250,000 at
    /// 1000. The hands are not sorted. A pair of aces pays and a pair of tens does not, and an ace
    /// does not count as low before 2, 3, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData("Th Jh Qh Kh Ah", 2500, 250_000)]
    [InlineData("5c 6c 7c 8c 9c", 500, 50_000)]
    [InlineData("Qs Qh Qd 3c Qc", 250, 25_000)]
    [InlineData("9h 9d 4c 4s 9s", 90, 9000)]
    [InlineData("2s 7s 9s Js Ks", 60, 6000)]
    [InlineData("6h 7d 8c 9c Ts", 40, 4000)]
    [InlineData("Ah Ad Ac 7c 2s", 30, 3000)]
    [InlineData("Kh Kd 2c 2s 9h", 20, 2000)]
    [InlineData("Ah 3d Ac 7c 9s", 10, 1000)]
    [InlineData("Th Td 3c 7c Ks", 0, 0)]
    [InlineData("Ah 2d 3c 4c 5s", 0, 0)]
    public void PokerPaysItsMultipleOfTheSmallestAndLargestBets(string hand, int atTen, int atThousand)
    {
        var table = Add(new CardCombinationManager { winCombinations = PayTables.Poker });
        bool wins = table.CheckCombination(new(Cards(hand)));

        Assert.Equal((atTen, atThousand), wins ? (table.CurrentPrizes[0], table.CurrentPrizes[^1]) : (0, 0));
    }

    /// <summary>Rows 0, 2 and 3 name two pairs, row 1 a flush, and no row a full house.</summary>
    [Theory]
    [InlineData("Kh Kd 2c 2s 9h", new[] { 0, 2, 3 }, 8)]
    [InlineData("2s 7s 9s Js Ks", new[] { 1 }, 9)]
    [InlineData("9h 9d 4c 4s 9s", new int[0], 0)]
    public void EveryPokerRowForAHandIsAnnouncedAndTheLastPays(string hand, int[] rows, int prize)
    {
        List<int> announced = [];
        CombinationManager.OnCurrentWinnerCombinationChanged += announced.Add;
        var table = Add(new CardCombinationManager
        {
            winCombinations =
            [
                new(VideopokerCombination.TwoPairs, [5]), new(VideopokerCombination.Flush, [9]),
                new(VideopokerCombination.TwoPairs, [7]), new(VideopokerCombination.TwoPairs, [8]),
            ],
        });
        bool wins = table.CheckCombination(new(Cards(hand)));
        CombinationManager.OnCurrentWinnerCombinationChanged -= announced.Add;

        // Unlike on the slot machine, the search goes on after a match. Two pairs therefore
        // announce 0, 2 and 3, and the prize is the 8 of the last one, not the 5 of the first. The
        // full house must not pass for two pairs.
        Assert.Equal(rows, announced);
        Assert.Equal(prize, wins ? table.CurrentPrizes[0] : 0);
    }

    [Fact]
    public void ASpinPaysOnTheBetStakedAndSettlesOnce()
    {
        PlayerInfoManager.Money = 1000;
        var (manager, machine, bets) = SlotMachineOfSevens();
        // Stopping before any spin and moving without a bet must both leave the money alone.
        machine.StopSpinning();
        manager.MakeAMove();
        Assert.Equal(1000, PlayerInfoManager.Money);

        bets.SetCurrentBetByIndex(1);
        manager.MakeAMove();
        // Drops the bet while the reels turn. The move after it must not stake again, and the
        // prize must still be reckoned on the 50 already paid.
        bets.ResetBet();
        manager.MakeAMove();
        Assert.Equal((950, GambleState.Gambling), (PlayerInfoManager.Money, manager.GetCurrentGambleState()));

        // Just past the three seconds after which the machine stops by itself.
        Run(3.1f);
        Assert.Equal((950 + 60 * 50, 60 * 50), (PlayerInfoManager.Money, Currency.Prize));
        Assert.Equal(GambleState.Win, manager.GetCurrentGambleState());
        // The round is settled, so another stop must not pay the 3000 again.
        machine.StopSpinning();
        Run(0.5f);
        Assert.Equal(3950, PlayerInfoManager.Money);
    }

    [Fact]
    public void StopSettlesAtOnceAndTheTimerDoesNotSettleAgain()
    {
        PlayerInfoManager.Money = 1000;
        var (manager, machine, bets) = SlotMachineOfSevens();
        bets.SetCurrentBetByIndex(0);
        manager.MakeAMove();
        Run(0.2f);
        // Stops long before the timer. The stake of 10 left 990, and 60 times 10 is added at once,
        // which makes 1590.
        machine.StopSpinning();

        Assert.Equal(990 + 600, PlayerInfoManager.Money);
        Assert.All(machine.reels, reel => Assert.False(reel.IsRotating));
        // Runs past the three seconds at which the timer would have settled the same round a
        // second time.
        Run(4);
        Assert.Equal(1590, PlayerInfoManager.Money);
        Assert.Single(Logged, line => line == "You win");
    }

    [Fact]
    public void TheDrawIsFreeAndPaysOnTheBetOfTheDeal()
    {
        PlayerInfoManager.Money = 1000;
        // Ten jacks, so whatever is dealt or drawn ranks as four of a kind, at 25 times the bet.
        var (manager, bets, _) = PokerTable(Enumerable.Range(0, 10).Select(i => new Card((Suits)(i % 4), Card.Jack)));
        bets.SetCurrentBetByIndex(1);
        manager.MakeAMove();
        Run(1.1f);
        Assert.Equal((950, GambleState.Pause), (PlayerInfoManager.Money, manager.GetCurrentGambleState()));

        // The bet is gone before the draw, and the second move comes while the draw is under way.
        // Neither may cost anything or change the stake of 50 that the prize is based on.
        bets.ResetBet();
        manager.MakeAMove();
        manager.MakeAMove();
        Assert.Equal(950, PlayerInfoManager.Money);
        Run(1.1f);

        Assert.Equal((GambleState.Win, 950 + 25 * 50), (manager.GetCurrentGambleState(), PlayerInfoManager.Money));
    }

    [Theory]
    [InlineData("")]
    [InlineData("02")]
    [InlineData("01234")]
    public void TheDrawReplacesOnlyTheCardsNotHeldFromTheRestOfTheDeck(string held)
    {
        PlayerInfoManager.Money = 1000;
        // Ten different cards are enough: five for the deal and at most five for the draw. As none
        // occurs twice, a card that was dealt again would be noticed.
        Card[] deck = [.. Cards("2h 3d 4c 5s 7h 8d 9c Ts Qh Kd")];
        var (manager, bets, table) = PokerTable(deck);
        bets.SetCurrentBetByIndex(0);
        manager.MakeAMove();
        Run(1.1f);
        Card[] dealt = [.. table.Select(place => place.Card)];
        // Each character is the number of a place from 0 to 4, so subtracting '0' gives its index
        // in the table.
        foreach (char place in held)
            table[place - '0'].SetSelected();

        manager.MakeAMove();
        Run(1.1f);

        Card[] drawn = [.. table.Select(place => place.Card)];
        for (int place = 0; place < 5; place++)
        {
            // A held place must keep the very same card object, while another place must show a
            // card that was not in the deal at all.
            if (held.Contains((char)('0' + place)))
                Assert.Same(dealt[place], drawn[place]);
            else
                Assert.DoesNotContain(drawn[place], dealt);
        }
        Assert.Equal(5, drawn.Distinct().Count());
    }

    (SlotMachineManager, SlotMachine, BetManager) SlotMachineOfSevens()
    {
        var root = new SceneObject("Slots");
        var bets = root.Add(new BetManager { bets = Ladder });
        // With the seven as the one symbol on the reels and just the first pay row in the table, a
        // finished spin wins 60 times its stake.
        root.Add(new SlotCombinationManager { betManager = bets, winCombinations = PayTables.Slots[..1] });
        // The reels take 1, 2 and 3 seconds, so the last comes to rest as the machine's own timer
        // of 3 runs out.
        Reel[] reels = [.. Enumerable.Range(1, 3).Select(seconds => root.AddChild("Reel").Add(new ReelRotation { time = seconds }))];
        var machine = root.Add(new SlotMachine { slots = [CasinoArt.Seven], reels = reels, timeToStopRotation = 3 });
        var manager = root.Add(new SlotMachineManager { gamble = machine, MinigameUi = new SceneObject("Screen") });
        // Called once bets, combinations and machine are in place, since the game starts from
        // them.
        manager.StartMiniGame();
        return (manager, machine, bets);
    }

    static (VideoPockerManager, BetManager, InteractableCard[]) PokerTable(IEnumerable<Card> deck)
    {
        var root = new SceneObject("Poker");
        var bets = root.Add(new BetManager { bets = Ladder });
        root.Add(new CardCombinationManager { betManager = bets, winCombinations = PayTables.Poker });
        InteractableCard[] places =
        [
            .. Enumerable.Range(0, 5).Select(place =>
            {
                var card = root.AddChild($"Card{place}");
                return card.Add(new InteractableCard
                {
                    Face = card.Add(new Picture()), backside = card.AddChild("Back"), selected = card.AddChild("Held"),
                });
            }),
        ];
        root.Add(new CardTable { cards = places });
        // The template builds the machine when the game asks for it, and each build gets its own
        // array of the cards in the given order.
        var machine = new Template<Videopoker>("PokerMachine", table => table.Add(new Videopoker { deck = new([.. deck]) }));
        var manager = root.Add(new VideoPockerManager { gamble = machine, MinigameUi = new SceneObject("Screen") });
        manager.StartMiniGame();
        // Lets the game finish starting before a test chooses a bet or makes a move.
        Run(0.1f);
        return (manager, bets, places);
    }

    /// <summary>
    /// The place of a letter in the string is its index in CasinoArt.Symbols, so both have to keep
    /// the same order. A letter that is not in the string gives -1 and throws.
    /// </summary>
    static SlotCombination Symbols(string letters) =>
        new([.. letters.Select(letter => CasinoArt.Symbols["DC7LUH".IndexOf(letter)])]);

    /// <summary>
    /// Reads rank, then suit, as in "Th". The rank is its place in the string plus 2, so T is 10
    /// and A is 14, and the suit is the place in "hdcs" cast to Suits, so h is 0. That order has to
    /// match the enum.
    /// </summary>
    internal static IEnumerable<Card> Cards(string hand) =>
        hand.Split(' ').Select(card => new Card((Suits)"hdcs".IndexOf(card[1]), "23456789TJQKA".IndexOf(card[0]) + 2));
}
