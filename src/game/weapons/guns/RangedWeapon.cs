namespace Game.Weapons.Guns;

/// <summary>A firearm whose shots are rays.</summary>
public partial class RangedWeapon : Weapon
{
    public const string MuzzleName = "Muzzle";

    /// <summary>Seconds that a big gun stays out after it was last aimed.</summary>
    const int TimeToDisableBigGunModel = 1;

    public RangedWeaponType RangedWeaponType;

    /// <summary>The gun is only seen while in use.</summary>
    public bool BigGun;

    public ShotSFXType ShotSfx;

    /// <summary>Shots leave a trace.</summary>
    public bool Tracer;

    public int ShotgunBulletsCount = 8;

    /// <summary>Half the angle of the scatter cone, in degrees.</summary>
    public float ScatterAngle;

    /// <summary>Degrees by which a shot kicks the player's camera up.</summary>
    public float FireKickPower;

    /// <summary>Metres within which people hear the player's shot.</summary>
    public float ShootAlarmRange = 10;

    public Transform? Muzzle;

    /// <summary>A shot may leave backwards from the muzzle.</summary>
    public bool IgnoreMuzzleDirection;

    /// <summary>Metres from which an NPC opens fire.</summary>
    public float RangedFireDistanceNPC = 15;

    /// <summary>Raised after each pellet.</summary>
    public AttackEvent? AfterAttackEvent;

    public Vector3 LastHitDirectionVector;
    public Vector3 LastHitPosition;
    public float LastGetStateTime = float.NegativeInfinity;

    protected Player? player;

    public RangedWeapon() => Archetype = WeaponArchetype.Ranged;

    /// <summary>A new random offset for a unit direction, which favours the middle of the cone.</summary>
    public Vector3 ScatterVector
    {
        get
        {
            if (ScatterAngle == 0)
                return Vector3.Zero;

            float r = Rng.Range(0f, 1f);
            float radius = r * r * MathF.Tan(float.DegreesToRadians(ScatterAngle));
            if (player != null)
                radius *= player.stats.GetPlayerStat(StatsList.ScatterBullets);

            var basis = Muzzle ?? WeaponOwner?.Transform ?? Transform;
            var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
            return (basis.Up * sin + basis.Right * cos) * radius;
        }
    }

    int Pellets => RangedWeaponType == RangedWeaponType.Shotgun ? ShotgunBulletsCount : 1;

    protected override void OnStart()
    {
        base.OnStart();
        Muzzle ??= Transform.Find(MuzzleName);
        if (Muzzle == null)
            Log.Error("Can't find Muzzle");
        if (WeaponObjects.Length == 0)
            WeaponObjects = [Object];
    }

    protected override void OnFrame()
    {
        if (BigGun && !IsRecharging)
            ShowModel(Time.Now - LastGetStateTime <= TimeToDisableBigGunModel);
    }

    public override void Init()
    {
        base.Init();
        player = WeaponOwner as Player;
        AmmoContainer = player != null ? AmmoManager.Instance.GetContainer(AmmoType) : null;
        if (AmmoInCartridgeCount <= 0)
            RechargeFinish();
    }

    public override void DeInit()
    {
        AmmoChangedEvent = null;
        RechargeStartedEvent = null;
        Discharge();
    }

    /// <summary>Asking counts as using the gun: it starts a reload when the cartridge is empty.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        if (Hindrance() is { } hindrance)
            return hindrance;
        if (AmmoInCartridgeCount > 0)
            return RangedAttackState.Shoot;

        CheckRecharge();
        return IsRecharging && EnergyCost == 0 ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } targets)
            return;

        for (int i = 0; i < Pellets; i++)
        {
            var result = targets.ShootFromCamera(owner, ScatterVector, out var direction, AttackDistance, this,
                humanoidShoot: true);
            Land(owner, result, direction);
        }
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } targets)
            return;

        for (int i = 0; i < Pellets; i++)
        {
            var scattered = direction + ScatterVector;
            var result = Muzzle != null
                ? targets.ShootFromAt(owner, Muzzle.Position, scattered, AttackDistance)
                : targets.ShootAt(owner, scattered, AttackDistance);
            Land(owner, result, scattered);
        }
    }

    public override void Attack(HitEntity owner, HitEntity? victim)
    {
        if (victim.Exists())
            Attack(owner, Muzzle != null ? (victim.AimPoint - Muzzle.Position)
                .Normalized : victim.Transform.Position - owner.Transform.Position);
    }

    public void OnShootAlarm(HitEntity? owner, HitEntity? victim)
    {
        if (player != null && ShootAlarmRange > 0 && owner != null)
            EntityManager.Instance.OverallAlarm(player, victim, (Muzzle ?? Transform).Position, ShootAlarmRange);
    }

    /// <summary>What, other than ammunition, keeps the gun from firing now.</summary>
    protected RangedAttackState? Hindrance()
    {
        LastGetStateTime = Time.Now;
        return AimsAtFriend() ? RangedAttackState.ShootInFriendly
            : IsOnCooldown ? RangedAttackState.Idle
            : IsRecharging ? RangedAttackState.Recharge
            : null;
    }

    /// <summary>Spends a shot, when the gun may fire.</summary>
    protected bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;

        lastAttackTime = Time.Now;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }

    bool AimsAtFriend()
    {
        if (!WeaponOwner.Exists() || Muzzle == null)
            return false;

        var ray = player != null && TargetManager.Instance is { } targets
            ? targets.GetCameraScreenPointToRay()
            : new Ray(Muzzle.Position, WeaponOwner.Transform.Forward);
        return Casts.Ray(ray.Origin, ray.Direction, out var hit, AttackDistance, TargetManager.Characters)
            && hit.Object.Get<HitEntity>().Whole is { } seen
            && seen != WeaponOwner
            && (seen.IsFriendOf(WeaponOwner) || Spares?.Invoke(seen) == true);
    }

    void Land(HitEntity owner, CastResult result, Vector3 direction)
    {
        // The damage may set off other shots, which overwrite the shared result.
        var (victim, point) = (result.HitEntity, result.HitPosition);
        if (result.TargetType == TargetType.Enemy && victim != null)
        {
            InflictDamageEvent?.Invoke(this, owner, victim, point, result.HitVector, DefenceIgnorence);
            PlayHitSound(point);
        }
        else if (result.TargetObject != null && victim == null)
        {
            SparksHitEffect.Instance?.Emit(point);
        }

        if (Tracer && Muzzle != null)
            WeaponManager.Instance?.StartTraceSfx(Muzzle, ShotSfx, direction);
        LastHitDirectionVector = direction;
        LastHitPosition = point;
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, victim);
    }

    void ShowModel(bool shown)
    {
        foreach (var part in WeaponObjects)
        {
            // Switching off its own object would stop the gun from ever showing itself again.
            if (part != Object)
                part.Active = shown;
        }
    }
}
