namespace Game.Interface.InGame;

/// <summary>Ties the in-game menu to the pause, so that every way in stops the world and every way out gives it back.</summary>
public sealed class PauseFlow : Component
{
    public N_UIGame Menu = null!;

    /// <summary>Shown over every page of the menu.</summary>
    public SceneObject Wallet = null!;

    /// <summary>Whether the page was opened straight from play, so that leaving it goes back there.</summary>
    bool isShortcut;

    public bool IsOpen { get; private set; }

    public void OpenMenu() => Open(StateUI.Main);

    /// <summary>Pauses and opens a page of the menu.</summary>
    public void Open(StateUI page)
    {
        isShortcut = !IsOpen && page != StateUI.Main;
        IsOpen = Wallet.Active = true;
        UIGame.Instance.Pause();
        if (page == StateUI.Achievment)
            ShowAchievements();
        else
            Menu.OnClickSwitchUI((int)page);
    }

    public void Back()
    {
        if (isShortcut)
            Resume();
        else
            Menu.BackAllPanel();
    }

    public void Resume()
    {
        IsOpen = isShortcut = Wallet.Active = false;
        Menu.allUI.ShowOnly(null);
        Menu.allUI.UIAchievmentPanel.Object.Active = Menu.BackMenu.Active = false;
        Menu.stateUI = StateUI.None;
        Menu.OnClickResume();
        AdsManager.instance.ShowBanner();
        UIGame.Instance.Resume();

        // Opening the menu switched the game's camera off, as the shop does.
        ShopManager.Instance.Disable();
    }

    /// <summary>The menu's own switches leave this page alone, so it is opened and closed from here.</summary>
    public void ShowAchievements()
    {
        Menu.Player.Active = false;
        Menu.allUI.ShowOnly(null);
        Menu.allUI.UIAchievmentPanel.Object.Active = true;
    }

    public void HideAchievements()
    {
        Menu.allUI.UIAchievmentPanel.Object.Active = false;
        if (isShortcut)
            Resume();
        else
            Menu.allUI.ShowOnly(Menu.allUI.UIMainPanel);
    }
}
