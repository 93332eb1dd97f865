namespace Game.Services.Help;

/// <summary>The kinds of help that an ad can buy.</summary>
public enum HelpfullAdsType
{
    None,
    Heal,
    Time,
    Stamina,
    VehicleRepair,
    Money,
    Ammo,
    FreeMoney,
    FreeGems,
    Ressurect,
}

/// <summary>A kind of help that the player gets for watching an ad.</summary>
public class HelpfulAds : Component
{
    protected static Player Player => PlayerManager.Instance.Player;

    public virtual HelpfullAdsType HelpType() => HelpfullAdsType.None;

    public virtual void HelpAccepted()
    {
    }

    /// <summary>What the button calls.</summary>
    public void OfferForAd() => AdsManager.instance.ShowRewardVideo(HelpAccepted, "RW_Help" + HelpType());
}
