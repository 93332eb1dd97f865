/*
 * Tracks the colliders in a trigger between Activate and Deactivate. A permanent area starts when
 * enabled; a timed one waits for a call to Activate and is ended by OnPhysicsStep once
 * EffectDuration has passed. Activate switches the trigger on and passes what already stands
 * inside to OnTriggerEnter, so subclasses that override the callbacks see those colliders too.
 * Disabling the component deactivates the area either way.
 */
namespace Game.Weapons.Areas;

/// <summary>A trigger volume that knows what is inside it while it is active.</summary>
public class EffectArea : Component
{
    public Collider TriggerCollider = null!;

    /// <summary>Seconds; with 0 the area is active for as long as it is enabled.</summary>
    public float EffectDuration;

    public LayerMask AffectedLayers;
    public BaseFX? VisualEffects;

    protected readonly List<Collider> affectedColliders = [];
    /// <summary>
    /// Set only by the Activate overload that takes an initiator; the plain one leaves the former
    /// value in place.
    /// </summary>
    protected HitEntity? areaInitiator;
    Collider[] ignoreColliders = [];
    float activationTime;

    public bool IsActive { get; private set; }

    bool IsPermanent => EffectDuration < 0.001f;

    protected override void OnCreate()
    {
        TriggerCollider ??= Get<Collider>()!;
        TriggerCollider.IsTrigger = true;
        // Stays off until Activate, so an idle area collects nothing.
        TriggerCollider.Enabled = false;
        VisualEffects?.EffectDuration = EffectDuration;
    }

    protected override void OnEnable()
    {
        if (IsPermanent)
            Activate();
    }

    protected override void OnDisable() => Deactivate();

    protected override void OnPhysicsStep()
    {
        if (IsActive && !IsPermanent && Time.Now - activationTime >= EffectDuration)
            Deactivate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The duplicate check matters because Activate reports colliders by hand and physics may
        // report the same ones. One removal on exit must be enough.
        if (AffectedLayers.Contains(other.Object.Layer) && !ignoreColliders.Contains(other) && !affectedColliders.Contains(other))
            affectedColliders.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => affectedColliders.Remove(other);

    public void SetIgnorable(Collider[] colliders) => ignoreColliders = colliders;

    public void Activate(HitEntity? initiator)
    {
        areaInitiator = initiator;
        Activate();
    }

    public virtual void Activate()
    {
        // Activating again does not restart the timer: with 5 seconds, a second call at 3 still
        // ends at 5.
        if (IsActive)
            return;

        IsActive = true;
        activationTime = Time.Now;
        TriggerCollider.Enabled = true;
        foreach (var collider in CheckTrigger(TriggerCollider))
            OnTriggerEnter(collider);
        VisualEffects?.StartEffect();
    }

    public virtual void Deactivate()
    {
        if (!IsActive)
            return;

        IsActive = false;
        TriggerCollider.Enabled = false;
        // Emptied by hand, so that the next activation does not begin with colliders from this
        // one.
        affectedColliders.Clear();
        VisualEffects?.StopEffect();
    }

    /// <summary>The colliders that are already inside the sensor's shape.</summary>
    protected List<Collider> CheckTrigger(Collider sensor)
    {
        List<Collider> inside = [];
        var position = Transform.Position;
        switch (sensor)
        {
            case SphereCollider sphere:
                Casts.OverlapSphere(position + sphere.Centre, sphere.Radius, inside, AffectedLayers);
                break;
            case BoxCollider box:
                Casts.OverlapBox(position + box.Centre, box.Bounds.Size / 2, Transform.Rotation, inside, AffectedLayers);
                break;
            case CapsuleCollider capsule:
                var centre = position + capsule.Centre;
                var half = Vector3.Zero;
                // The cast wants the centres of the end spheres. A height of 2 and a radius of 0.5
                // put them 0.5 from the middle, so the ends reach 1.
                half[capsule.Axis] = capsule.Height / 2 - capsule.Radius;
                Casts.OverlapCapsule(centre - half, centre + half, capsule.Radius, inside, AffectedLayers);
                break;
            default:
                // Any other shape is approximated by a sphere of 1 metre around the area's origin.
                Casts.OverlapSphere(position, 1, inside, AffectedLayers);
                break;
        }

        return inside;
    }
}
