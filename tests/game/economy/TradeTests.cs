/*
 * Checks the arithmetic of the shop, the currency exchange and the prize wheel, mostly at the
 * values where rounding or a border decides, and the way the item registry treats clashing and
 * inactive items.
 */
namespace Game.Tests.Economy;

public sealed class TradeTests
{
    /// <summary>
    /// Half prices show the difference: 45 becomes 22.5, quoted and charged as 22, but 55 becomes
    /// 27.5, quoted as 27 and charged as 28, the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(100, 25, 75, 75)]
    [InlineData(45, 50, 22, 22)]
    [InlineData(55, 50, 27, 28)]
    [InlineData(99, 30, 69, 69)]
    [InlineData(120_000, 30, 84_000, 84_000)]
    public void TheLabelDropsFractionsAndTheChargeRoundsToEven(int price, int percentOff, int quoted, int charged) =>
        Assert.Equal((quoted, charged), (Prices.Quoted(price, percentOff), Prices.Charged(price, percentOff)));

    /// <summary>
    /// The result counts steps, not the currency paid, so a price of 5 per step changes nothing.
    /// Lacking 250 at 100 a step takes 3 steps, and lacking nothing takes none.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 250, 3)]
    [InlineData(5, 100, 250, 3)]
    [InlineData(5, 100, 200, 2)]
    [InlineData(1, 100, 0, 0)]
    public void ATargetCostTakesEnoughStepsToCoverIt(int paidPerStep, int rate, int lacking, int steps) =>
        Assert.Equal(steps, new ExchangeCurrency(new(paidPerStep, rate)).GetCurrencyForSpecificOutCurrencyNumber(lacking));

    /// <summary>
    /// The lines separate six sectors, such as 1 to 58 and 60 to 118. The angle is negated because
    /// the wheel is read at negative rotations.
    /// </summary>
    [Fact]
    public void OnlyTheLinesBetweenTheWheelsSectorsHaveNoPrize() =>
        Assert.Equal([0, 59, 119, 179, 239, 299, 359],
            Enumerable.Range(0, 360).Where(angle => SpinManager.PrizeAt(-angle) is null));

    [Fact]
    public void AClashingIdIsAnErrorThatLeavesTheSecondItemOutAndSoIsAnInactiveItem()
    {
        var registry = new Scene("Items").Add(new ItemsManager());
        var first = registry.Object.AddChild("First").Add(new GameItem { ID = 5, ShopVariables = new() { Name = "Wasp 9" } });
        registry.Object.AddChild("Second").Add(new GameItem { ID = 5, ShopVariables = new() { Name = "Minnow" } });
        registry.Object.AddChild("Off").Add(new GameItem { ID = 6 }).Object.Active = false;
        List<string> errors = [];
        void Note(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }

        Log.Written += Note;
        try
        {
            Assert.Equal([first], registry.AssembleGameitems().Values);
        }
        finally
        {
            // The log event is static, so the handler has to come off even when the assertion
            // fails.
            Log.Written -= Note;
        }

        Assert.Same(first, registry.GetItem(5));
        Assert.Contains(errors, error => error.Contains("\"Wasp 9\" and \"Minnow\" both have the number 5"));
    }
}
