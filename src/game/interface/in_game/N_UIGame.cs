namespace Game.Interface.InGame;

/// <summary>Switches between the panels of the in-game menu, most of them behind a full-screen ad. It does not pause.</summary>
public sealed class N_UIGame : Component
{
    public StateUI stateUI;

    /// <summary>The rate panel that the daily bonus shows after a claim.</summary>
    public SceneObject UIRate = null!;

    /// <summary>The heads-up button that opens the menu.</summary>
    public SceneObject PanelButton = null!;

    public AllUI allUI = null!;
    public SceneObject BackMenu = null!;

    /// <summary>The heads-up layer with the on-screen controls.</summary>
    public SceneObject Player = null!;

    static AdsManager Ads => AdsManager.instance;

    /// <summary>
    /// 0 goes back to the main panel; 1 to 8 open the <see cref="StateUI"/> of that number, except the achievements.
    /// </summary>
    public void OnClickSwitchUI(int value)
    {
        Action? open = (StateUI)value switch
        {
            StateUI.None => BackAllPanel,
            StateUI.Main => Pause,
            StateUI.Map => MiniMap,
            StateUI.Setting => Setting,
            StateUI.Quets => Quest,
            StateUI.Shop => Shop,
            StateUI.Upgrade => Upgrades,
            StateUI.Daily => Daily,
            _ => null,
        };
        open?.Invoke();
    }

    public void Pause() => AfterAd(() =>
    {
        Show(StateUI.Main, allUI.UIMainPanel);
        ShopManager.Instance.ShopOpeningEvent?.Invoke();
    });

    public void MiniMap() => AfterAd(() => Show(StateUI.Map, allUI.UIMap));

    public void Setting()
    {
        ShowWithBackButton(StateUI.Setting, allUI.UISettingsPanel);
        Ads.HideBanner();
    }

    public void Quest() => AfterAd(() => ShowWithBackButton(StateUI.Quets, allUI.UIQuestPanel));

    public void Shop() => AfterAd(() =>
    {
        ShowWithBackButton(StateUI.Shop, allUI.UIShopPanel);
        Ads.HideBanner();
    });

    public void Upgrades() => AfterAd(() =>
    {
        ShowWithBackButton(StateUI.Upgrade, allUI.UIUpgradePanel);
        Ads.HideBanner();
        ShopManager.Instance.ShopOpeningEvent?.Invoke();
    });

    public void Daily() => AfterAd(() => ShowWithBackButton(StateUI.Daily, allUI.UIDailyReward));

    public void Credits() => ShowWithBackButton(StateUI.Credits, allUI.UICreditsPanel);

    public void CreditsButton() => Credits();

    public void BackAllPanel() => AfterAd(() =>
    {
        stateUI = StateUI.None;
        BackMenu.Active = false;
        allUI.ShowOnly(allUI.UIMainPanel);
        Ads.ShowBanner();
        PanelSound.Play(Object);
    });

    public void OnClickResume()
    {
        Player.Active = true;
        ShopManager.Instance.CloseOffers();
    }

    public void PannelPause(bool active) => PanelButton.Active = active;

    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => App.Quit();

    protected override void OnStart()
    {
        InterfaceConfig.n_UIGame = this;
        Ads.ShowBanner();
    }

    /// <summary>The placement names the state that is being left.</summary>
    void AfterAd(Action change) => Ads.ShowAdUnit(change, "FA_" + stateUI, false);

    void ShowWithBackButton(StateUI state, PanelAnimator panel)
    {
        // Shown first, so that a dialog the panel opens with takes Escape before it.
        BackMenu.Active = true;
        Show(state, panel);
    }

    void Show(StateUI state, PanelAnimator panel)
    {
        stateUI = state;
        Player.Active = false;
        allUI.ShowOnly(panel);
        PanelSound.Play(Object);
    }
}
