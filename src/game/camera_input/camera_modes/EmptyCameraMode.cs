namespace Game.CameraInput.CameraModes;

/// <summary>Leaves the camera where it is.</summary>
public sealed class EmptyCameraMode : CameraMode
{
    public override Modes.Type Type => Modes.Type.None;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }
}
