/*
 * Holds the upgradable stats in one private table and derives the public views from it. The
 * upgrade list, which the catalogue gives to the items manager, takes the values; the list of
 * looks takes the name, icon and largest bonus. The groups are written by hand and only name
 * stats, so a new stat needs both a row and a place in a group.
 */
using static Game.Economy.Progression.StatsList;

namespace Content.Economy;

/// <summary>
/// The stats that the player can upgrade: their values by points spent, their names, and the tabs that they are on.
/// </summary>
public static class StatTables
{
    /// <summary>
    /// This field must stay above the properties that read it, because static initialisers run in
    /// textual order and would otherwise find null. Each row has six values, the first for no
    /// points spent and the last for five: Health goes from 150 to 350. Accuracy and flight
    /// endurance fall instead, since less scatter and a lower stamina cost are the improvement.
    /// </summary>
    static readonly (StatsList Stat, string Name, Sprite Icon, float LargestBonus, float[] Values)[] Rows =
    [
        (Health, "Health", Icons.Heart, 60, [150, 185, 220, 260, 300, 350]),
        (HealthRegeneration, "Recovery", Icons.HealthKit, 1.5f, [0.8f, 1.2f, 1.7f, 2.3f, 3, 4]),
        (Stamina, "Stamina", Icons.Bolt, 50, [100, 130, 160, 200, 250, 300]),
        (HealthPickupChance, "Health drops", Icons.Hospital, 15, [10, 14, 18, 22, 26, 30]),
        (MeleeWeaponDamage, "Melee damage", Icons.Fist, 0.5f, [1, 1.2f, 1.4f, 1.65f, 1.9f, 2.2f]),
        (MeleeWeaponAttackSpeed, "Melee speed", Icons.Knife, 0.3f, [1, 1.08f, 1.16f, 1.24f, 1.32f, 1.4f]),
        (ScatterBullets, "Accuracy", Icons.Crosshair, 0.3f, [1, 0.88f, 0.76f, 0.64f, 0.52f, 0.4f]),
        (ExplosionDamageMult, "Blast damage", Icons.Bomb, 0.5f, [1, 1.15f, 1.3f, 1.5f, 1.75f, 2]),
        (ExplosionForceMult, "Blast force", Icons.Burst, 0.5f, [1, 1.15f, 1.3f, 1.45f, 1.6f, 1.8f]),
        (BulletsDefence, "Bullet defence", Icons.Shield, 0.2f, [0, 0.08f, 0.16f, 0.24f, 0.32f, 0.4f]),
        (EnergyDefence, "Energy defence", Icons.Sparkle, 0.2f, [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]),
        (ExplosionsDefence, "Blast defence", Icons.Fire, 0.2f, [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]),
        (BodyArmorPickupChance, "Armour drops", Icons.Armor, 15, [5, 8, 11, 14, 17, 20]),
        (DrivingMaxSpeed, "Top speed", Icons.Speed, 0.15f, [1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f]),
        (CarAcceleration, "Acceleration", Icons.Pedal, 0.25f, [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]),
        (SuperFlySpeedMult, "Flight speed", Icons.Fly, 0.25f, [1, 1.1f, 1.2f, 1.3f, 1.45f, 1.6f]),
        (SuperFlySprintStaminaCost, "Flight endurance", Icons.Rocket, 3, [10, 8.5f, 7, 6, 5, 4]),
    ];

    public static UpgradeList Upgrades { get; } =
        new() { m_Details = [.. Rows.Select(row => new StatsMas(row.Stat, row.Values))] };

    public static StatIconList Looks { get; } = new()
    {
        m_Details = [.. Rows.Select(row => new StatIcon(row.Stat, row.Icon, row.Name, 0, row.LargestBonus))],
    };

    /// <summary>
    /// Each of the seventeen stats in the rows stands in exactly one group. Nothing checks this, so
    /// compare the two lists after editing either.
    /// </summary>
    public static UpgradeGroup[] Groups { get; } =
    [
        new("Fitness") { m_Icon = Icons.Heart, m_Details = [Health, HealthRegeneration, Stamina, HealthPickupChance] },
        new("Attack") { m_Icon = Icons.Fist,
            m_Details = [MeleeWeaponDamage, MeleeWeaponAttackSpeed, ScatterBullets, ExplosionDamageMult, ExplosionForceMult] },
        new("Defence") { m_Icon = Icons.Shield,
            m_Details = [BulletsDefence, EnergyDefence, ExplosionsDefence, BodyArmorPickupChance] },
        new("Travel") { m_Icon = Icons.Steering,
            m_Details = [DrivingMaxSpeed, CarAcceleration, SuperFlySpeedMult, SuperFlySprintStaminaCost] },
    ];
}
