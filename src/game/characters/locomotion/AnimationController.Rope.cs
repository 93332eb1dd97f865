/*
 * Runs the rope from the shot to its outcome as a small state machine. HandleRopeStage leaves the
 * Default state on input by calling ShootRope, which casts a ray from the camera and lets TryHook
 * choose between a flight to a wall and dragging an object. BeginRopeStage then records the state,
 * the hit and the time, and later calls of HandleRopeStage wait out the matching delay before they
 * start the flight or the drag. Drag and CancelRopeFlight lead back to Default.
 */
namespace Game.Characters.Locomotion;

// Shooting the rope, and dragging things with it.
public sealed partial class AnimationController
{
    const float RopeButtonDelay = 0.5f;

    /// <summary>Metres from the camera within which a hit is ignored.</summary>
    const float ShortestShot = 1;

    /// <summary>
    /// One list serves all instances and is refilled by each shot, so its contents mean nothing
    /// once TryHook has returned.
    /// </summary>
    static readonly List<Hit> ropeHits = [];

    public bool useRope;
    public bool UseRopeWhileFlying;
    public Rope? rope;
    public SceneObject[] ShootRopeButtons = [];
    public SceneObject? SprintButton;

    public LayerMask WallsLayerMask;
    public LayerMask DragLayerMask;
    public LayerMask DoNotShootThroughThisLayerMask;

    /// <summary>Horizontal reach in metres, whatever the elevation.</summary>
    public float maxRopeXZDistance = 100;

    public float StaminaCost;

    // Seconds.
    public float cooldownTime = 1;
    public float dragDelay = 0.5f;
    public float ropeExpandTime = 0.2f;
    public float ropeStraighteningTime = 0.2f;

    RopeShootState ropeState = RopeShootState.Default;
    bool ropeIsActive;
    Hit target;
    float startTime;
    /// <summary>
    /// Negative infinity makes RopeIsReady true for the very first shot.
    /// </summary>
    float cooldownStartTime = float.NegativeInfinity;
    float activateTimer;

    enum RopeShootState
    {
        FlyStarting,
        DragStarting,
        Flying,
        Default,
    }

    /// <summary>
    /// True from the moment the rope hooks, so it also covers the delay before a flight and the one
    /// before a drag.
    /// </summary>
    public bool IsRopeFlying => ropeIsActive;

    bool RopeIsReady => Time.Now - cooldownStartTime > cooldownTime;

    public void RopeFlyReshoot()
    {
        ropeState = RopeShootState.Default;
        ShootRope();
    }

    void HandleRopeStage()
    {
        if (flyCameraEnabled && (AnimOnGround || IsWallClimbing || player.IsSwiming))
            LeaveFlyCamera();
        // Sprinting in the Fly state shuts the rope off as well, and a rope already out is
        // cancelled so that no stage stays half done.
        if (!(useRope || (IsSuperFlying && UseRopeWhileFlying)) || (animState == AnimState.Fly && input.sprint))
        {
            if (ropeIsActive)
                CancelRopeFlight();
            return;
        }

        HideShowButtons();
        switch (ropeState)
        {
            case RopeShootState.Default when input.shootRope && RopeIsReady && !tweening && animState != AnimState.Obstacle:
                // He leaves the wall before the shot because TryHook drags nothing while
                // IsWallClimbing holds.
                if (IsWallClimbing)
                    JumpOffTheWall();
                ShootRope();
                break;
            case RopeShootState.FlyStarting when Time.Now - startTime > flyStartDelay:
                StartRopeFlight();
                break;
            case RopeShootState.DragStarting when Time.Now - startTime > dragDelay:
                Drag();
                break;
            case RopeShootState.Flying:
                FlyAlongRope();
                break;
        }
    }

    void LeaveFlyCamera()
    {
        flyCameraEnabled = IsGliding = false;
        CameraManager.Instance.ResetCameraMode();
        if (hasWall)
            CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode("WallClimb");
    }

