/*
 * Keeps the parameter names in one place for the animation controller, which writes most of them,
 * and the state hooks, which read or write a few. Each string must match a parameter of the
 * animation graph.
 */
namespace Game.Npc.Combat;

/// <summary>The parameters through which the combat mind drives its animation graph.</summary>
public static class NpcAnimParams
{
    public static readonly AnimParam Forward = new("Forward");
    public static readonly AnimParam Turn = new("Turn");
    public static readonly AnimParam OnGround = new("OnGround");
    public static readonly AnimParam Strafe = new("Strafe");
    public static readonly AnimParam StrafeDir = new("StrafeDir");
    public static readonly AnimParam DoMelee = new("DoMelee");
    /// <summary>
    /// Written together with DoMelee; NPCMeleeHitAssistant reads it back on entering the state to
    /// choose the blow.
    /// </summary>
    public static readonly AnimParam Melee = new("Melee");
    public static readonly AnimParam DoSmash = new("DoSmash");
    public static readonly AnimParam RangedWeaponType = new("RangedWeaponType");
    public static readonly AnimParam RangedWeaponShoot = new("RangedWeaponShoot");
    public static readonly AnimParam RangedWeaponRecharge = new("RangedWeaponRecharge");
    /// <summary>
    /// Set by StartInCar and cleared by ForceGetOutReset past 0.9 of the clip; CantMove is true in
    /// between.
    /// </summary>
    public static readonly AnimParam ForceGet = new("ForceGet");
    public static readonly AnimParam MeleeWeaponType = new("MeleeWeaponType");
    public static readonly AnimParam IsMoving = new("IsMoving");
    public static readonly AnimParam StartInCar = new("StartInCar");
    public static readonly AnimParam DeadInCar = new("DeadInCar");
    public static readonly AnimParam VehicleType = new("VehicleType");
    public static readonly AnimParam ShootSpeed = new("ShootSpeed");
}
