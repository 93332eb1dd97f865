/*
 * Describes the game's blasts as pooled templates. Three private templates hold the looks, and
 * Blast joins one of them to a damage, a range and a force in an Explosion component on the root.
 * Shells also reads these three figures from a blast's prototype, so a change here reaches the
 * projectiles too.
 */
namespace Content.Weapons;

/// <summary>One template for each use, because a pooled blast keeps the values that it was last set off with.</summary>
public static class Explosions
{
    /// <summary>
    /// The looks must stay above the blasts: static initialisers run in textual order and Blast
    /// takes the look by value, so a blast placed higher would capture null.
    /// </summary>
    static readonly Template Fireball = new("Fireball", root => Effects.Explosion(root, 6));
    static readonly Template SmallFireball = new("SmallFireball", root => Effects.Explosion(root, 4));

    /// <summary>
    /// The ring gets a child of its own, so that the lift of 0.1 moves the ripple alone and leaves
    /// dust and sparks at the root.
    /// </summary>
    static readonly Template ShockWave = new("ShockWave", root =>
    {
        Effects.Dust(root, 3.5f).Burst = 22;
        Effects.Ripple(root.AddChild("Ring", new(0, 0.1f, 0)), 12, Palette.Sand).Lifetime = 0.5f;
        Effects.Sparks(root, 1.2f).Direction = Vector3.Up;
    });

    public static Template<Explosion> Rocket { get; } = Blast("RocketBlast", Fireball, damage: 200, range: 8);

    public static Template<Explosion> Grenade { get; } = Blast("GrenadeBlast", SmallFireball, damage: 140, range: 6, force: 800);

    public static Template<Explosion> Shell { get; } = Blast("ShellBlast", Fireball, damage: 300, range: 9, force: 1300);

    public static Template<Explosion> Missile { get; } = Blast("MissileBlast", Fireball, damage: 180, range: 7);

    public static Template<Explosion> Area { get; } = Blast("IncendiaryBlast", SmallFireball, damage: 30, range: 3, force: 300);

    public static Template<Explosion> Vehicle { get; } = Blast("VehicleBlast", Fireball, damage: 120, range: 7, force: 700);

    public static Template<Explosion> Landing { get; } = Blast("LandingBlast", ShockWave, damage: 70, range: 8, force: 700);

    public static Template<Explosion> Smash { get; } = Blast("SmashBlast", ShockWave, damage: 40, range: 6, force: 700);

    /// <summary>
    /// Rocket and Missile leave the force out and so get 1000.
    /// </summary>
    static Template<Explosion> Blast(string name, Template look, float damage, float range, float force = 1000) =>
        new(name, root => root.Add(new Explosion
        {
            ExplosionFxPrefab = look,
            MaxDamage = damage,
            ExplosionRange = range,
            MaxForce = force,
            ChangeHumanOnRagdoll = true,
            AffectedLayerMask = WeaponsContent.Targets,
            ExplosionBlockerLayerMask = LayerMask.Of(Layers.Terrain, Layers.ComplexStaticObject),
            ForceMultipliers = new() { human = 0.6f, ragdoll = 0.6f, car = 7, hevyVehicle = 9, PDO = 1 },
        }));
}
