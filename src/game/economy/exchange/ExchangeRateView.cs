namespace Game.Economy.Exchange;

/// <summary>Shows a rate of exchange, with the icons of the two currencies.</summary>
public sealed class ExchangeRateView : Component
{
    public ExchangeConfig m_Config = null!;
    public string m_GemIconId = "{gem}";
    public string m_MoneyIconId = "{money}";
    public string m_Delimer = " ";
    public Label m_Label = null!;

    public string GetRate() => string.Join(m_Delimer,
        m_GemIconId, StringsUtility.FormatNumber(m_Config.CurrencyMultiplier), "=", m_MoneyIconId,
        StringsUtility.FormatNumber(m_Config.ExchangeRate));

    protected override void OnEnable() => m_Label.Text = GetRate();
}
