namespace Game.CameraInput.CameraModes;

/// <summary>The on-foot camera of a giant player, which differs only in its configuration.</summary>
public sealed class ThirdPersonCameraModeBIG : ThirdPersonCameraMode
{
    public override Modes.Type Type => Modes.Type.ThirdPersonBig;
}
