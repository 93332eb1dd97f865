/*
 * Freezes game time while its object is active. Both buttons go through AdsManager, and both
 * callbacks end in Close, which sets the popup timer running and deactivates the object, so that
 * OnDisable sets time back to normal speed.
 */
namespace Game.Services.Offers;

/// <summary>The popup that stops play to offer gems for an ad.</summary>
public sealed class AdsInGame : Component
{
    public const int Gems = 25;

    public bool ActivePopup => IsRunning;

    public void OnClickClosePopup() => AdsManager.instance.ShowAdUnit(Close, Constants.FA_ADS_INGAME);

    public void OnClickShowAds() => AdsManager.instance.ShowRewardVideo(Claim, Constants.RW_In_Game);

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;

    void Claim()
    {
        PlayerInfoManager.Gems += Gems;
        Close();
        Manager.instance.ShowMessage($"Claim {Gems} Gem");
    }

    void Close()
    {
        InterfaceConfig._Timer.timerIsRunning = true;
        Object.Active = false;
    }
}
