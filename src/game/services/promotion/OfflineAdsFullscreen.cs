namespace Game.Services.Promotion;

/// <summary>How a house ad ended.</summary>
public enum AdsResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>One of our own full-screen ads, which can be closed after five seconds.</summary>
public class OfflineAdsFullscreen : Component
{
    const float CloseDelay = 5;

    static Action<AdsResult>? callback;

    public SceneObject CloseButton = null!;

    float timeToEnableCoseButton;

    public void ShowAd(Action<AdsResult>? adsCallback)
    {
        callback = adsCallback;
        Object.Parent!.Active = Object.Active = true;
        CloseButton.Active = false;
        timeToEnableCoseButton = Time.Real + CloseDelay;
    }

    public void CloseButtonClick()
    {
        CloseButton.Active = false;
        foreach (var ad in Object.Parent!.GetAllInChildren<OfflineAdsFullscreen>(includeInactive: true))
            ad.Object.Active = false;
        var done = callback;
        callback = null;
        done?.Invoke(AdsResult.Skipped);
    }

    public virtual void Click()
    {
    }

    protected override void OnFrame() => CloseButton.Active = Time.Real > timeToEnableCoseButton;
}

/// <summary>A house ad that leads to a page.</summary>
public sealed class ExternalLinkFullscreen : OfflineAdsFullscreen
{
    public string ExternalLink = "";

    public override void Click() => Outside.Platform.OpenLink(ExternalLink);
}
