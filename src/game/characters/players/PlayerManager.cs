/*
 * Answers who the player is at the moment, what stands in for him and whether a line to him is
 * clear. The default character is found in the scene and kept along with its ragdoll, while
 * current points to it or to a copy that a switch has put in its place. OnCreate starts with the
 * default one through SetDefualtPlayer; helpers and ragdolls asked for earlier are found or built
 * on first use.
 */
namespace Game.Characters.Players;

/// <summary>Owns the current player and its ragdoll, and hands out their components.</summary>
public sealed partial class PlayerManager : Component
{
    static PlayerManager? instance;

    /// <summary>The layers that block the player's line of sight.</summary>
    public LayerMask PlayerSignlineMask = Layers.StaticWorld;

    /// <summary>Metres.</summary>
    public float PlayerSignlineRadius = 50;

    PlayerSetuperHelper? defaultHelper;
    PlayerSetuperHelper? current;
    SceneObject? defaultRagdollInstance;
    SceneObject? playerRagdollInstance;

    /// <summary>Null outside the scenes that have a player.</summary>
    public static PlayerManager Instance => (instance = instance.OrNull() ?? Stage.Find<PlayerManager>())!;

    public Player Player => Current.PlayerScript;
    public WeaponController WeaponController => Current.WeaponController;
    public AnimationController AnimationController => Current.AnimationController;
    public StuffHelper CurrentStuffHelper => Current.Get<StuffHelper>()!;
    public PlayerActionController CurrentActionController => Current.Get<PlayerActionController>()!;

    public Player DefaulPlayer => GetDefaultHelper().PlayerScript;
    public WeaponController DefaultWeaponController => GetDefaultHelper().WeaponController;
    public AnimationController DefaulAnimationController => GetDefaultHelper().AnimationController;
    public StuffHelper DefaultStuffHelper => GetDefaultHelper().Get<StuffHelper>()!;
    public PlayerActionController DefaultActionController => GetDefaultHelper().Get<PlayerActionController>()!;
    public StuffHelper DefaultRagdollStuffHelper => DefaultRagdoll.Get<StuffHelper>()!;

    /// <summary>
    /// A copy gets a ragdoll built from its own template. The default character's is the one in
    /// DefaultRagdoll, which is kept through switches.
    /// </summary>
    public SceneObject PlayerRagdoll =>
        playerRagdollInstance ??= PlayerIsDefault ? DefaultRagdoll : BuildRagdoll(Player);

    public bool PlayerIsDefault => Current == GetDefaultHelper();
    public bool IsOriginalPlayer => PlayerIsDefault;
    public bool IsGettingInOrOut => AnimationController.IsGettingInOrOut;
    public bool WeaponIsRecharging => WeaponController.CurrentWeapon is RangedWeapon { IsRecharging: true };

    /// <summary>What enemies aim at: the driver's body in a vehicle, the ragdoll while lying, or else the player.</summary>
    public HitEntity PlayerAsTarget
    {
        // Each case falls through when its part is missing: a vehicle without a CurrentDriver
        // leads on to the ragdoll, and a ragdoll without a RagdollStatus to the player himself.
        get
        {
            if (PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle.CurrentDriver: { } driver })
                return driver;
            return Player.CurrentRagdoll?.GetInChildren<RagdollStatus>() ?? (HitEntity)Player;
        }
    }

    PlayerSetuperHelper Current => current ??= GetDefaultHelper();

    SceneObject DefaultRagdoll => defaultRagdollInstance ??= MakeDefaultRagdoll();

    protected override void OnCreate()
    {
        // Set first, so that setup code asking for Instance gets this manager without a search.
        instance = this;
        SetDefualtPlayer();
    }

    public PlayerSetuperHelper GetDefaultHelper() => defaultHelper ??= Object.Scene.Require<PlayerSetuperHelper>();

    public void SetDefualtPlayer()
    {
        current = GetDefaultHelper();
        playerRagdollInstance = DefaultRagdoll;
        current.Initializer.Initialaize();
        defaulCameraMode = CameraManager.Instance.ActivateModeOnStart;
    }

    /// <summary>
    /// Starts one metre above the position that PlayerInteractionsManager gives and adds no aiming
    /// offset to the target. The limit is float.MaxValue, so the line is checked along its whole
    /// length.
    /// </summary>
    public bool OnPlayerSignline(Transform target)
    {
        var from = PlayerInteractionsManager.Instance.GetPlayerPosition() + Vector3.Up;
        return IsClear(from, target.Position, float.MaxValue);
    }

    public bool OnPlayerSignline(HitEntity target) => OnPlayerSignline(target, PlayerSignlineRadius);

    /// <summary>Only the first <paramref name="maxDistance"/> metres of the line are checked.</summary>
    public bool OnPlayerSignline(HitEntity target, float maxDistance) =>
        IsClear(AimPoint(Player), AimPoint(target), maxDistance);

    static Vector3 AimPoint(HitEntity entity) => entity.Transform.Position + entity.NPCShootVectorOffset;

    /// <summary>
    /// With a limit of 50, a target 80 m away and a wall at 60 m, the ray ends at 50 m and the line
    /// counts as clear. A true result therefore does not mean that the target is in range.
    /// </summary>
    bool IsClear(Vector3 from, Vector3 to, float maxDistance) =>
        !Casts.Ray(from, to - from, out _, Math.Min(Vector3.Distance(from, to), maxDistance), PlayerSignlineMask,
            triggers: false);

    // It wakes once before it is put away, as its joints take the pose that they first see for the rest pose.
    static SceneObject BuildRagdoll(Player owner)
    {
        var ragdoll = owner.Ragdoll.Instantiate();
        ragdoll.Active = false;
        return ragdoll;
    }

    /// <summary>
    /// Passes the character's default clothes on to the ragdoll, so that the two match. If either
    /// has no StuffHelper, the ragdoll stays as its template made it.
    /// </summary>
    SceneObject MakeDefaultRagdoll()
    {
        var ragdoll = BuildRagdoll(DefaulPlayer);
        if (ragdoll.Get<StuffHelper>() is { } wardrobe && DefaultStuffHelper is { } worn)
            wardrobe.DefaultClotheses = worn.DefaultClotheses;
        return ragdoll;
    }
}
