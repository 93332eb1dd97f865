namespace Game.Characters.Humans;

public partial class Human
{
    /// <summary>The most damage that counts towards a ragdoll's start speed.</summary>
    const float VelocityTreshold = 35;

    /// <summary>Damage per m/s of that speed.</summary>
    const float VelocityReduction = 5;

    public Template Ragdoll = null!;

    /// <summary>Without one the body never gets up and ignores collisions.</summary>
    public Template<RagdollWakeUper>? RagdollWakeUper;

    /// <summary>Seconds that a dead body stays; 0 or less keeps it.</summary>
    public float DestroyTime;

    public int LayerNumber = Layers.SmallDynamic;

    /// <summary>Game time at which the dead body is cleared, or 0.</summary>
    public float DestroyRagdollTime;

    RagdollDrowning? ragdollDrowning;

    /// <summary>The ragdoll that stands in for the body while its own object is switched off.</summary>
    public SceneObject? CurrentRagdoll { get; private set; }

    /// <summary>The template of the current ragdoll, when it is a special one from the pool.</summary>
    public Template? specificRagdoll { get; protected set; }

    public Transform? GetRagdollHips() => CurrentRagdoll.Exists() ? GetHipsTransform(CurrentRagdoll) : null;

    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning = false)
    {
        if (IsTransformer && (canWakeUp || Transformer?.currentForm == TransformerForm.Car))
            return;
        ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false)
    {
        if (IsTransformer && canWakeUp)
            return;
        ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
        GetRagdollHips()?.Get<Body>()?.AddForce(forceVector, ForceKind.Impulse);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        // A second knock-down in the same step must not stand the ragdoll up again.
        bool alreadyDown = CurrentRagdoll is not null && !Object.Active;
        initRagdoll = CurrentRagdoll ??= ChooseRagdoll(canWakeUp);
        if (!alreadyDown)
            HandOverTo(initRagdoll);

        var ragdollHips = GetRagdollHips()!;
        if (isDrowning)
        {
            ragdollDrowning = initRagdoll.GetOrAdd<RagdollDrowning>();
            ragdollDrowning.Init(ragdollHips, animController.SurfaceSensor.CurrWaterSurfaceHeight);
        }

        if (IsCurrentPlayer)
            WatchRagdoll(ragdollHips, canWakeUp);
        if (canWakeUp)
            PrepareGetUp(initRagdoll, ragdollHips);
        else if (DestroyTime > 0)
            DestroyRagdollTime = Time.Now + DestroyTime;
    }

    public void ClearCurrentRagdoll()
    {
        if (CurrentRagdoll is null)
            return;
        if (specificRagdoll is null)
            CurrentRagdoll.Active = false;
        else
            PoolManager.Instance.ReturnToPool(CurrentRagdoll);

        ragdollDrowning.OrNull()?.Remove();
        (CurrentRagdoll, specificRagdoll, ragdollDrowning) = (null, null, null);
    }

    /// <summary>Gives every object of the ragdoll the pose of its namesake under the source.</summary>
    public void CopyTransformRecurse(Transform source, SceneObject ragdoll)
    {
        ragdoll.Transform.SetPose(source.Position, source.Rotation);
        ragdoll.Transform.LocalScale = source.LocalScale;
        ragdoll.Layer = LayerNumber;
        for (int i = 0; i < ragdoll.Transform.ChildCount; i++)
        {
            var child = ragdoll.Transform.Child(i);
            if (source.Find(child.Name) is { } namesake)
                CopyTransformRecurse(namesake, child.Object);
        }
    }

    public virtual void Drag(Hit raycastHit, Body source)
    {
        ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
        if (ragdoll.GetInChildren<Body>() is { } body)
            RopeDragAbility.Push(body, 6, 6, Vector3.Zero, raycastHit, source);
    }

    SceneObject ChooseRagdoll(bool canWakeUp)
    {
        if (!canWakeUp && !IsTransformer)
            specificRagdoll = PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType);
        return specificRagdoll is null ? PlayerManager.Instance.PlayerRagdoll : PoolManager.Instance.GetFromPool(specificRagdoll);
    }

    void HandOverTo(SceneObject ragdoll)
    {
        LastDamage = Math.Min(LastDamage, VelocityTreshold);
        var startVelocity = LastHitVector * (LastDamage / VelocityReduction);

        ragdoll.Active = false;
        ragdoll.Transform.Parent = LyingPlace.ParentFor(Transform);
        CopyTransformRecurse(rootModel.Transform, ragdoll);
        Object.Active = false;
        ragdoll.Active = true;
        foreach (var bone in ragdoll.GetAllInChildren<Body>())
        {
            bone.Velocity = startVelocity;
            bone.AngularVelocity = Vector3.Zero;
        }

        animController.Reset();
        MainRigidbody().Velocity = Vector3.Zero;
    }

    static void WatchRagdoll(Transform ragdollHips, bool canWakeUp)
    {
        var camera = CameraManager.Instance;
        camera.SetCameraTarget(ragdollHips);
        if (canWakeUp)
            camera.GetCurrentCameraMode()?.SetCameraConfigMode("Ragdoll");
        else
            camera.SetMode(Modes.Type.Dead, false);
    }

    void PrepareGetUp(SceneObject ragdoll, Transform ragdollHips)
    {
        if (RagdollWakeUper is null || ragdoll.GetInChildren<RagdollWakeUper>() is not null)
            return;
        var wakeUper = PoolManager.Instance.GetFromPool(RagdollWakeUper);
        wakeUper.Transform.Parent = ragdollHips;
        wakeUper.Transform.LocalPosition = Vector3.Zero;
        wakeUper.Init(Object, Health.Max, Health.Current, Defence, Faction);
    }
}
