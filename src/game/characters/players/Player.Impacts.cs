namespace Game.Characters.Players;

public sealed partial class Player
{
    /// <summary>Landing speed in m/s above which a fall hurts.</summary>
    const float FallVelocityTreshhold = 10;

    /// <summary>The mass in kg at which a fall does exactly its nominal damage.</summary>
    const float NominalMass = 75;

    /// <summary>Speed in m/s, for each metre of a bone's height, at which a hard landing throws the body forward.</summary>
    const float SlamSpeed = 1.5f;

    public bool UseSuperLandingExplosion;
    public Template<Explosion>? LandingExplosionPrefab;
    public Vector3 LandingExplosionOffset = new(0, 0.03f, 0);

    /// <summary>Speed in m/s, after <see cref="TriggerSpeedMults"/>, from which a landing is a super landing.</summary>
    public float TriggerSpeed = 5;

    public Vector3 TriggerSpeedMults = Vector3.Up;

    public void UpdateOnFallImpact() =>
        animController.OnFallImpactCallback = SuperLandingAbility.IsEnabled ? OnFallImpactSuperhero : OnFallImpact;

    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        EffectManager.Instance?.Create<SprintShake>().Stop();
        MoveToCar = false;
        if (!animController.KeepFlyingAfterRagdoll || !canWakeUp)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp && !Dead, out initRagdoll, isDrowning);
    }

    /// <summary>Ends a knock-down at once.</summary>
    public void ResetRagdoll() =>
        CurrentRagdoll?.GetInChildren<RagdollWakeUper>()?.DeInitRagdoll(Dead, callOnDieEvent: false, instantly: true);

    /// <summary>Takes the view and the controls back from the ragdoll.</summary>
    public void ResumeAfterKnockDown()
    {
        CameraManager.Instance.ResetCameraMode();
        CameraManager.Instance.SetCameraTarget(Transform);
        Mode?.SetCameraConfigMode("Default");
        Enabled = true;
        animController.ResetCollisionNormal();
    }

    protected override void OnContact(in Contact contact)
    {
        int layer = contact.Collider.Object.Layer;
        if (IsRunning && layer != Layers.SmallDynamic && !IsSwiming
            && (!SuperLandingAbility.IsEnabled || layer == Layers.BigDynamic))
            base.OnContact(contact);
    }

    protected override void OnCollisionSpecific(in Contact col)
    {
        if (!IsTransformer && animController.NeedCollisionCheckInCurrentState)
            base.OnCollisionSpecific(col);
    }

    protected override void VelocityCheck()
    {
        if (animController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
        else
            ForgetTravel();
    }

    void OnFallImpact(Vector3 velocity)
    {
        float speed = Math.Abs(velocity.Y);
        if (speed > FallVelocityTreshhold && !IsInWater)
        {
            float excess = speed - FallVelocityTreshhold;
            OnHit(DamageType.Collision, null, excess * excess * rigidbody.Mass / NominalMass, Transform.Position, Transform.Up);
            if (!Dead && !RDCollInvul)
                ReplaceOnRagdoll(canWakeUp: true);
            SlamRagdollDown();
        }

        // The drop onto the starting point is no landing.
        if (Time.SinceSceneLoad <= 5 || EffectManager.Instance is not { } effects)
            return;
        var dip = effects.Create<Fall>();
        dip.ImpactVelocity = speed;
        dip.Play();
    }

    // The ragdoll starts from rest, and would hang in the air for a moment before it sagged.
    void SlamRagdollDown()
    {
        foreach (var bone in CurrentRagdoll?.GetAllInChildren<Body>() ?? [])
            bone.Velocity = (Transform.Forward * (bone.Position.Y - Transform.Position.Y) + Vector3.Down * 2) * SlamSpeed;
    }

    void OnFallImpactSuperhero(Vector3 velocity)
    {
        if (Time.SinceSceneLoad <= 2 || IsInWater || (velocity * TriggerSpeedMults).Length() < TriggerSpeed)
            return;
        EffectManager.Instance?.Create<Fall>().Play();
        if (!UseSuperLandingExplosion || LandingExplosionPrefab is null)
            return;

        var ground = Transform.Position with { Y = animController.SurfaceSensor.CurrGroundSurfaceHeight };
        var shockWave =
            PoolManager.Instance.GetFromPool(LandingExplosionPrefab, ground + LandingExplosionOffset, Quaternion.Identity);
        shockWave.Init(this, [Object]);
    }
}
