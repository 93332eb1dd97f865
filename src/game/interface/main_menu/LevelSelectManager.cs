/*
 * Makes sure level 1 is open in the saved profile, then creates a button for each level with
 * SelectLevel as its callback. A pick stores the level, opens the loading panel and loads the game
 * scene after LoadDelay.
 */
namespace Game.Interface.MainMenu;

/// <summary>The grid of levels, of which the first is always open.</summary>
public sealed class LevelSelectManager : Component
{
    /// <summary>In seconds.</summary>
    const float LoadDelay = 0.5f;

    public MenuPanelManager MenuPanelManager = null!;
    public PanelAnimator LoadingPanel = null!;
    public Template<LevelButtonController>? LevelButton;
    public int LevelsCount = 5;

    public void SelectLevel(int level)
    {
        if (GameManager.ShowDebugs)
            Log.Info("Selected level = " + level);

        MApplication.CurrentLevel = level;
        MenuPanelManager.OpenPanel(LoadingPanel);
        After(LoadDelay, LoadLevel);
    }

    public void LoadLevel() => Stage.Load(nameof(Constants.Scenes.Game));

    protected override void OnCreate()
    {
        var first = LevelsProfile.GetLevelInfo(1);
        if (!first.IsAvailable)
        {
            first.IsAvailable = true;
            // Written back before the loop reads level 1 again, so that its button comes up
            // interactable.
            LevelsProfile.SetLevelInfo(1, first);
        }

        // Levels count from 1: a LevelsCount of 5 gives buttons 1 to 5.
        for (int level = 1; level <= LevelsCount && LevelButton is not null; level++)
            LevelButton.Instantiate(Transform).Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
    }
}
