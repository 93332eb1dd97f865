namespace Game.Characters.Humans;

public partial class Human
{
    const float OnBackCollisionRelativeForceCouter = 2;
    const float OnBigDynamicCollisionForceCounter = 3;

    /// <summary>Horizontal speed in m/s at which a body loses its footing.</summary>
    const float MinVelocityToFall = 22;

    /// <summary>Seconds after being enabled in which speed is not checked, as the body may have been teleported.</summary>
    const float CheckSpeedTime = 2;

    /// <summary>Impact speed in m/s from which a collision hurts and knocks down.</summary>
    public float OnCollisionKnockingTreshold = 10;

    SlowUpdateProc slowUpdateProc = null!;
    Vector3 lastPosition;
    float checkSpeedTimer;
    int rdCollInvulCount;
    int rdExpInvulCount;

    /// <summary>Cannot be knocked down by collisions. Every true adds a hold and every false releases one.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvulCount > 0;
        set => rdCollInvulCount = Math.Max(0, rdCollInvulCount + (value ? 1 : -1));
    }

    /// <summary>Cannot be knocked down by explosions. Every true adds a hold and every false releases one.</summary>
    public bool RDExpInvul
    {
        get => rdExpInvulCount > 0;
        set => rdExpInvulCount = Math.Max(0, rdExpInvulCount + (value ? 1 : -1));
    }

    public static HitEntity? FindCollisionDriver(in Contact col) => col.Collider.Get<VehicleStatus>()?.GetVehicleDriver();

    protected override void OnContact(in Contact contact)
    {
        if (RagdollWakeUper is null || IsInWater)
            return;

        float damage = Math.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (contact.Collider.Object.Layer == Layers.BigDynamic && !IsCurrentPlayer)
            damage *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Transform.Forward, contact.RelativeVelocity.Normalized) > 0.2f)
            damage *= OnBackCollisionRelativeForceCouter;
        if (damage < OnCollisionKnockingTreshold)
            return;

        OnHit(DamageType.Collision, FindCollisionDriver(contact), damage, contact.Point, contact.Normal.Normalized);
        OnCollisionSpecific(contact);
    }

    protected virtual void OnCollisionSpecific(in Contact col)
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    protected virtual void VelocityCheck()
    {
        float interval = slowUpdateProc.DeltaTime;
        float speed = (Transform.Position - lastPosition).Flat.Length() / interval;
        ForgetTravel();
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= interval;
        else if (speed > MinVelocityToFall && !RDCollInvul)
            ReplaceOnRagdoll(canWakeUp: true);
    }

    /// <summary>Measures the next speed check from here.</summary>
    protected void ForgetTravel() => lastPosition = Transform.Position;
}
