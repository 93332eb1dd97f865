namespace Game.Characters.Hub;

/// <summary>
/// The hub between the player and vehicles. It also knows where the player is, whether on foot, seated or lying.
/// </summary>
public sealed partial class PlayerInteractionsManager : Component
{
    /// <summary>Metres within which a teleported player counts as arrived.</summary>
    const float TeleportTolerance = 5;

    static PlayerInteractionsManager? instance;

    /// <summary>The vehicle that is on offer, being driven or being left.</summary>
    public DrivableVehicle? LastDrivableVehicle;

    public bool inVehicle;

    /// <summary>The body has been fitted to the driver's pose. Never set on two-wheelers.</summary>
    public bool sitInVehicle;

    readonly SlowUpdateProc slowUpdateProc;
    readonly object[] triggerArguments = new object[1];
    Routine? teleport;

    public PlayerInteractionsManager() => slowUpdateProc = new(ChooseNearestVehicle, 0.1f);

    /// <summary>Null outside the scenes that have a player.</summary>
    public static PlayerInteractionsManager Instance =>
        (instance = instance.OrNull() ?? Stage.Find<PlayerInteractionsManager>())!;

    public Player Player => PlayerManager.Instance.Player;
    public AnimationController animationController => PlayerManager.Instance.AnimationController;
    public bool IsPlayerInMetro => MetroManager.InstanceExists && MetroManager.Instance.InMetro;

    public bool InteractionsAllowed =>
        GameEventManager.instance.OrNull() is not { MassacreTaskActive: true } && !PlayerManager.Instance.WeaponIsRecharging;

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        ShowButtonsWhenDue();
        if (MovePlayerToVehicle)
            GlideToDoor();
    }

    public bool IsDrivingAVehicle() => LastDrivableVehicle.Exists() && LastDrivableVehicle.controller.Exists();

    public Vector3 GetPlayerPosition() =>
        IsDrivingAVehicle() ? LastDrivableVehicle!.Transform.Position : (Player.GetRagdollHips() ?? Player.Transform).Position;

    public bool TeleportPlayerToPosition(Transform target) => TeleportPlayerToPosition(target.Position, target.Rotation);

    public bool TeleportPlayerToPosition(Vector3 position) => TeleportPlayerToPosition(position, Quaternion.Identity);

    /// <summary>Moves the player there as soon as he is on his feet and out of any vehicle.</summary>
    public bool TeleportPlayerToPosition(Vector3 position, Quaternion rotation)
    {
        if (PlayerManager.Instance?.Player is null)
            return false;
        teleport?.Stop();
        teleport = StartRoutine(Teleport(position, rotation));
        return true;
    }

    IEnumerable<Wait> Teleport(Vector3 position, Quaternion rotation)
    {
        if (inVehicle)
            InstantExitVehicle(isTransformer: false);
        while (PlayerManager.Instance.IsGettingInOrOut || animationController.IsPullingOver || Player.CurrentRagdoll is not null)
            yield return Wait.Seconds(0.25f);

        Player.MoveToCar = false;
        Player.Object.Active = false;
        do
        {
            Player.Transform.SetPose(position, rotation);
            yield return Wait.NextFrame;
        }
        while (Vector3.Distance(Player.Transform.Position, position) > TeleportTolerance);

        Player.Object.Active = true;
        animationController.Halt();
    }

    void PullTrigger(PlayerActionTriggerTypes trigger)
    {
        triggerArguments[0] = LastDrivableVehicle!;
        PlayerManager.Instance.CurrentActionController?.PullActionTrigger(trigger, triggerArguments);
    }
}
