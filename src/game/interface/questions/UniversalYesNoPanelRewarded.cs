namespace Game.Interface.Questions;

/// <summary>A question box with an ad in front of each answer.</summary>
public sealed class UniversalYesNoPanelRewarded : YesNoPanelBase
{
    public static UniversalYesNoPanelRewarded Instance { get; private set; } = null!;

    public override void YesClick() => AdsManager.instance.ShowRewardVideo(base.YesClick, Constants.RW_UnlockSlot_Yes);

    public override void NoClick() => AdsManager.instance.ShowAdUnit(base.NoClick, Constants.FA_UlockSlot_No, false);

    protected override void OnCreate() => Instance = this;
}
