namespace Game.CameraInput.Panels;

/// <summary>A panel that lives inside a <see cref="SubPanelsController"/> and is unknown to the manager.</summary>
public class SubPanel : ControlPanel;
