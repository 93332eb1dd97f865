/*
 * Routes the clicks of the main menu to its sub-screens, the loading panel and the yes/no box. The
 * sub-screen handlers record their state and go through ShowPanel to ShowOnly, which sets four
 * objects from that one value, null standing for the root screen. The ad banner is asked for at
 * the start and on the way back to the root, and hidden for the settings and the credits.
 */
namespace Game.Interface.MainMenu;

/// <summary>The root screen of the main menu and its sub-screens.</summary>
public sealed class UIMenu : Component
{
    public StateMenu stateMenu;
    public SceneObject UISetting = null!;
    public SceneObject UIButton = null!;
    public SceneObject UICredits = null!;
    public SceneObject UIBuyGem = null!;
    public SceneObject UIRates = null!;
    public SceneObject ButtonBack = null!;
    public MenuPanelManager PanelManager = null!;
    public LoadSceneController SceneController = null!;
    public PanelAnimator LoadingPanel = null!;

    /// <summary>Goes on with the saved game.</summary>
    public void Play()
    {
        PanelManager.OpenPanel(LoadingPanel);
        SceneController.Load();
    }

    /// <summary>
    /// Both steps run inside the yes callback, so a no leaves the saves alone. The reset comes
    /// first, so that loading begins with the saves already cleared.
    /// </summary>
    public void StartNewGame() =>
        UniversalYesNoPanel.Instance.DisplayOffer("START A NEW GAME?", "All progress will be lost.", () =>
    {
        PanelManager.ResetSaves();
        Play();
    });

    public void CloseApplication() =>
        UniversalYesNoPanel.Instance.DisplayOffer("EXIT GAME", "Are you sure?", PanelManager.ExitApplication);

    public void OnClickSetting()
    {
        ShowPanel(stateMenu = StateMenu.SETTING);
        AdsManager.instance.HideBanner();
    }

    public void OnClickCredits()
    {
        ShowPanel(stateMenu = StateMenu.CREDITS);
        AdsManager.instance.HideBanner();
    }

    public void OnClickGem() => ShowPanel(stateMenu = StateMenu.BUYGEM);

    public void OnClickDeActivePanel()
    {
        ButtonBack.Active = false;
        ShowOnly(null);
        AdsManager.instance.ShowBanner();
    }

    public void ShowPanel(StateMenu state)
    {
        ButtonBack.Active = true;
        // The other states have no screen of their own: they bring up the back button and leave
        // the visible screen as it was.
        if (state is StateMenu.SETTING or StateMenu.CREDITS or StateMenu.BUYGEM)
            ShowOnly(state);
    }

    public void ShowRate()
    {
        if (LoadingData.HasRunBefore)
            UIRates.Active = true;
    }

    protected override void OnStart()
    {
        AdsManager.instance.ShowBanner();
        ShowRate();
    }

    void ShowOnly(StateMenu? state)
    {
        UISetting.Active = state is StateMenu.SETTING;
        // The root buttons stay visible with the gem screen, so null and BUYGEM both give true,
        // SETTING and CREDITS false.
        UIButton.Active = state is null or StateMenu.BUYGEM;
        UICredits.Active = state is StateMenu.CREDITS;
        UIBuyGem.Active = state is StateMenu.BUYGEM;
    }
}
