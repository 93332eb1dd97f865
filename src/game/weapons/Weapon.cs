namespace Game.Weapons;

/// <summary>Anything that attacks: fists, blades, guns and launchers, whoever carries them.</summary>
public abstract class Weapon : Component
{
    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction);

    public bool DebugLog;
    public WeaponArchetype Archetype;
    public WeaponTypes Type;
    public AmmoTypes AmmoType = AmmoTypes.None;
    public WeaponNameList WeaponNameInList = WeaponNameList.None;

    /// <summary>The name that the player sees.</summary>
    public new string Name = "";

    /// <summary>Range in metres; 0 means as far as the eye sees, or arm's length for a melee weapon.</summary>
    public float AttackDistance;

    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>The share of the victim's defence that a shot ignores.</summary>
    public float DefenceIgnorence;

    /// <summary>Seconds between attacks.</summary>
    public float AttackDelay;

    public SoundClip? SoundAttack;
    public SoundClip? SoundHit;
    public Sprite? image;
    public bool Unique;

    /// <summary>The visible parts.</summary>
    public SceneObject[] WeaponObjects = [];

    /// <summary>How far the holder's look is turned aside so that the barrel points at the target.</summary>
    public Vector2 AimOffset;

    public AttackEvent? PerformAttackEvent;
    public DamageEvent? InflictDamageEvent;

    protected float lastAttackTime = float.NegativeInfinity;

    /// <summary>Whom the holder will not hurt now, beyond his friends: he holds fire, and his blows pass them by.</summary>
    public Func<HitEntity, bool>? Spares;

    /// <summary>Who is credited with the damage.</summary>
    public HitEntity? WeaponOwner { get; private set; }

    public bool IsOnCooldown => Time.Now - lastAttackTime < AttackDelay;

    protected override void OnStart() => ApplyDefaults();

    /// <summary>Runs each time the weapon is taken in hand, the first time before its start hook.</summary>
    public virtual void Init() => WeaponOwner = GetInParent<HitEntity>().Whole;

    public virtual void DeInit()
    {
    }

    /// <summary>Attacks what the crosshair points at.</summary>
    public abstract void Attack(HitEntity owner);

    public abstract void Attack(HitEntity owner, Vector3 direction);

    public abstract void Attack(HitEntity owner, HitEntity? victim);

    public void SetWeaponOwner(HitEntity? owner) => WeaponOwner = owner;

    public static void PlaySound(SoundSource? source, SoundClip? clip)
    {
        if (source.Exists() && clip != null)
            source.PlayOneShot(clip);
    }

    public void PlayAttackSound(SoundSource? source) => PlaySound(source, SoundAttack);

    public void PlayHitSound(Vector3 position)
    {
        if (SoundHit != null)
            PointSoundManager.Instance.Play3DSoundOnPoint(position, SoundHit);
    }

    protected void ApplyDefaults()
    {
        if (AttackDistance <= 0)
            AttackDistance = Archetype == WeaponArchetype.Melee ? 1 : CameraManager.Instance.KelvoCamera.farClipPlane;
        if (Damage <= 0)
            Damage = 1;
        if (AttackDelay <= 0)
            AttackDelay = 1;
    }
}
