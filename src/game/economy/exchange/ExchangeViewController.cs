/*
 * Turns a slider position into whole steps and redraws the panel from those steps and the wallet.
 * Slider moves go through OnSliderValueChanged and wallet changes through OnWalletChanged; both
 * set the processor, then call Redraw, which ends by fitting the slider and buttons to the new
 * state. The processor holds the chosen amount, so Paid and Received are derived afresh at each
 * read. Exchange commits that amount to the wallet, and the wallet subscriptions last from
 * OnEnable to OnDisable.
 */
namespace Game.Economy.Exchange;

/// <summary>The panel that exchanges one value of the wallet for another. Its slider counts steps.</summary>
public class ExchangeViewController : Component
{
    public PlayerInfoType m_InCurrencyType;
    public PlayerInfoType m_OutCurrencyType;
    public ExchangeCurrency m_Processor = null!;
    public Label m_BalanceInCurrencyLabel = null!;
    public Label m_BalanceOutCurrencyLabel = null!;
    public Label m_InCurrencyLabel = null!;
    public Label m_OutCurrencyLabel = null!;

    /// <summary>Shows the balances after the exchange.</summary>
    public SceneObject m_RemainigBalanceRect = null!;

    /// <summary>{g} and {m} stand for those balances; the other tokens are icons.</summary>
    public string m_ProfitLabelFormat = "{gem}  {g} {down}  {money}  {m} {up}";

    public Label m_ProfitLabel = null!;
    public Label m_RemainigBonusOutCurrencyLabel = null!;
    public Slider m_ExchangeSlider = null!;
    public Button m_ExchangeButton = null!;
    public Button m_PlusButton = null!;
    public Button m_MinusButton = null!;
    public SceneObject m_VipObject = null!;
    public SceneObject m_GetVipButton = null!;
    public SceneObject m_GetGemButton = null!;

    static PlayerInfoManager Purse => PlayerInfoManager.Instance;

    PlayerInfoType[] Watched => [m_InCurrencyType, m_OutCurrencyType, PlayerInfoType.VipLvL];

    int Held => Purse.GetInfoValue(m_InCurrencyType);

    int Paid => m_Processor.GetCurrency();

    int Received => m_Processor.GetExchangeCurrency();

    int Step => m_Processor.GetStepCurrency();

    public virtual void OnSliderValueChanged(float value)
    {
        // The processor takes currency, not steps, so the position is multiplied first: position 3
        // with 10 per step sets 30.
        m_Processor.SetCurrency(Step * (int)value);
        Redraw();
    }

    public void Increase() => m_ExchangeSlider.Value++;

    public void Decrease() => m_ExchangeSlider.Value--;

    /// <summary>
    /// A whole further step must be affordable: with 30 paid, 10 per step and 39 held, 40 exceeds
    /// 39 and the answer is no.
    /// </summary>
    public bool CanIncrease() => Paid + Step <= Held;

    public bool CanDecrease() => Paid >= Step;

    public void Exchange()
    {
        // Both amounts are copied first because Reset zeroes the steps from which they are
        // computed. Resetting before the wallet changes also means that OnWalletChanged finds
        // nothing selected to cut down.
        var (paid, received) = (Paid, Received);
        Reset();
        Purse.ChangeInfoValue(m_InCurrencyType, -paid);
        Purse.ChangeInfoValue(m_OutCurrencyType, received, useVipMultipler: true);
        if (m_InCurrencyType == PlayerInfoType.Gems)
            Purse.AddExchangedGems(-paid);
    }

    public void Reset()
    {
        m_Processor.Reset();
        Redraw();
    }

    protected override void OnEnable()
    {
        foreach (var type in Watched)
            Purse.AddOnValueChangedEvent(type, OnWalletChanged);
        Reset();
    }

    protected override void OnDisable()
    {
        foreach (var type in Watched)
            Purse.RemoveOnValueChangedEvent(type, OnWalletChanged);
    }

    static string Number(int value) => StringsUtility.FormatNumber(value);

    void OnWalletChanged(int value)
    {
        // The argument is ignored because one handler serves all the watched types. A selection
        // above the new balance shrinks to whole steps: 50 paid, 37 held and 10 per step leave 30.
        m_Processor.SetCurrency(Math.Min(Paid, Held));
        Redraw();
    }

    void Redraw()
    {
        int balance = Purse.GetInfoValue(m_OutCurrencyType);
        m_ExchangeButton.Interactable = m_RemainigBalanceRect.Active = Received > 0;
        m_BalanceInCurrencyLabel.Text = Number(Held);
        m_BalanceOutCurrencyLabel.Text = Number(balance);
        m_InCurrencyLabel.Text = Number(Paid);
        m_OutCurrencyLabel.Text = Number(Received);
        // The received balance is summed as long and saturated, so a total beyond int.MaxValue
        // shows as that maximum instead of wrapping negative. The VIP bonus is not in it.
        m_ProfitLabel.Text = m_ProfitLabelFormat
            .Replace("{g}", Number(Held - Paid))
            .Replace("{m}", Number(int.CreateSaturating((long)balance + Received)));

        bool vip = PlayerInfoManager.VipLevel > 0;
        m_RemainigBonusOutCurrencyLabel.Text = "+" + Number(Purse.GetVipAmount(m_OutCurrencyType, Received));
        m_RemainigBonusOutCurrencyLabel.Object.Active = m_VipObject.Active = vip;
        m_GetVipButton.Active = !vip;
        m_GetGemButton.Active = Held < 1;
        RedrawControls();
    }

    void RedrawControls()
    {
        int steps = Paid / Step;
        // The slider is emptied before Max changes, so a lower Max never meets a larger old
        // position; the saved steps are put back afterwards.
        m_ExchangeSlider.SetSilently(0);
        m_ExchangeSlider.Max = Held / Step;
        m_ExchangeSlider.SetSilently(steps);
        m_PlusButton.Interactable = CanIncrease();
        m_MinusButton.Interactable = CanDecrease();
        m_ExchangeSlider.Interactable = CanIncrease() || CanDecrease();
    }
}
