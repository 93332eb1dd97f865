namespace Game.CameraInput.Panels;

/// <summary>A panel that shows one of several sub-panels: on foot, walking is 0 and flying is 1.</summary>
public sealed class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels = [];

    int currentPanelIndex;

    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index < 0 || index >= ControlPanels.Length)
            return;

        ControlPanels[currentPanelIndex].Active = false;
        ControlPanels[currentPanelIndex].Get<ControlPanel>()?.OnClose();
        ControlPanels[index].Active = true;
        ControlPanels[index].Get<ControlPanel>()?.OnOpen();
        currentPanelIndex = index;
    }
}
