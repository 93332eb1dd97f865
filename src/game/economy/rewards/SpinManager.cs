namespace Game.Economy.Rewards;

/// <summary>The wheel of fortune. The prize is drawn when the spin has slowed, and the wheel is then turned to it.</summary>
public sealed class SpinManager : Component
{
    // Degrees in sixty frames: the spin moves per frame, whatever the frame takes.
    const int SlowestStart = 1000;
    const int FastestStart = 1199;
    const float DrawSpeed = 300;
    const float Friction = 0.99f;

    /// <summary>Seconds of the last turn to the prize.</summary>
    const float SettleTime = 3;

    static readonly DataReward MoneyPrize = new(RewardType.money, 500);
    static readonly DataReward GemPrize = new(RewardType.gem, 50);

    public SceneObject Wheel = null!;

    /// <summary>Spins for a rewarded ad, once each time the panel is opened.</summary>
    public SceneObject BtnSpinMore = null!;

    /// <summary>The health kit, the body armour and the ammunition.</summary>
    public GameItem[] gameItems = [];

    public RewardPanel rewardPanel = null!;
    public PlayerEquipmentItemDisplay? BAButton;
    public PlayerEquipmentItemDisplay? HPButton;

    /// <summary>Stepped each frame rather than run as a routine, so that closing the panel only interrupts a spin.</summary>
    IEnumerator<Wait>? spin;

    public bool canClick => spin is null;

    /// <summary>Degrees in sixty frames, drawn afresh for each spin.</summary>
    public float speed;

    public DataReward? dataReward { get; private set; }

    /// <summary>The prize of the sector at an angle from 0 to -359, or nothing on the line between two sectors.</summary>
    public static DataReward? PrizeAt(int angle) => angle switch
    {
        >= -58 and <= -1 => new(RewardType.hp, 1),
        >= -118 and <= -60 => Rng.Range(0, 2) == 1 ? MoneyPrize : GemPrize,
        >= -178 and <= -120 => GemPrize,
        >= -238 and <= -180 => new(RewardType.patron, 200),
        >= -298 and <= -240 => new(RewardType.armor, 1),
        >= -358 and <= -300 => MoneyPrize,
        _ => null,
    };

    public void BtnAdsSpinClicked()
    {
        if (canClick)
            AdsManager.instance.ShowAdUnit(StartSpin, "FA_Spin_X2", false);
    }

    public void BtnRewardSpinClicked()
    {
        if (canClick)
            AdsManager.instance.ShowRewardVideo(StartExtraSpin, "FA_Spin");
    }

    public void ReceiveReward(DataReward reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.money or RewardType.gem:
                PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoManager.Currency(reward.rewardType == RewardType.gem),
                    reward.valueReward);
                break;
            case RewardType.hp:
                ShopManager.Instance.Give(gameItems[0]);
                HPButton?.UpdateValue();
                break;
            case RewardType.armor:
                ShopManager.Instance.Give(gameItems[1]);
                BAButton?.UpdateValue();
                break;
            case RewardType.patron:
                ShopManager.Instance.Give(gameItems[2]);
                ShopManager.Instance.Give(gameItems[2]);
                break;
        }

        ShopManager.Instance.UpdateDialogPanel();
    }

    protected override void OnEnable()
    {
        AdsManager.instance.HideBanner();
        BtnSpinMore.Active = true;
    }

    protected override void OnFrame()
    {
        if (spin?.MoveNext() == false)
            spin = null;
    }

    protected override void OnDisable() => AdsManager.instance.OrNull()?.ShowBanner();

    void StartSpin()
    {
        if (spin is not null)
            return;
        speed = Rng.Range(SlowestStart, FastestStart + 1);
        spin = Spin().GetEnumerator();
    }

    void StartExtraSpin()
    {
        StartSpin();
        BtnSpinMore.Active = false;
    }

    IEnumerable<Wait> Spin()
    {
        var wheel = Wheel.Transform;
        while (true)
        {
            Log.Info("Spinning");
            speed *= Friction;
            wheel.Rotate(new(0, 0, -speed / 60));

            // The prize is drawn in the frame that slows the wheel enough.
            if (speed <= DrawSpeed)
                break;
            yield return Wait.NextFrame;
        }

        var (from, to) = (wheel.LocalEuler.Z, GetSpinRating());
        foreach (var step in Tween.Steps(SettleTime, t =>
            wheel.LocalEuler = new(0, 0, Calc.Lerp(from, to, t)), Ease.Out, realTime: true))
            yield return step;

        ShowPopupReward(dataReward!);
    }

    void ShowPopupReward(DataReward prize)
    {
        ReceiveReward(prize);
        rewardPanel.Object.Active = true;
        rewardPanel.SetUpReward((int)prize.rewardType, prize.valueReward);
    }

    /// <summary>Draws the prize, and gives the angle that brings it under the pointer.</summary>
    int GetSpinRating()
    {
        Log.Info("Prepare Finish");
        int angle;
        do
        {
            angle = Rng.Range(0, -360);
            dataReward = PrizeAt(angle);
        }
        while (dataReward is null);
        return angle;
    }
}
