namespace Game.Npc.Status;

/// <summary>A weak spot, such as a head, that passes hits on to its owner with a multiplier.</summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    public HitEntity? RerouteEntity;

    /// <summary>Multiplies every kind of damage but a blow.</summary>
    public float DamageCounter = 1;

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos,
        Vector3 hitVector, float defenceReduction)
    {
        var multiplier = damageType == DamageType.MeleeHit ? 1 : DamageCounter;
        RerouteEntity?.OnHit(damageType, owner, damage * multiplier, hitPos, hitVector, defenceReduction);
    }
}
