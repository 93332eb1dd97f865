/*
 * Registers the child panels by type, opens the first one and then swaps the active panel on
 * request. Sub-panels stay out of the table and are reached through their SubPanelsController.
 */
namespace Game.CameraInput.Panels;

/// <summary>Shows exactly one control panel at a time.</summary>
public sealed class ControlsPanelManager : Component
{
    public ControlPanel? activePanel;

    static ControlsPanelManager? instance;
    readonly Dictionary<ControlsType, ControlPanel> panels = [];

    public static ControlsPanelManager Instance =>
        (instance.Exists() ? instance : instance = Stage.FindObject("UI/Canvas/Game/Controls")?.Get<ControlsPanelManager>())!;

    MenuPanelManager PanelManager => field ??= Require<MenuPanelManager>();

    protected override void OnCreate()
    {
        instance = this;
        RegisterPanels();
        activePanel = GetControlPanel(PanelManager);
        activePanel.OnOpen();
    }

    public void SwitchPanel(ControlsType controlsType)
    {
        // A type without a panel leaves the current one open, and asking for the open panel does
        // not run its OnOpen again.
        if (!panels.TryGetValue(controlsType, out var panel) || panel == activePanel)
            return;

        // The old panel closes first, so a widget that both panels use ends up enabled.
        activePanel?.OnClose();
        PanelManager.OpenPanel(panel.GetPanelAnimator());
        panel.OnOpen();
        activePanel = panel;
    }

    public void SwitchSubPanel(ControlsType controlsType, int subPanelIndex)
    {
        SwitchPanel(controlsType);
        (activePanel as SubPanelsController)?.OnOpen(subPanelIndex);
    }

    public Transform GetControlPanel(ControlsType controlsType)
    {
        // Registers again, so the lookup also works before OnCreate has run. A type without a
        // panel throws.
        RegisterPanels();
        return panels[controlsType].Transform;
    }

    /// <summary>The panel that a switcher opens first, looked for through nested switchers.</summary>
    public static ControlPanel GetControlPanel(MenuPanelManager MPM) =>
        MPM.FirstOpen?.Get<ControlPanel>()
        ?? GetControlPanel(MPM.FirstOpen?.Get<MenuPanelManager>()
            ?? throw new InvalidOperationException("Can't find ControlPanel component or MenuPanelManager"));

    void RegisterPanels()
    {
        // Add throws on a type that is already present, so a repeated registration needs an empty
        // table, and two panels must not share a type.
        panels.Clear();
        foreach (var panel in GetAllInChildren<ControlPanel>(includeInactive: true).Where(panel => panel is not SubPanel))
            panels.Add(panel.ControlsType, panel);
    }
}
