namespace Game.Casino.Entry;

/// <summary>Holds the game paused, with the heads-up display put away, while any casino screen is open.</summary>
public sealed class CasinoScreen : PausingWindow
{
    /// <summary>What is hidden meanwhile.</summary>
    public SceneObject Hud = null!;

    /// <summary>What is there only meanwhile, such as a solid machine and its room.</summary>
    public SceneObject? Scenery;

    bool hidHud;

    protected override void OnEnable()
    {
        Pause(true);
        hidHud = Hud.Active;
        Hud.Active = false;
        Scenery?.Active = true;
    }

    protected override void OnDisable()
    {
        Scenery?.Active = false;
        Hud.Active |= hidHud;
        Pause(false);
    }
}
