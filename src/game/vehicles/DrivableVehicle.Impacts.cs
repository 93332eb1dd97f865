/*
 * Turns a physics contact into sound, particles and damage. HandleContact measures the impact
 * speed and runs the effects first, so contacts too gentle to do damage can still be heard. From
 * SpeedForImpact up, touching BigDynamic sends damage to the other vehicle and touching the static
 * world sends it to this one, both in CurrentDriver's name. Subclasses add their own response in
 * OnCollisionSpecific, which gentler contacts don't reach.
 */
namespace Game.Vehicles;

public partial class DrivableVehicle
{
    /// <summary>Health lost for each metre a second of an impact.</summary>
    public float DamagePerSpeed = 10;

    /// <summary>The gentlest impact that does damage, in metres a second.</summary>
    public float SpeedForImpact = 7;

    /// <summary>Whether hitting the static world damages this vehicle.</summary>
    public bool DamagingFromCollision = true;

    readonly ImpactSounds lightHits = new();

    public virtual void HandleContact(in Contact contact)
    {
        float impact = ImpactSounds.SpeedOf(contact);
        Effects(contact, impact);
        if (impact < SpeedForImpact)
            return;

        // The whole speed counts, not the excess over the threshold: with the default values 7 m/s
        // gives 70, and 6.9 gives nothing.
        float damage = impact * DamagePerSpeed;
        int layer = contact.Object.Layer;
        var outwards = (contact.Point - Transform.Position).Normalized;
        if (layer == Layers.BigDynamic)
            StatusOf(contact.Object)?.OnHit(DamageType.Collision, CurrentDriver, damage, contact.Point, outwards, 0);
        if (DamagingFromCollision && Layers.StaticWorld.Contains(layer))
            Status.OnHit(DamageType.Collision, CurrentDriver, damage, contact.Point, contact.Normal, 0);
        OnCollisionSpecific(contact);
    }

    protected override void OnContact(in Contact contact) => HandleContact(contact);

    protected virtual void OnCollisionSpecific(in Contact contact) { }

    /// <summary>
    /// Looks below the touched object before looking above it, since the contact may name a root or
    /// one of its parts; null means there is no vehicle to hit.
    /// </summary>
    static VehicleStatus? StatusOf(SceneObject part) => part.GetInChildren<VehicleStatus>() ?? part.GetInParent<VehicleStatus>();

    void Effects(in Contact contact, float speed)
    {
        if (SoundOf(contact, speed) is not { } sound)
            return;

        PointSoundManager.Instance.PlaySoundAtPoint(contact.Point, sound);
        // Particles come from the player's controller, so a vehicle without one only makes the
        // sound.
        if (contact.Object.Layer != Layers.Character && sound != TypeOfSound.CarHitHuman)
            controller?.Particles(contact);
    }

    /// <summary>
    /// Null means neither sound nor particles, as for a character touched at Hard speed or less.
    /// </summary>
    TypeOfSound? SoundOf(in Contact contact, float speed) => contact.Object.Layer switch
    {
        Layers.Character when speed > ImpactSounds.Hard =>
            contact.Object.Tag == Tags.Player && PlayerInteractionsManager.Instance.Player.IsTransformer
                ? TypeOfSound.CarHitCar
                : TypeOfSound.CarHitHuman,
        Layers.SimpleStaticObject or Layers.ComplexStaticObject => ImpactSounds.Crash(TypeOfSound.CarHit, speed),
        Layers.BigDynamic when speed > ImpactSounds.Hard => ImpactSounds.Crash(TypeOfSound.CarHitCar, speed),
        Layers.Default => ImpactSounds.Crash(TypeOfSound.CarHitCar, speed),
        Layers.SmallDynamic when speed > ImpactSounds.Light => lightHits.OfProp(contact.Body, speed),
        _ => null,
    };
}
