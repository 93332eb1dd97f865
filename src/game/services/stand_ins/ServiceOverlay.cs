namespace Game.Services.StandIns;

/// <summary>The layer above every scene on which the stand-ins draw: the toast, the banner and the ad card.</summary>
public sealed class ServiceOverlay : Component
{
    /// <summary>In real seconds.</summary>
    const float ToastTime = 2;

    public static ServiceOverlay Instance = null!;

    public SceneObject Toast = null!;
    public Label ToastText = null!;
    public Button Banner = null!;
    public AdCard Card = null!;

    float toastEnds;

    public void ShowToast(string text, float seconds = ToastTime)
    {
        ToastText.ShowTranslated(text);
        Toast.Active = true;
        toastEnds = Time.Real + seconds;
    }

    public void ShowBanner(bool visible, Action onClicked)
    {
        Banner.ClearHandlers();
        Banner.Clicked += onClicked;
        Banner.Object.Active = visible;
    }

    protected override void OnCreate() => this.KeepFirst(ref Instance);

    protected override void OnFrame() => Toast.Active &= Time.Real < toastEnds;
}
