namespace Game.Economy.Progression;

/// <summary>The stats that can be upgraded. The member names are the save keys of the points spent on them.</summary>
public enum StatsList
{
    none = -1,
    Health,
    HealthRegeneration,
    Stamina,
    StaminaRegeneration,
    DrivingMaxSpeed,
    CarAcceleration,
    MeleeWeaponDamage,
    MeleeWeaponAttackSpeed,
    ScatterBullets,
    SpecialWeaponDamage,
    SpecialWeaponStaminaCost,
    SuperFlySpeedMult,
    SuperFlySprintStaminaCost,
    ExplosionDamageMult,
    ExplosionForceMult,
    BulletsDefence,
    EnergyDefence,
    ExplosionsDefence,
    SpecialStat1,
    SpecialStat2,
    SpecialStat3,
    HealthPickupChance,
    BodyArmorPickupChance,
}
