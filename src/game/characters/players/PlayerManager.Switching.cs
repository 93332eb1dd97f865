/*
 * Swaps the character that the user plays, at the spot where the last one stood. Both ways go
 * through RetireCurrent, which returns the pose, then set current and its ragdoll, and end in
 * TakeOver, which works on the new current. The default character is only switched off, so it can
 * come back; a copy is destroyed together with its ragdoll.
 */
namespace Game.Characters.Players;

public sealed partial class PlayerManager
{
    /// <summary>
    /// Stored by SetDefualtPlayer, because TakeOver overwrites ActivateModeOnStart at each switch.
    /// </summary>
    CameraMode defaulCameraMode = null!;

    /// <summary>Replaces the player by a copy of another character's template.</summary>
    public void SwitchPlayer(Template template)
    {
        var (position, rotation) = RetireCurrent();
        current = template.Instantiate(position, rotation).Require<PlayerSetuperHelper>();
        playerRagdollInstance = BuildRagdoll(Player);
        TakeOver(CameraManager.Instance.GetCameraModeByType(current.CameraModeType), current.CollisionConfigName);
    }

    /// <summary>Brings the default character back.</summary>
    public void ResetPlayer()
    {
        if (PlayerIsDefault)
            return;
        var (position, rotation) = RetireCurrent();
        current = GetDefaultHelper();
        current.Transform.SetPose(position, rotation);
        current.Object.Active = true;
        playerRagdollInstance = DefaultRagdoll;
        TakeOver(defaulCameraMode, "Default");
    }

    (Vector3 Position, Quaternion Rotation) RetireCurrent()
    {
        if (Player.Transformer is { currentForm: TransformerForm.Car } transformer)
            transformer.ResetToRobotForm();
        if (PlayerInteractionsManager.Instance.inVehicle)
            PlayerInteractionsManager.Instance.InstantExitVehicle();
        Player.ResetRagdoll();
        Player.ResetRotation();

        // Read only after car form, vehicle and ragdoll have been left, so that the successor
        // starts upright where this one ended up.
        var pose = (Player.Transform.Position, Player.Transform.Rotation);
        Player.Object.Active = false;
        PlayerRagdoll.Active = false;
        if (!PlayerIsDefault)
        {
            WeaponManager.Instance?.ResetShootSFX();
            PlayerRagdoll.Destroy();
            Player.Object.Destroy();
        }
        return pose;
    }

    void TakeOver(CameraMode cameraMode, string collisionConfig)
    {
        PlayerSetuper.SetUpManagers(Current);
        // The widgets are handed over before Initialaize, which sets up the health and stamina
        // that they display.
        PlayerSetuper.SetUpUI(Current, GetDefaultHelper());
        Current.Initializer.Initialaize();

        CameraManager.Instance.ActivateModeOnStart = cameraMode;
        CameraCollision.Instance.SetCollisionConfig(collisionConfig);
        CameraManager.Instance.ResetCameraMode();
        GameEventManager.instance.OrNull()?.RefreshQwestArrow();
        DefaulPlayer.GetInChildren<SuperKick>(includeInactive: true)?.Reset();
    }
}
