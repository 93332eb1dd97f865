namespace Game.Services.Offers;

/// <summary>A button that pays gems or money for an ad, as often as the player likes.</summary>
public sealed class Gem : Component
{
    public const int Gems = 25;

    public void OnClickClaimGem() =>
        AdsManager.instance.ShowRewardVideo(() => PlayerInfoManager.Gems += Gems, Constants.RW_ClaimGem);

    public void OnClickClaimMoney(int value) =>
        AdsManager.instance.ShowRewardVideo(() => PlayerInfoManager.Money += value, Constants.RW_ClaimMoney);
}
