/*
 * Init aims the view at the target once; from then on PostUpdate builds each pose on the last,
 * adding mouse turn and key movement to the view's own transform.
 */
namespace Game.CameraInput.CameraModes;

/// <summary>The developer's free camera: WASD flies, and the captured mouse looks.</summary>
public sealed class DebugCameraMode : CameraMode
{
    const float TurnScale = 0.01f;
    const float MoveScale = 10;

    public override Modes.Type Type => Modes.Type.Debug;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        var look = new Vector2(StandardInput.GetAxis("Mouse X"), StandardInput.GetAxis("Mouse Y"));
        Turn(CursorLocking.IsLocked ? look * TurnScale : Vector2.Zero);

        // Normalizing keeps diagonal flight as fast as straight flight; the axes are those from
        // before this update's turn.
        var move = View.Forward * StandardInput.GetAxis("Vertical") + View.Right * StandardInput.GetAxis("Horizontal");
        View.Position += move.Normalized * (config.GetFloat("MoveSpeed") * MoveScale * Time.Delta);
        View.Forward = Direction;
    }
}
