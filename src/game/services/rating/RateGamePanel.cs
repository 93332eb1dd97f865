/*
 * Decides once, in OnStart, whether to reveal the panel or switch its object off. The stored flag
 * is set by HidePanel, which OpenLink also goes through, so a panel that was shown but never
 * answered can come back at a later start.
 */
namespace Game.Services.Rating;

/// <summary>Asks for a rating once, when the player has had the game for more than a day.</summary>
public sealed class RateGamePanel : Component
{
    const string StringKey = "RateGamePanelShown";

    public int hoursAfterWhichShowPanel = 24;
    public UiGroup canvasGroup = null!;

    /// <summary>
    /// The limit itself is excluded: at exactly 24 hours this is still false.
    /// </summary>
    public bool IsItRightTime() => hoursAfterWhichShowPanel < TimeManager.GetHoursFromFirstGame();

    public bool IsNotYetShown() => !BaseProfile.ResolveValue(StringKey, false);

    public void ShowPanel(bool value) => canvasGroup.Show(value);

    public void OpenLink()
    {
        Outside.Platform.OpenLink(Outside.Platform.StoreLink);
        HidePanel();
    }

    public void HidePanel()
    {
        Object.Active = false;
        BaseProfile.StoreValue(true, StringKey);
    }

    protected override void OnCreate() => ShowPanel(false);

    protected override void OnStart()
    {
        if (IsNotYetShown() && IsItRightTime())
            ShowPanel(true);
        else
            Object.Active = false;
    }
}
