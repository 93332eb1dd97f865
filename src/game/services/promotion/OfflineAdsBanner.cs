namespace Game.Services.Promotion;

/// <summary>Which way up the screen is.</summary>
public enum BannerOrientation
{
    Unknown,
    Landscape,
    Portrait,
}

/// <summary>One of our own banners, with a picture for each way up.</summary>
public sealed class OfflineAdsBanner : Component
{
    public Sprite Land = null!;
    public Sprite Port = null!;

    public void SetOrientation(BannerOrientation orientation)
    {
        if (orientation != BannerOrientation.Unknown)
            Get<Picture>()?.Sprite = orientation == BannerOrientation.Landscape ? Land : Port;
    }
}
