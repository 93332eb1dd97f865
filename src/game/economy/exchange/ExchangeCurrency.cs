namespace Game.Economy.Exchange;

/// <summary>An amount to exchange, kept in whole steps.</summary>
public sealed class ExchangeCurrency(ExchangeConfig m_Config)
{
    int steps;

    /// <summary>What is paid.</summary>
    public int GetCurrency() => steps * m_Config.CurrencyMultiplier;

    /// <summary>What is received.</summary>
    public int GetExchangeCurrency() => steps * m_Config.ExchangeRate;

    public int GetStepCurrency() => m_Config.CurrencyMultiplier;

    public void SetCurrency(int value) => steps = Math.Max(value, 0) / m_Config.CurrencyMultiplier;

    public void Reset() => steps = 0;

    /// <summary>The steps that it takes to receive at least <paramref name="n"/>.</summary>
    public int GetCurrencyForSpecificOutCurrencyNumber(int n) => n < 1 ? 0 : (n - 1) / m_Config.ExchangeRate + 1;
}
