namespace Game.Characters.Ragdolls;

/// <summary>On a ragdoll's main bones: passes hits on to its status, and moves the body with them.</summary>
public sealed class RagdollDamageReciever : HitEntity, IDraggable
{
    /// <summary>Impact speed in m/s from which a collision hurts.</summary>
    const float OnCollisionKnockingTreshold = 6;

    /// <summary>The most damage that counts towards a push, and the damage per m/s of it.</summary>
    const float MaxVelocityCounter = 15;

    const float AppliedForceReducer = 20;

    /// <summary>Null on a dead body.</summary>
    public RagdollStatus? RdStatus;

    public SceneObject? RecieverSensor;
    public Transform rootParent = null!;
    public float DamageMultiplier = 1;

    public Body BodyPartRigidbody => field ??= Require<Body>();
    public float Magnitude => BodyPartRigidbody.Velocity.Length();

    protected override void OnStart() => Health.Setup();

    public void DeInit()
    {
        if (RecieverSensor is not null)
            PoolManager.Instance.ReturnToPool(RecieverSensor);
        RecieverSensor = null;
        RdStatus = null;
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0)
    {
        if (RdStatus is not { } status)
            return;
        status.OnHit(damageType, owner, DamageMultiplier * damage, hitPos, hitVector, defenceReduction);
        status.ApplyForce(BodyPartRigidbody, hitVector.Normalized * (Math.Min(damage, MaxVelocityCounter) / AppliedForceReducer));
        SpecifficEffect(hitPos);
    }

    public void Drag(Hit raycastHit, Body source)
    {
        var hips = rootParent.Find(Skeleton.HipsPath) ?? Transform;
        RdStatus?.wakeUper.SetRagdollWakeUpStatus(false);
        RopeDragAbility.Push(hips.Get<Body>() ?? BodyPartRigidbody, 6, 6, hips.Position - Transform.Position, raycastHit, source);
    }

    protected override void OnContact(in Contact contact)
    {
        if (RdStatus is not { } status || contact.Collider.Transform.IsUnder(rootParent))
            return;
        int layer = contact.Collider.Object.Layer;
        if (Layers.StaticWorld.Contains(layer) && status.wakeUper.CurrentState != RagdollState.Ragdolled)
            return;
        if (layer == Layers.BigDynamic && status.wakeUper.IsPlayer())
            return;

        float damage = Math.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (damage >= OnCollisionKnockingTreshold)
            status.OnHit(DamageType.Collision, null, damage, contact.Point, contact.Normal.Normalized);
    }

    // A bone never dies by itself.
    protected override void OnDie()
    {
    }
}
