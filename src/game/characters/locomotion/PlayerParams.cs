/*
 * Gathers the texts that name animator states, clip events and parameters, so that other code
 * refers to them by symbol. AnimationController writes the parameters with calls such as SetInt,
 * SetBool and SetTrigger, and hands the text that SeatedState picks to Play. Each AnimParam is
 * made once and shared by its users. To the compiler a name is plain text, so a changed spelling
 * still builds and only shows once an animator runs.
 */
namespace Game.Characters.Locomotion;

/// <summary>What the rules and a playable character's animation graph agree on.</summary>
public static class PlayerParams
{
    public const string GroundedState = "Grounded";
    public const string RopeDragState = "RopeDrag";
    /// <summary>
    /// The state's text is "Fail", while the RopeFail parameter's is "RopeFail", so one can't stand
    /// in for the other.
    /// </summary>
    public const string RopeFailState = "Fail";
    public const string SmashState = "Smash";

    /// <summary>The states of the blows: one for each melee attack, named after it, and the ground smash.</summary>
    public static readonly HashSet<string> StrikeStates =
        [.. Enum.GetValues<MeleeAttackState>().Where(strike => strike >= 0).Select(strike => strike.ToString()), SmashState];

    public const string ClimbStartEvent = "ClimbStart";
    public const string ClimbEndEvent = "ClimbEnd";
    /// <summary>
    /// Has the same text as SmashState but names an event. Keep the two constants apart, so that
    /// either can change alone.
    /// </summary>
    public const string SmashEvent = "Smash";
    public const string StartTweakEvent = "StartTweak";

    // On foot.
    public static readonly AnimParam Forward = new("Forward");
    public static readonly AnimParam Turn = new("Turn");
    public static readonly AnimParam Strafe = new("Strafe");
    public static readonly AnimParam StrafeDir = new("StrafeDir");
    public static readonly AnimParam Sprint = new("Sprint");
    public static readonly AnimParam Crouch = new("Crouch");
    public static readonly AnimParam IsMoving = new("IsMoving");
    public static readonly AnimParam GroundedSpeedMultiplier = new("GroundedSpeedMultiplier");
    /// <summary>
    /// Besides the ground check, a jump from a vehicle in the air clears this at once in
    /// GetInOutVehicle.
    /// </summary>
    public static readonly AnimParam OnGround = new("OnGround");
    public static readonly AnimParam IsOnWater = new("IsOnWater");
    public static readonly AnimParam Die = new("Die");
    public static readonly AnimParam Reset = new("Reset");

    // In the air and on walls. Flying is the rope, and IsFlying is free flight.
    public static readonly AnimParam Jump = new("Jump");
    public static readonly AnimParam JumpLeg = new("JumpLeg");
    public static readonly AnimParam Gliding = new("Gliding");
    public static readonly AnimParam IsFlying = new("IsFlying");
    public static readonly AnimParam Flying = new("Flying");
    public static readonly AnimParam ShootRopeFly = new("ShootRopeFly");
    public static readonly AnimParam ShootRopeDrag = new("ShootRopeDrag");
    public static readonly AnimParam RopeFail = new("RopeFail");
    public static readonly AnimParam NearWall = new("NearWall");
    public static readonly AnimParam PullOver = new("PullOver");
    public static readonly AnimParam ClimbLow = new("ClimbLow");
    public static readonly AnimParam ClimbMedium = new("ClimbMedium");
    public static readonly AnimParam UseSuperheroLandings = new("UseSuperheroLandings");

    // Fighting.
    public static readonly AnimParam DoMelee = new("DoMelee");
    public static readonly AnimParam DoSmash = new("DoSmash");
    public static readonly AnimParam DoAbility = new("DoAbility");
    public static readonly AnimParam Melee = new("Melee");
    public static readonly AnimParam MeleeWeaponType = new("MeleeWeaponType");
    public static readonly AnimParam MeleeWeaponAttackSpeed = new("MeleeWeaponAttackSpeed");
    public static readonly AnimParam RangedWeaponType = new("RangedWeaponType");
    public static readonly AnimParam RangedWeaponShoot = new("RangedWeaponShoot");
    public static readonly AnimParam RangedWeaponRecharge = new("RangedWeaponRecharge");
    public static readonly AnimParam ShootSpeed = new("ShootSpeed");

    // Vehicles.
    public static readonly AnimParam GetIn = new("GetIn");
    /// <summary>
    /// GetInOutVehicle sets this or GetIn and resets the other, so that a trigger left over from
    /// the opposite request can't fire later.
    /// </summary>
    public static readonly AnimParam GetOut = new("GetOut");
    public static readonly AnimParam JumpOut = new("JumpOut");
    /// <summary>
    /// Written only when the exit is not a jump. During a jump out it still holds the value of the
    /// last ordinary entry or exit.
    /// </summary>
    public static readonly AnimParam ForceGet = new("ForceGet");
    /// <summary>
    /// Carries the enum's number, so renumbering the enum changes what the graph receives. The
    /// field also hides the enum of the same name in expressions here, which is why SeatedState
    /// writes Vehicles.VehicleType.
    /// </summary>
    public static readonly AnimParam VehicleType = new("VehicleType");
    /// <summary>
    /// Set from isLeft on entry and exit alike by GetInOutVehicle. SetGetInTrigger leaves it as it
    /// was.
    /// </summary>
    public static readonly AnimParam CharacterLeftFromVehicle = new("CharacterLeftFromVehicle");

    /// <summary>Null for the kinds of vehicle that are entered and left without a clip.</summary>
    public static string? SeatedState(VehicleType type) => type switch
    {
        Vehicles.VehicleType.Car => "SeatedInCar",
        Vehicles.VehicleType.Motorbike => "SeatedOnMotorbike",
        Vehicles.VehicleType.Copter => "SeatedInCopter",
        Vehicles.VehicleType.Aircraft => "SeatedInAircraft",
        _ => null,
    };
}
