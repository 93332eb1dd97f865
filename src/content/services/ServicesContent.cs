using Content.Interface;

namespace Content.Services;

/// <summary>The object that carries the ad, analytics and remote services, and the offers of the game scene.</summary>
public static class ServicesContent
{
    /// <summary>Every scene after the consent screen needs these. Only the first copy lives.</summary>
    public static void AddKept(Scene scene)
    {
        StandInOverlay.AddTo(scene);
        var services = scene.Add("Services");
        services.Add(new AdsTemplateController());
        services.Add(new Manager());
        services.Add(new RemoteConfigControl());
        services.Add(new TrackerController());
        services.Add(new Data_Manager());
        services.Add(new AdsManager());
    }

    public static void AddTo(Scene scene)
    {
        var canvas = GameCanvas.Of(scene);
        PlayOffers.AddTo(scene, canvas);
        canvas.Menu.UIRate = RatePrompts.CornerStars().AddTo(canvas.Main);
        canvas.Popups.Containing(HouseAds.Create());
        HouseAds.AddBillboard(scene);
    }
}
