using Content.Casino;

namespace Game.Tests.Casino;

public sealed class CasinoRuleTests
{
    [Theory]
    [InlineData("Th Jh Qh Kh Ah", VideopokerCombination.RoyalFlush)]
    [InlineData("9s Ts Js Qs Ks", VideopokerCombination.StraightFlush)]
    [InlineData("4h 4d 9c 4c 4s", VideopokerCombination.FourOfAKind)]
    [InlineData("Kh 2d Kc 2c 2s", VideopokerCombination.FullHouse)]
    [InlineData("Ad 2d 3d 4d 5d", VideopokerCombination.Flush)]
    [InlineData("Th Jd Qh Kc Ah", VideopokerCombination.Straight)]
    [InlineData("7h 7d 7c 2c Ks", VideopokerCombination.ThreeOfAKind)]
    [InlineData("3h 3d 8c 5c 8s", VideopokerCombination.TwoPairs)]
    [InlineData("Jh Jd 2c 5c 8s", VideopokerCombination.JacksOrBetter)]
    [InlineData("Th Td 2c 5c As", null)]
    [InlineData("Ah 2d 3c 4c 5s", null)]
    public void HandsRank(string hand, VideopokerCombination? expected)
    {
        var cards = hand.Split(' ')
            .Select(card => new Card((Suits)"hdcs".IndexOf(card[1]), "23456789TJQKA".IndexOf(card[0]) + 2));

        Assert.Equal(expected, CardCombinationsContainer.Rank(new(cards)));
    }

    /// <summary>Each test alone, as the stronger hands also pass the tests of weaker ones.</summary>
    [Theory]
    [InlineData("4h 4d 9c 4c 4s", "FourofaKind ThreeofaKind TwoPairs")]
    [InlineData("Kh 2d Kc 2c Ks", "FullHouse ThreeofaKind TwoPairs HighPair")]
    [InlineData("Qd Qc Qh 3s 8s", "ThreeofaKind HighPair")]
    [InlineData("Jh Jd 2c 2s 8s", "TwoPairs HighPair")]
    [InlineData("Th Jh Qh Kh Ah", "RoyalFlush StraightFlush Flush Straight")]
    [InlineData("Th Td 5c 5s As", "TwoPairs")]
    public void WeakerHandTestsPassOnStrongerHands(string hand, string passed)
    {
        var tests = new Dictionary<string, Predicate<Card[]>>
        {
            ["RoyalFlush"] = CardCombinationsContainer.IsRoyalFlush,
            ["StraightFlush"] = CardCombinationsContainer.IsStraightFlush,
            ["FourofaKind"] = CardCombinationsContainer.IsFourofaKind,
            ["FullHouse"] = CardCombinationsContainer.IsFullHouse,
            ["Flush"] = CardCombinationsContainer.IsFlush,
            ["Straight"] = CardCombinationsContainer.IsStraight,
            ["ThreeofaKind"] = CardCombinationsContainer.IsThreeofaKind,
            ["TwoPairs"] = CardCombinationsContainer.IsTwoPairs,
            ["HighPair"] = CardCombinationsContainer.IsHighPair,
        };
        var sorted = new CardCombination(CasinoPlayTests.Cards(hand)).cards;

        Assert.Equal(passed, string.Join(' ', tests.Where(test => test.Value(sorted)).Select(test => test.Key)));
    }

    [Fact]
    public void AHandWithoutAPayRowPaysNothing()
    {
        var table = new CardCombinationManager { winCombinations = [new(VideopokerCombination.Flush, [60])] };

        Assert.False(table.CheckCombination(new(new[] { 11, 11, 2, 5, 8 }.Select((rank, i) => new Card((Suits)(i % 4), rank)))));
    }

    [Fact]
    public void TheSlotsReturn195StakesIn216Spins()
    {
        var table = new SlotCombinationManager { winCombinations = PayTables.Slots };
        var spins =
            from a in CasinoArt.Symbols
            from b in CasinoArt.Symbols
            from c in CasinoArt.Symbols
            select new SlotCombination(a, b,
                c);

        Assert.Equal(1950, spins.Sum(spin => table.CheckCombination(spin) ? table.CurrentPrizes[0] : 0));
    }
}
