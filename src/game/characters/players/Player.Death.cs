/*
 * Takes the player through death and back. OnDie marks him dead and then goes through the vehicle
 * hub if he is seated, or through the base class and PlayerDieManager if not; OnDieSpecific puts a
 * ragdoll in his place. Resurrect removes the ragdoll, refills health and stamina, and then uses
 * StandUp for the body and ReturnTheView for the camera.
 */
namespace Game.Characters.Players;

public sealed partial class Player
{
    /// <summary>A death by drowning or by the police calls this. The player keeps everything he has bought.</summary>
    public void LostCurrentWeapon()
    {
        if (GameManager.ShowDebugs)
            Log.Info("Need implement this function in weapon controlle");
    }

    public override void Resurrect(bool registerInManager = true)
    {
        base.Resurrect(registerInManager: true);
        ResetRagdoll();
        ClearCurrentRagdoll();
        StopRoutines();
        MoveToCar = false;
        Health.Setup();
        stats.stamina.Setup();
        ResetMoveState();

        StandUp();
        CheckReloadOnWakeUp();
        ReturnTheView();
        TrafficManager.Instance.ResetTransformersSpawnTime();
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        if (IsTransformer)
            Transformer?.Init(TransformerForm.Robot);
        // Finishes a vehicle exit that death cut short. It does nothing when no exit is under way.
        animController.ExitAnimEnd();
    }

    // Marking the player dead first is what keeps his death out of the kill counts and the experience.
    protected override void OnDie()
    {
        // A second blow on a dead player must not report his death again.
        if (Dead)
            return;
        Dead = true;
        if (Hub.inVehicle)
        {
            Hub.DieInCar();
        }
        else
        {
            base.OnDie();
            PlayerDieManager.Instance.OnPlayerDie();
        }

        if (IsTransformer)
            Transformer?.DeInit();
    }

    protected override void OnDieSpecific()
    {
        // The earlier ragdoll is shut down before CurrentRagdoll can be replaced by the next call.
        CurrentRagdoll?.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        ReplaceOnRagdoll(canWakeUp: false, isDrowning: IsSwiming);
    }

    /// <summary>
    /// Empty on purpose of the override: the base class's drop doesn't run for the player.
    /// </summary>
    protected override void DropPickup()
    {
    }

    void StandUp()
    {
        Transform.Parent = null;
        Object.Active = true;
        rootModel.Active = true;
        SetOnFoot(true);
        Enabled = true;
        IsSwiming = false;
        IsInWater = false;

        animController.MainAnimator.Enabled = true;
        // Rebinding comes before Reset, which writes fresh parameters that a later rebind would
        // wipe.
        animController.MainAnimator.Rebind();
        animController.Reset();
        // Unlike Reset, Halt has no check for a missing body, so the controller must have been
        // initialized by now.
        animController.Halt();
        animController.SurfaceSensor.Reset();
        animController.ResetCollisionNormal();
        ShowWeapon();
    }

    void ReturnTheView()
    {
        CameraManager.Instance.SetCameraTarget(Transform);
        CameraManager.Instance.ResetCameraMode();
        // Mode is looked up afresh, so these calls reach the mode that ResetCameraMode brought
        // back and not the Dead mode set by Act.
        Mode?.SetCameraConfigMode("Default");
        Mode?.Reset();
        MiniMap.Instance?.Target = Object;
    }
}
