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

    /// <summary>A frame longer than this, as while a scene loads, counts only this much of a toast's time.</summary>
    const float LongestFrameSeen = 0.1f;

    float toastLeft;

    public void ShowToast(string text, float seconds = ToastTime)
    {
        ToastText.ShowTranslated(text);
        Toast.Active = true;
        toastLeft = seconds;
    }

    public void ShowBanner(bool visible, Action onClicked)
    {
        Banner.ClearHandlers();
        Banner.Clicked += onClicked;
        Banner.Object.Active = visible;
    }

    protected override void OnCreate() => this.KeepFirst(ref Instance);

    /// <summary>The first frames of a start or a scene load can take seconds each, and a notice must still be read.</summary>
    protected override void OnFrame()
    {
        toastLeft -= Math.Min(Time.RealDelta, LongestFrameSeen);
        Toast.Active &= toastLeft > 0;
    }
}
