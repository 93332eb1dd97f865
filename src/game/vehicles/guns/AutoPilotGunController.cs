namespace Game.Vehicles.Guns;

/// <summary>The gun of an AI tank, which follows a wanted player and fires when they are near and ahead.</summary>
public sealed class AutoPilotGunController : TurretController
{
    /// <summary>In metres, and in degrees from straight ahead.</summary>
    const float FireRange = 15, FireAngle = 35;

    /// <summary>A person is aimed at this many metres above their feet.</summary>
    const float ChestHeight = 1;

    Autopilot? m_AutoPilot;

    /// <summary>Arms the tank that the autopilot has just begun to drive.</summary>
    public void Setup(Autopilot autopilot)
    {
        m_AutoPilot = autopilot;
        if (autopilot.Vehicle is DrivableTank tank)
            Init(tank, tank.CurrentDriver ?? (HitEntity)tank.GetVehicleStatus());
    }

    protected override void OnPhysicsStep()
    {
        // Idle once the last star has gone out, though the standing may take a few seconds more to reach zero.
        if (tankWeapon == null || m_AutoPilot is not { DriverExit: false } || FactionsManager.Instance.WantedStars == 0)
            return;

        var target = PlayerInteractionsManager.Instance.GetPlayerPosition() + Vector3.Up * ChestHeight;
        TurnTurretTo(target);
        RaiseBarrelTo(target);
        Shooting(target);
    }

    void Shooting(Vector3 target)
    {
        var toTarget = target - Muzzle.Position;
        if (toTarget.Length() < FireRange && Calc.Angle(Transform.Forward, target - Transform.Position) < FireAngle
            && tankWeapon!.WeaponOwner is { } crew)
            tankWeapon.Attack(crew, Muzzle.Forward);
    }
}
