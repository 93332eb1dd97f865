namespace Game.Weapons.Projectiles;

/// <summary>A shell that leaves a damage area where it bursts.</summary>
public sealed class EffectAreaProjectile : BallisticProjectile
{
    public Template<EffectArea> AreaEffectPrefab = null!;

    /// <summary>Seconds that the area's last flames get to die down.</summary>
    public float ReturnToPoolDelay = 5;

    protected override void OnContact(in Contact contact)
    {
        if (!IsFlying)
            return;

        Strike(contact.Collider.Get<HitEntity>(), contact);
        TakeExplosion().Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        LeaveArea(contact.Normal);
        DeInit();
    }

    void LeaveArea(Vector3 normal)
    {
        var position = Transform.Position;
        var area = PoolManager.Instance.GetFromPool(AreaEffectPrefab, position, Quaternion.FromTo(Vector3.Up, normal));
        area.Activate(currentOwner);
        PoolManager.Instance.ReturnToPoolWithDelay(area.Object, ReturnToPoolDelay + area.EffectDuration);
    }
}
