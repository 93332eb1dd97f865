namespace Game.Interface.InGame;

/// <summary>The root of the game scene's interface: pausing, resuming and leaving for the main menu.</summary>
public sealed partial class UIGame : Component
{
    const int BonusGems = 50;

    /// <summary>How long the picture stands still before the menu loads, in seconds.</summary>
    const float ExitDelay = 0.5f;

    public Key ScreenshotKey = Key.Keypad0;
    public bool HDScreenshots;
    public AchievmentCompleteViewController achievmentUI = null!;
    public QwestCompleteViewController questCompleteUI = null!;
    public SceneObject pn_stamina = null!;
    public SceneObject pn_bonus = null!;

    /// <summary>Raised just before the game stops; the wallet and the achievements save on it.</summary>
    public Action? OnPausePanelOpen;

    public Action? OnExitInMenu;

    public static UIGame Instance { get; private set; } = null!;

    public void Pause()
    {
        OnPausePanelOpen?.Invoke();
        GameplayUtils.PauseGame();
    }

    public void Resume() => GameplayUtils.ResumeGame();

    public void ExitInMenu()
    {
        OnExitInMenu?.Invoke();
        GetInChildren<UiGroup>()?.Interactable = false;
        float leaveAt = Time.Real + ExitDelay;
        GameLoop.FrozenFor = () =>
        {
            if (Time.Real < leaveAt)
                return;
            GameLoop.FrozenFor = null;
            Stage.Load(nameof(Constants.Scenes.Menu));
        };
    }

    public void GetIt_Bonus()
    {
        PlayerInfoManager.Gems += BonusGems;
        no_bonus();
    }

    public void no_bonus() => pn_bonus.Active = false;

    public void Get_stamina()
    {
        var stamina = PlayerManager.Instance.Player.stats.stamina;
        stamina.Change(stamina.Max);
        pn_stamina.Active = false;
    }

    protected override void OnCreate()
    {
        GameplayUtils.ResumeGame();
        IsCompleted = false;
        Instance = this;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(ScreenshotKey))
            GameplayUtils.PerformScreenshot(HDScreenshots ? 2 : 1);
    }
}
