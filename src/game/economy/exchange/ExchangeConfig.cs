namespace Game.Economy.Exchange;

/// <summary>A rate of exchange: so many units paid buy so many units received. One such lot is a step.</summary>
public sealed record ExchangeConfig(int CurrencyMultiplier = 1, int ExchangeRate = 1);
