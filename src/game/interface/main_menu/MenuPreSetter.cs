namespace Game.Interface.MainMenu;

/// <summary>Readies the menu scene, which may be entered from a paused game or straight onto the level grid.</summary>
public sealed class MenuPreSetter : Component
{
    public MenuPanelManager MenuPanelManager = null!;
    public PanelAnimator LevelsPanel = null!;

    protected override void OnCreate()
    {
        // Resuming lifts the mute that a pause put on the game's sounds.
        GameplayUtils.ResumeGame();
        Time.Scale = 1;
        if (MApplication.MenuState == Constants.MenuState.Levels)
        {
            MenuPanelManager.FirstOpen = LevelsPanel;
            MApplication.MenuState = Constants.MenuState.None;
        }
    }
}
