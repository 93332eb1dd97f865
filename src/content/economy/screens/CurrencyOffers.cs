using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The windows that open when money or gems are short.</summary>
static class CurrencyOffers
{
    static readonly ExchangeConfig GemsToMoney = new(CurrencyMultiplier: 1, ExchangeRate: 100);

    public static Widget Exchange(ShopManager shop)
    {
        var view = new ExtendedExchangeController
        {
            m_InCurrencyType = PlayerInfoType.Gems,
            m_OutCurrencyType = PlayerInfoType.Money,
            m_Processor = new(GemsToMoney),
        };
        var window = Modal("ExchangeWindow", Sheet(600,
            Title("Exchange"),
            Value("", 17).Tinted(Theme.Muted).With(rate => new ExchangeRateView { m_Config = GemsToMoney, m_Label = rate.Label }),
            Row(12,
                Side("You give", Icons.Gem, Theme.Gems, out view.m_InCurrencyLabel, out view.m_BalanceInCurrencyLabel),
                Icon(Icons.Right, 28, Theme.Muted),
                Side("You get", Icons.Money, Theme.Money, out view.m_OutCurrencyLabel, out view.m_BalanceOutCurrencyLabel)),
            Row(12,
                Stepper("Fewer", Icons.Minus, view.Decrease).As(out view.m_MinusButton),
                SliderBar("ExchangeAmount", onChange: view.OnSliderValueChanged, wholeNumbers: true).Grow()
                    .As(out view.m_ExchangeSlider),
                Stepper("More gems", Icons.Plus, view.Increase).As(out view.m_PlusButton)),
            Row(8,
                Row(8, Text("Afterwards:", 16).Tinted(Theme.Muted), Value("", 16).As(out view.m_ProfitLabel))
                    .Keep(out var afterwards),
                Spacer(),
                Row(6, Icon(Icons.Crown, 20, Theme.Amber),
                    Value("", 16).Bold().Tinted(Theme.Amber).As(out view.m_RemainigBonusOutCurrencyLabel))
                    .Keep(out var vipBonus)).Tall(24),
            Row(8,
                PlainButton("Free gems", () => shop.ActivateGemsPanel(true), Icons.Gem).Keep(out var getGems),
                PlainButton("VIP", () => shop.ActivateVipPanel(true), Icons.Crown).Keep(out var getVip),
                PlainButton("Buy", view.DoOnExchangeEvent).Named("FinishPurchase").As(out view.m_ExtendedButton),
                PrimaryButton("Exchange", view.Exchange).Named("ConfirmExchange").Grow().As(out view.m_ExchangeButton)),
            CloseButton(() => shop.ActivateMoneyPanel(false), modal: true)));
        (view.m_RemainigBalanceRect, view.m_VipObject, view.m_GetGemButton, view.m_GetVipButton) =
            (afterwards, vipBonus, getGems, getVip);
        return window.With(view);
    }

    public static Widget FreeGems(ShopManager shop)
    {
        var offer = new Gem();
        return Modal("GemsWindow", Sheet(480,
            Title("Free gems"),
            Column(8, Emblem(Icons.Gem, 112, Theme.Gems), Value($"+{Gem.Gems}", 34).Bold().Tinted(Theme.Gems))
                .Aligned(Placement.Centre),
            Note("Gems also come from quests, achievements, the daily bonus and the wheel of fortune.").Centred(),
            PrimaryButton("Watch an ad", offer.OnClickClaimGem, Icons.Video),
            CloseButton(() => shop.ActivateGemsPanel(false), modal: true))).With(offer);
    }

    static Widget Side(string key, Sprite icon, Color color, out Label amount, out Label balance) =>
        Card(
            Text(key, 15).Tinted(Theme.Muted),
            Row(8, Icon(icon, 32, color), Value("", 30).Bold().As(out amount)),
            Row(6, Text("You have:", 14).Tinted(Theme.Muted), Value("", 14).As(out balance))).Aligned(Placement.Centre).Wide(242);

    static Widget Stepper(string name, Sprite icon, Action step) =>
        IconButton(name, icon, step, 40)
            .With(new ButtonRepeat { m_repeatDelay = 0.4f, m_RepeatRetriggerIntervalCurve = Curve.Constant(0.06f) });
}
