/*
 * Lists the keys by which CameraManager registers and finds its modes, with one mode to a type.
 */
namespace Game.CameraInput.Rig;

/// <summary>Names the camera modes.</summary>
public static class Modes
{
    public enum Type
    {
        ThirdPerson,
        ThirdPersonVehicle,
        RTS,
        RPG,
        LookAt,
        Orbit,
        Dead,
        FPS,
        Debug,
        None,
        Shop,
        Fly,
        ThirdPersonBig,
    }
}
