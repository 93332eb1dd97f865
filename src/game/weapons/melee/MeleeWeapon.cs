namespace Game.Weapons.Melee;

/// <summary>Fists or a hand weapon: each strike opens a damage trigger for the last four fifths of its animation.</summary>
public sealed class MeleeWeapon : Weapon
{
    /// <summary>The share of a strike that is wind-up and hurts nobody.</summary>
    const float WindUp = 0.2f;

    /// <summary>The families of animation.</summary>
    public enum MeleeWeaponType
    {
        Hand,
        Knife,
        DoubleHand,
        BattleAxe,
    }

    /// <summary>One strike.</summary>
    public sealed class MeleeAnim
    {
        public MeleeAttackState AnimationState;
        public MeleeDamageTrigger DamageTrigger = null!;

        /// <summary>Seconds.</summary>
        public float AnimationLength;
    }

    public MeleeWeaponType MeleeType;
    public MeleeAnim[] MeleeAnimations = [];

    float meleeWeaponPlayerAttackSpeed = 1;
    float baseDelay;
    float[]? animationsLength;

    public MeleeWeapon()
    {
        Archetype = WeaponArchetype.Melee;
        WeaponDamageType = DamageType.MeleeHit;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (WeaponOwner is Player player)
            SetAttackSpeed(player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed));
    }

    // The routine that would close the trigger ends with the weapon.
    protected override void OnDisable()
    {
        foreach (var strike in MeleeAnimations)
            strike.DamageTrigger.SetAttackStatus(false);
    }

    public override void Init()
    {
        base.Init();
        foreach (var strike in MeleeAnimations)
        {
            strike.DamageTrigger.Init(this);
            strike.DamageTrigger.SetAttackStatus(false);
            strike.DamageTrigger.Object.Active = true;
        }
    }

    public override void DeInit()
    {
        foreach (var strike in MeleeAnimations)
        {
            strike.DamageTrigger.SetAttackStatus(false);
            strike.DamageTrigger.Object.Active = false;
        }
    }

    // Strikes come only from the animator, through MeleeAttack.
    public override void Attack(HitEntity owner)
    {
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
    }

    public override void Attack(HitEntity owner, HitEntity? victim)
    {
    }

    /// <summary>Picks the next strike at random.</summary>
    public MeleeAttackState GetMeleeAttackState() =>
        IsOnCooldown ? MeleeAttackState.Idle
        : MeleeAnimations.Length == 0 ? MeleeAttackState.None
        : MeleeAnimations[Rng.Range(0, MeleeAnimations.Length)].AnimationState;

    public void MeleeAttack(int attackState)
    {
        if (!IsRunning)
            return;

        foreach (var strike in MeleeAnimations)
        {
            if ((int)strike.AnimationState != attackState)
                continue;

            lastAttackTime = Time.Now;
            StartRoutine(Swing(strike.DamageTrigger, strike.AnimationLength));
            PerformAttackEvent?.Invoke(this);
        }
    }

    /// <summary>Takes over the player's attack speed, but never slows down again.</summary>
    public void UpdateStats(Player player)
    {
        float speed = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        if (speed > meleeWeaponPlayerAttackSpeed)
            SetAttackSpeed(speed);
    }

    public void SetDamage(float damage) => Damage = damage;

    static IEnumerable<Wait> Swing(MeleeDamageTrigger trigger, float length)
    {
        yield return Wait.Seconds(length * WindUp);
        trigger.SetAttackStatus(true);
        yield return Wait.Seconds(length * (1 - WindUp));
        trigger.SetAttackStatus(false);
    }

    void SetAttackSpeed(float speed)
    {
        if (speed <= 0)
            return;

        // A weapon can be equipped, and given the stat, before it has ever started.
        if (animationsLength == null)
        {
            ApplyDefaults();
            baseDelay = AttackDelay;
            animationsLength = Array.ConvertAll(MeleeAnimations, strike => strike.AnimationLength);
        }

        meleeWeaponPlayerAttackSpeed = speed;
        AttackDelay = baseDelay / speed;
        for (int i = 0; i < MeleeAnimations.Length; i++)
            MeleeAnimations[i].AnimationLength = animationsLength[i] / speed;
    }
}
