namespace Game.Weapons.Melee;

/// <summary>The part of a fist or blade that hurts. It hits each victim once for every time it is opened.</summary>
public sealed class MeleeDamageTrigger : Component
{
    public bool DebugLog;
    public Collider? DamageTrigger;

    readonly List<HitEntity> hitedObjectsList = [];
    MeleeWeapon? parentWeapon;

    public void Init(MeleeWeapon weapon) => parentWeapon = weapon;

    public void SetAttackStatus(bool status)
    {
        if (status)
            hitedObjectsList.Clear();

        DamageTrigger ??= Get<Collider>();
        DamageTrigger?.Enabled = status;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (parentWeapon is not { WeaponOwner: { } owner } weapon || VictimOf(other) is not { } victim)
            return;
        if (victim == owner || hitedObjectsList.Contains(victim))
            return;
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Boom");
        if (owner.IsFriendOf(victim) || weapon.Spares?.Invoke(victim) == true)
            return;

        // The trigger is roomy, so the blood is shown where it meets the body.
        var position = other.ClosestPoint(Transform.Position);
        var direction = (victim.AimPoint - Transform.Position).Normalized;
        hitedObjectsList.Add(victim);
        weapon.InflictDamageEvent?.Invoke(weapon, owner, victim, position, direction, 0);
        weapon.PlayHitSound(position);
    }

    static HitEntity? VictimOf(Collider other) => other.Get<HitEntity>() switch
    {
        RagdollDamageReciever limb => limb.RdStatus,
        var entity => entity.Whole,
    };
}