    void HideShowButtons()
    {
        SprintButton?.Active = !ropeIsActive && !IsWallClimbing;
        bool canShoot = player.stats.stamina.Current >= StaminaCost && animState != AnimState.MoveAim;
        // The time counts only while a shot is possible without a break: the buttons vanish at
        // once, but return only after RopeButtonDelay.
        activateTimer = canShoot ? activateTimer + Time.Step : 0;
        foreach (var button in ShootRopeButtons)
            button.Active = canShoot && (button.Active || activateTimer >= RopeButtonDelay);
    }

    void ShootRope()
    {
        ropeIsActive = false;
        if (MainAnimator.CurrentState(BaseLayer).Name is PlayerParams.RopeDragState or PlayerParams.RopeFailState || !RopeIsReady)
            return;
        // The cooldown starts before the outcome is known, so a miss uses it up too, while stamina
        // is taken only on a hook.
        cooldownStartTime = Time.Now;

        var ray = CameraManager.Instance.KelvoCamera.ScreenPointToRay(TargetManager.Instance!.RopeAimPosition);
        // Dividing by the level part of the direction keeps the horizontal reach constant: at 60
        // degrees up that part is 0.5, so 100 m becomes a 200 m ray. The floor of 0.05 caps it at
        // 2000 m when he aims nearly straight up or down.
        float reach = maxRopeXZDistance / Math.Max(ray.Direction.Flat.Length(), 0.05f);
        if (ray.Direction.Flat != Vector3.Zero)
            Transform.Rotation = Quaternion.Look(ray.Direction.Flat);
        PointSoundManager.Instance.PlaySoundAtPoint(Transform.Position, TypeOfSound.RopeShoot);
        if (TryHook(ray, reach))
            return;

        rope?.ShootFail(ray.Direction, reach, ropeExpandTime, ropeStraighteningTime);
        if (AnimOnGround || IsSuperFlying)
            MainAnimator.SetTrigger(PlayerParams.RopeFail);
    }

    bool TryHook(Ray ray, float reach)
    {
        Casts.RayAll(ray.Origin, ray.Direction, ropeHits, reach, WallsLayerMask | DragLayerMask | DoNotShootThroughThisLayerMask);
        // The loop takes the first hit that qualifies, so this order decides what is hooked.
        ropeHits.Sort(RayHitComparer.Instance);
        foreach (var hit in ropeHits)
        {
            var struck = hit.Collider.Object;
            if (hit.Collider.IsTrigger && hit.Collider.Get<IDraggable>() is null)
                continue;
            // A blocking layer ends the search even within ShortestShot, and whatever lies behind
            // it cannot be hooked.
            if (DoNotShootThroughThisLayerMask.Contains(struck.Layer))
                return false;
            if (struck.Tag == Tags.Player || hit.Distance <= ShortestShot)
                continue;

            // A surface too flat to climb is not flown to, but may still be dragged if its layer
            // is in both masks.
            if (!IsSuperFlying && EnableClimbWalls && WallsLayerMask.Contains(struck.Layer) && IsClimbAngle(hit.Normal))
                BeginFlyStage(hit);
            else if (DragLayerMask.Contains(struck.Layer) && !IsWallClimbing && !IsGliding)
                BeginDragStage(hit);
            else
                continue;
            return true;
        }
        return false;
    }

    void BeginRopeStage(RopeShootState stage, Hit hit, AnimParam trigger)
    {
        (ropeState, ropeIsActive, target, startTime) = (stage, true, hit, Time.Now);
        player.stats.stamina.SetAmount(-StaminaCost);
        MainAnimator.SetTrigger(trigger);
    }

    void BeginDragStage(Hit hit)
    {
        rope?.ShootMovingTarget(hit.Collider.Transform, RopeDragAbility.MovingTargetOffset(hit), ropeExpandTime,
            ropeStraighteningTime);
        BeginRopeStage(RopeShootState.DragStarting, hit, PlayerParams.ShootRopeDrag);
    }

    void Drag()
    {
        rope?.Decrease();
        ropeIsActive = false;
        ropeState = RopeShootState.Default;
        // The target may have been destroyed or switched off during dragDelay, in which case
        // nothing is pulled.
        if (target.Collider.Exists() && target.Collider.Object.ActiveInHierarchy)
            target.Collider.GetInParent<IDraggable>()?.Drag(target, rbody);
    }
}
