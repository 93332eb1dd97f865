namespace Game.Services.Promotion;

/// <summary>The other game that the promotion strip advertises, and how often.</summary>
public sealed class CrossPromoConfig
{
    public bool ShowPromo;
    public Sprite? GameIconSprite;
    public string PromotionText = "Try our new game";

    /// <summary>Seconds on screen.</summary>
    public float DurabilityOfPromo = 7;

    public float FrequencyOfPromoInMinutes = 5;
    public string PromoLink = "";

    /// <summary>Logs every missing item, not only the first.</summary>
    public bool CheckConfigCompleteness() =>
        Has(GameIconSprite is not null, nameof(GameIconSprite))
        & Has(!string.IsNullOrEmpty(PromotionText), nameof(PromotionText))
        & Has(!string.IsNullOrEmpty(PromoLink), nameof(PromoLink));

    static bool Has(bool present, string item)
    {
        if (!present)
            Log.Warning(item + " is missing");
        return present;
    }
}
