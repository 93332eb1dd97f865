namespace Game.CameraInput.Panels;

/// <summary>The controls of a mech.</summary>
public sealed class MechControlPanel : GunnerControlPanel
{
    public SceneObject RotateRight = null!;
    public SceneObject RotateLeft = null!;

    static MechControlPanel? instance;

    public static MechControlPanel Instance => Find(ref instance);

    /// <summary>Shows the buttons that turn a two-legged mech on the spot.</summary>
    public void EnableToSideRotationButtons() => RotateLeft.Active = RotateRight.Active = true;

    public override void OnClose()
    {
        base.OnClose();
        RotateLeft.Active = RotateRight.Active = false;
    }
}
