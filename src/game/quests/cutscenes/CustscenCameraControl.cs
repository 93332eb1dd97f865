/*
 * Borrows a camera mode from the pool when the piece starts, then overrides the camera's pose
 * after each frame while the piece plays. TidyUp gives the mode back to the pool.
 */
namespace Game.Quests.Cutscenes;

/// <summary>Holds the camera at one spot, watching the player, for as long as its frame lasts.</summary>
public sealed class CustscenCameraControl : Cutscene
{
    public Template<CameraMode> CameraMode = null!;
    public Transform CameraPosition = null!;

    CameraMode? cameraMode;

    public override void StartScene()
    {
        base.StartScene();
        cameraMode = PoolManager.Instance.GetFromPool(CameraMode);
        CameraManager.Instance.SetMode(cameraMode, false);
        CameraManager.Instance.SetCameraTarget(PlayerInteractionsManager.Instance.Player.Transform);
        // Places the camera at once, instead of leaving it at its old pose until the next
        // after-frame call.
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;

        var view = CameraManager.Instance.KelvoCamera.Transform;
        view.Position = CameraPosition.Position;
        view.LookAt(PlayerInteractionsManager.Instance.Player.AimPoint);
    }

    protected override void TidyUp()
    {
        // A following camera piece sets its own mode, so the start mode is restored only without
        // one. When the whole cutscene stops, NextFrame is already null and the mode is restored.
        if (MainManager.NextFrame?.Scenes.Any(piece => piece is CustscenCameraControl) != true)
            CameraManager.Instance.SetMode(CameraManager.Instance.ActivateModeOnStart, false);
        PoolManager.Instance.ReturnToPool(cameraMode);
    }
}
