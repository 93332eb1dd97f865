namespace Game.Interface.Panels;

/// <summary>Keeps exactly one panel of a group open.</summary>
public sealed class MenuPanelManager : Component
{
    public const string AnimKey = "Open";

    /// <summary>The panel that is open at the start, and to which <see cref="SwitchPanel"/> returns.</summary>
    public PanelAnimator? FirstOpen;

    PanelAnimator? _currentPanelAnimator;

    public PanelAnimator? GetCurrentPanel() => _currentPanelAnimator;

    public void OpenPanel(PanelAnimator panel)
    {
        if (panel != _currentPanelAnimator)
            Replace(panel, openFlag: true);
    }

    /// <summary>Goes to a panel, or back to the first one when it is already open.</summary>
    public void SwitchPanel(PanelAnimator panel) => Replace(panel == _currentPanelAnimator ? FirstOpen : panel, openFlag: false);

    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => App.Quit();

    protected override void OnStart()
    {
        if (FirstOpen is not null && _currentPanelAnimator is null)
            OpenPanel(FirstOpen);
    }

    static void SetOpenFlag(PanelAnimator panel, bool open)
    {
        if (panel.IsReady)
            panel.SetBool(AnimKey, open);
    }

    void Replace(PanelAnimator? panel, bool openFlag)
    {
        if (_currentPanelAnimator.Exists())
        {
            SetOpenFlag(_currentPanelAnimator, false);
            _currentPanelAnimator.Object.Active = false;
        }

        if (panel is not null)
        {
            panel.Object.Active = true;
            SetOpenFlag(panel, openFlag);
        }

        _currentPanelAnimator = panel;
        PanelSound.Play(Object);
    }
}
