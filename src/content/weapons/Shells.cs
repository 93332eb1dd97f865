/*
 * Builds the templates of projectiles. Launchable gives the shared parts, which are the mesh,
 * body, small collider, trail and the figures of the blast; some templates then change what
 * differs, so those changes must come after the call. Contact damage equals the Damage of the guns
 * that launch these shells, such as 40 for the grenade, but is written separately in the weapon
 * table and the mounted guns.
 */
using Content.Weapons.Models;

namespace Content.Weapons;

/// <summary>Everything that is launched.</summary>
public static class Shells
{
    public static Template<Projectile> Grenade { get; } = new("Grenade", root =>
    {
        Launchable(root, GrenadeMesh, new BallisticProjectile(), Explosions.Grenade, contactDamage: 40);
        // Launchable adds the body with gravity off, so it can be turned on only once that call is
        // done.
        root.Require<Body>().UseGravity = true;
    });

    public static Template<Projectile> Rocket { get; } = new("Rocket", root =>
    {
        Launchable(root, RocketMesh, new BallisticProjectile(), Explosions.Rocket, contactDamage: 100);
        AddExhaust(root);
    });

    public static Template<Projectile> TankShell { get; } = new("TankShell", root =>
        Launchable(root, GrenadeMesh, new BallisticProjectile(), Explosions.Shell, contactDamage: 200));

    public static Template<Projectile> Incendiary { get; } = new("Incendiary", root =>
    {
        Launchable(root, RocketMesh, new EffectAreaProjectile { AreaEffectPrefab = Fires.Spreading, ReturnToPoolDelay = 3 },
            Explosions.Area, 40);
        AddExhaust(root);
    });

    public static Template<Projectile> Missile { get; } = new("Missile", root =>
    {
        Launchable(root, RocketMesh, new HomingProjectile { FirstPoint = new(0, 9, 3), Speed = 30 }, Explosions.Missile,
            contactDamage: 100);
        // The collider comes from Launchable switched on, hence this line after it.
        root.Require<Collider>().Enabled = false;
        AddExhaust(root);
    });

    static Mesh GrenadeMesh => field ??= MeshBuilder.Make("Grenade", m =>
        m.Metal(GunParts.Brass).Pipe(-0.06f, 0, 0.04f, 0).Metal(GunParts.Olive)
            .Ellipsoid(Vector3.Zero, new(0.042f, 0.042f, 0.07f)));

    static Mesh RocketMesh => field ??= MeshBuilder.Make("Rocket", m =>
    {
        m.Metal(Palette.OffWhite).Pipe(-0.35f, 0.05f, 0.045f, 0).Metal(GunParts.Hazard).Pipe(0.05f, 0.22f, 0.055f, 0, 0.008f);
        // Two thin crossed boxes make the four tail fins.
        m.Box(new(0, 0, -0.3f), new(0.22f, 0.008f, 0.1f)).Box(new(0, 0, -0.3f), new(0.008f, 0.22f, 0.1f));
    });

    static void Launchable(SceneObject root, Mesh mesh, Projectile projectile, Template<Explosion> explosion, float contactDamage)
    {
        root.Layer = Layers.IgnoreCasts;
        root.Add(new MeshVisual { Mesh = mesh });
        root.Add(new Body { Mass = 2, UseGravity = false, Swept = true });
        root.Add(new SphereCollider { Radius = 0.1f });

        // The figures are copied from the blast's prototype, so that projectile and explosion
        // agree: the rocket gets damage 200, range 8 and force 1000.
        var blast = explosion.Prototype;
        (projectile.ExplosionPrefab, projectile.ProjectileDamage) = (explosion, contactDamage);
        (projectile.ExplosionDamage, projectile.ExplosionRange, projectile.ExplosionForce) =
            (blast.MaxDamage, blast.ExplosionRange, blast.MaxForce);
        projectile.Trail = root.Add(new TrailVisual
        {
            Material = Materials.Vapour,
            Color = Palette.OffWhite.WithAlpha(0.75f),
            Lifetime = 0.7f,
            Width = 0.14f,
            EndWidth = 0.9f,
        });
        root.Add(projectile);
    }

    static void AddExhaust(SceneObject root)
    {
        // Looping turns the flash into a steady stream, and local space keeps the flame with the
        // moving rocket. It starts 0.1 behind the tail, which ends at -0.35.
        var flame = Effects.Flash(root.AddChild("Exhaust", new(0, 0, -0.45f)), 0.7f, WeaponColors.Flame);
        (flame.Looping, flame.Rate, flame.WorldSpace) = (true, 50, false);
    }
}
