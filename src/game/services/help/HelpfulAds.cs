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

    /// <summary>Whether taking this help now would change anything for the player; if not, it is not offered.</summary>
    public virtual bool Helps => true;

    public virtual void HelpAccepted()
    {
    }

    /// <summary>What the button calls.</summary>
    public void OfferForAd() => AdsManager.instance.ShowRewardVideo(HelpAccepted, "RW_Help" + HelpType());
}

/// <summary>Offers only the helps that would change something now, and looks again each frame while shown.</summary>
public sealed class HelpOffers : Component
{
    readonly List<HelpfulAds> helps = [];

    protected override void OnEnable()
    {
        if (helps.Count == 0)
            Object.CollectInChildren(helps, includeInactive: true);
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        foreach (var help in helps)
            help.Object.Active = help.Helps;
    }
}
