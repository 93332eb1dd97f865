namespace Game.Casino.Poker;

/// <summary>The hands that pay, best first.</summary>
public enum VideopokerCombination
{
    RoyalFlush,
    StraightFlush,
    FourOfAKind,
    FullHouse,
    Flush,
    Straight,
    ThreeOfAKind,
    TwoPairs,
    JacksOrBetter,
}
