/*
 * Applies the owner's explosion stats at launch and turns the first accepted contact into a direct
 * hit followed by a blast. Init must run before each flight, since it sets the final values that
 * onHit uses.
 */
namespace Game.Weapons.Projectiles;

/// <summary>A grenade or rocket that physics carries to its end.</summary>
public class BallisticProjectile : Projectile
{
    float finalExplosionDamage;
    float finalExplosionForce;

    public override void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType,
            float damageReduction)
    {
        base.Init(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        var stats = (projectileOwner as Player)?.stats;
        // Kept apart from ExplosionDamage, so a pooled projectile launched again with Keep does
        // not multiply twice: 100 at 1.5 gives 150 each time.
        finalExplosionDamage = ExplosionDamage * (stats?.GetPlayerStat(StatsList.ExplosionDamageMult) ?? 1);
        finalExplosionForce = ExplosionForce * (stats?.GetPlayerStat(StatsList.ExplosionForceMult) ?? 1);
    }

    protected override void OnContact(in Contact contact)
    {
        var victim = contact.Collider.Get<HitEntity>();
        if (!IsFlying || victim?.Faction == Faction.Player && currentOwner?.Faction == Faction.Player)
            return;

        Strike(victim, contact);
        onHit();
    }

    protected override void onHit()
    {
        // The explosion comes first because DeInit clears currentOwner.
        TakeExplosion().Init(currentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce, null);
        DeInit();
    }

    protected void Strike(HitEntity? victim, in Contact contact) =>
        victim?.OnHit(HitDamageType, currentOwner, ProjectileDamage, contact.Point, contact.Normal, DefenceIgnorance);
}
