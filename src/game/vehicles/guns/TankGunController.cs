namespace Game.Vehicles.Guns;

/// <summary>The player's tank gun, which follows the camera's aim.</summary>
public sealed class TankGunController : TurretController
{
    /// <summary>Metres along the camera's view to the point that the turret faces.</summary>
    const float AimDistance = 50;

    HitEntity? Gunner => Tank is { controller.EngineEnabled: true } ? tankWeapon?.WeaponOwner : null;

    protected override void OnFrame()
    {
        if (Gunner is not { } gunner)
            return;

        TankControlPanel.Instance.ReloadIndicator.Fill = 1 - tankWeapon!.GetRechargeStatus();
        if (VehicleInput.Fire)
            tankWeapon.Attack(gunner, Muzzle.Forward);
    }

    protected override void OnPhysicsStep()
    {
        if (Gunner is not { } gunner)
            return;

        RaiseBarrelTo(tankWeapon!.AimPoint(gunner));
        TurnTurretTo(TargetManager.Instance!.GetCameraScreenPointToRay().At(AimDistance));
    }
}
