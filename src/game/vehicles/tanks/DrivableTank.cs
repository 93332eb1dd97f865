/*
 * Ties the turret's gun to the time that a driver is aboard: Drive mounts and initialises it, and
 * both GetOut and DeInit release it, whichever comes first. Contacts with people become crushing
 * damage here.
 */
namespace Game.Vehicles.Tanks;

/// <summary>A tank: two tracks of wheels and a turret. It crushes the people it runs into.</summary>
public sealed class DrivableTank : DrivableVehicle
{
    const float CrushDamage = 100;

    public Template<TankGunController> GunController = null!;
    public TankTrack LeftTrack = null!, RightTrack = null!;
    public SceneObject? ExhaustGasPoint;

    /// <summary>The turret, its barrel and the muzzle.</summary>
    public SceneObject Tower = null!, MainGun = null!, MainGunOut = null!;

    TankGunController? gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Tank;
    public override bool HasExitAnimation() => false;
    public override bool HasEnterAnimation() => false;

    /// <summary>
    /// A tank with an autopilot can be taken only once its driver has left or been killed; one
    /// without an autopilot needs just the base check.
    /// </summary>
    public override bool IsAbleToEnter() =>
        base.IsAbleToEnter() && GetInChildren<Autopilot>() is null or { DriverExit: true } or { DriverWasKilled: true };

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        // A second call while a gun is mounted keeps that gun.
        if (gunControll != null)
            return;

        var gun = gunControll = Transform.Mount(GunController);
        // The callback holds the local, since the field may be empty or hold another gun by the
        // time this one is returned.
        PoolManager.Instance.AddBeforeReturnEvent(gun, _ => gun.DeInit());
        gun.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        Fittings.Release(ref gunControll);
    }

    public override void DeInit()
    {
        base.DeInit();
        Fittings.Release(ref gunControll);
    }

    /// <summary>
    /// Whatever has no BaseStatusNPC is ignored. The current driver is passed as the one who dealt
    /// the damage.
    /// </summary>
    protected override void OnCollisionSpecific(in Contact contact) =>
        contact.Object.Get<BaseStatusNPC>()?.OnHit(DamageType.Collision, CurrentDriver, CrushDamage, contact.Point,
            contact.Normal, 0);
}
