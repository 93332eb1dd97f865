namespace Game.Quests.Cutscenes;

/// <summary>The panel that stands in for the controls during a cutscene.</summary>
public sealed class CutscenePanel : Component
{
    public PanelAnimator CutsceneAnimator = null!, mainAnimator = null!;
    public MenuPanelManager MenuManager = null!;

    /// <summary>Covers the screen, for fades.</summary>
    public Picture Curtain = null!;

    public static CutscenePanel Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    public void Open() => MenuManager.OpenPanel(CutsceneAnimator);

    public void Close() => MenuManager.OpenPanel(mainAnimator);
}
