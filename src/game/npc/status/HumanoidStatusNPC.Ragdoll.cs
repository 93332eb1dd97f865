/*
 * Swaps a person's standing body for a limp one from the pool, once only while that one lies.
 * FallAs copies the pose, hides the person and throws the limbs; then the hips get either a helper
 * that can wake the person or the mark of a corpse. currentRagdoll and currentWakeUper describe
 * the body now lying, and are forgotten when the pool takes it back.
 */
namespace Game.Npc.Status;

public sealed partial class HumanoidStatusNPC
{
    /// <summary>
    /// The last hit throws the ragdoll at its damage, capped at the threshold, over the reduction, in metres a second.
    /// </summary>
    const float VelocityTreshold = 30, VelocityReduction = 5;

    const string HipsPath = "metarig/hips";

    public bool Ragdollable = true;
    public Template? Ragdoll;
    public Template<RagdollWakeUper> WakeUperTemplate = null!;

    /// <summary>Seconds for which a corpse stays; 0 keeps it.</summary>
    public float RagdollDestroyTime;

    SceneObject? currentRagdoll;
    RagdollWakeUper? currentWakeUper;

    public Transform? GetRagdollHips() => currentRagdoll.Exists() ? currentRagdoll.Transform.Find(HipsPath) : null;

    public void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    /// <summary>
    /// The impulse adds to the speed that FallAs gave. If a ragdoll already lies, nothing is
    /// swapped but the push still lands on it; without one the force is dropped.
    /// </summary>
    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        ReplaceOnRagdoll(canWakeUp);
        GetRagdollHips()?.Object.Get<Body>()?.AddForce(forceVector, ForceKind.Impulse);
    }

    public void ReplaceOnRagdoll(float health, out SceneObject? initedRagdoll) => ReplaceOnRagdoll(health > 0, out initedRagdoll);

    /// <summary>
    /// Hands out the ragdoll that lies afterwards, be it new or from an earlier fall, or null when
    /// there is none and no template to make one.
    /// </summary>
    public void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initedRagdoll)
    {
        if (Ragdoll is not null && !currentRagdoll.Exists())
        {
            // Only a dead person who is no transformer can get a ragdoll chosen by the kind of
            // damage; when there is none for it, the usual template serves.
            var special = canWakeUp || IsTransformer ? null : PlayerDieManager.Instance.GetSpecificRagdoll(LastDamageType);
            var ragdoll = FallAs(special ?? Ragdoll);
            // Every ragdoll template must contain HipsPath, because the steps below use the hips
            // unchecked.
            var hips = GetRagdollHips()!;

            // A living body drowns by its own sensor first. Cleared away afloat, it would leave this person hidden for good.
            if (IsInWater && !canWakeUp)
                Float(ragdoll, hips);
            if (canWakeUp)
                PrepareToGetUp(hips);
            else
                LeaveCorpse(ragdoll, hips);
        }

        initedRagdoll = currentRagdoll;
    }

    SceneObject FallAs(Template template)
    {
        var ragdoll = currentRagdoll = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, ForgetRagdoll);
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        // Kept inactive while the bones are being placed, and shown only after the person is
        // hidden, so that the two bodies are not in play together.
        ragdoll.Active = false;
        CopyTransformRecurse(BaseNPC.RootModel.Transform, ragdoll.Transform);
        ragdoll.Transform.Parent = LyingPlace.ParentFor(Transform);
        Object.Active = false;
        ragdoll.Active = true;
        // For a hit vector of length one, damage of 50 is capped at 30 and gives 30 / 5 = 6;
        // damage of 10 gives 2. Setting both velocities also wipes what a pooled body kept from
        // its last use.
        foreach (var limb in ragdoll.GetAllInChildren<Body>())
            (limb.Velocity, limb.AngularVelocity) = (LastHitVector * (LastDamage / VelocityReduction), Vector3.Zero);
        return ragdoll;
    }

    /// <summary>By the time a corpse is cleared away this body may be somebody else, with a ragdoll of their own.</summary>
    void ForgetRagdoll(SceneObject ragdoll)
    {
        if (currentRagdoll == ragdoll)
            (currentRagdoll, currentWakeUper) = (null, null);
    }

    void Float(SceneObject ragdoll, Transform hips)
    {
        var drowning = ragdoll.Add<RagdollDrowning>();
        drowning.Init(hips, LastWaterHeight);
        // Without this the pooled ragdoll would carry the drowning over to its next user.
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => drowning.Remove());
    }

    void PrepareToGetUp(Transform hips)
    {
        currentWakeUper = PoolManager.Instance.GetFromPool(WakeUperTemplate, hips.Position, hips.Rotation);
        currentWakeUper.Transform.Parent = hips;
        currentWakeUper.Init(Object, Health.Max, Health.Current, Defence, Faction);
    }

    void LeaveCorpse(SceneObject ragdoll, Transform hips)
    {
        RagdollWakeUper.SetupRagdollMark(hips.Object);
        if (RagdollDestroyTime > 0)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
    }

    /// <summary>
    /// Pairs bones by name. A bone with no twin keeps its own pose, as does all below it. The
    /// parent is set before its children, since moving it afterwards would carry them along.
    /// </summary>
    static void CopyTransformRecurse(Transform source, Transform target)
    {
        target.Position = source.Position;
        target.Rotation = source.Rotation;
        foreach (var child in target.Children)
        {
            if (source.Find(child.Object.Name) is { } twin)
                CopyTransformRecurse(twin, child);
        }
    }
}
