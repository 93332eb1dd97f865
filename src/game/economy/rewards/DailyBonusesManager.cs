namespace Game.Economy.Rewards;

/// <summary>Offers the next bonus of a fixed sequence once per calendar day. Missed days do not break the sequence.</summary>
public sealed partial class DailyBonusesManager : Component
{
    const string bonusReceivingTimeKey = "BonusReceiving";
    const string currentBonusIndexKey = "BonusIndex";

    /// <summary>Seconds of real time after the scene's start.</summary>
    const float OfferDelay = 3;

    public DailyBonus[] Bonuses = [];

    int currentBonusIndex;

    public static bool SomeBonusAvailable => TimeManager.AnotherDay(BaseProfile.ResolveValue(bonusReceivingTimeKey, 0L));

    public DailyBonus GetTodayBonus() => Bonuses[currentBonusIndex];

    /// <param name="claimx2">Twice the money and gems, for a rewarded ad.</param>
    public void ProceedCurrentBonus(bool claimx2)
    {
        if (claimx2 && SomeBonusAvailable)
            AdsManager.instance.ShowRewardVideo(() => Claim(factor: 2), Constants.RW_ClaimX2_Reward);
        else
            Claim(factor: 1);
    }

    /// <summary>Notes that today's bonus has been had.</summary>
    public static void MarkClaimedToday() => BaseProfile.StoreValue(TimeManager.Today, bonusReceivingTimeKey);

    protected override void OnCreate()
    {
        int stored = BaseProfile.ResolveValue(currentBonusIndexKey, 0);
        currentBonusIndex = stored >= 0 && stored < Bonuses.Length ? stored : 0;
    }

    protected override void OnStart() => StartRoutine(Offer());

    static void ProceedBonus(DailyBonus bonus, int factor)
    {
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, bonus.Money * factor);
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Gems, bonus.Gems * factor);
        if (bonus.Item is not null)
            ShopManager.Instance.Give(bonus.Item);
    }

    IEnumerable<Wait> Offer()
    {
        yield return Wait.RealSeconds(OfferDelay);

        // Closing the panel resumes the game, which must not happen behind a dialog or the pause menu.
        if (GameplayUtils.OnPause)
            yield return Wait.Until(() => !GameplayUtils.OnPause);
        if (SomeBonusAvailable)
            ShowBonusesPanel();
    }

    void Claim(int factor)
    {
        if (SomeBonusAvailable)
        {
            ProceedBonus(GetTodayBonus(), factor);
            currentBonusIndex = (currentBonusIndex + 1) % Bonuses.Length;
            BaseProfile.StoreValue(currentBonusIndex, currentBonusIndexKey);
            MarkClaimedToday();
        }

        HideBonusesPanel();
    }
}
