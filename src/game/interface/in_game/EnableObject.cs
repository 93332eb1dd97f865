namespace Game.Interface.InGame;

/// <summary>Hides the pause button for as long as this object is shown.</summary>
public sealed class EnableObject : Component
{
    protected override void OnEnable() => ShowPauseButton(false);

    protected override void OnDisable() => ShowPauseButton(true);

    static void ShowPauseButton(bool shown)
    {
        if (InterfaceConfig.n_UIGame.Exists())
            InterfaceConfig.n_UIGame.PannelPause(shown);
    }
}
