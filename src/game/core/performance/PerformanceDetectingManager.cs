namespace Game.Core.Performance;

/// <summary>On the first run, leads from the menu into the performance check, through the scene loader beside it.</summary>
public sealed class PerformanceDetectingManager : Component
{
    public MenuPanelManager MenuPanelManager = null!;

    protected override void OnStart()
    {
        if (PerformanceDetecting.IsDone)
            return;

        MenuPanelManager.FirstOpen?.Object.Active = false;
        MenuPanelManager.FirstOpen = null;
        Require<LoadSceneController>().Load();
    }
}
