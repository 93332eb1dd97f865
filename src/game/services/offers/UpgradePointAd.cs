namespace Game.Services.Offers;

/// <summary>A button that pays an upgrade point for an ad.</summary>
public sealed class UpgradePointAd : Component
{
    public void Ads_UPgrade() =>
        AdsManager.instance.ShowRewardVideo(() => PlayerInfoManager.UpgradePoints++, Constants.RW_UpgradePoints);
}
