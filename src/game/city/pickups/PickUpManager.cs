/*
 * Puts pickups into the world and tracks them in two collections: drops still lying there and
 * pickups that count as taken. Each Generate method picks a template by its prototype's kind and
 * hands it to Drop, which gets a copy from the pool and registers it. Registering first makes room
 * under the cap, then clears the copy's taken mark. PickUp.TakePickUp reports back through
 * OnTakedPickup before the copy returns to the pool.
 */
namespace Game.City.Pickups;

/// <summary>Drops pickups, keeps their number down, and remembers which were taken.</summary>
public sealed class PickUpManager : Component
{
    public const int MaxPlacedPickups = 20;
    public const int MinMoney = 80;
    public const int MaxMoney = 120;

    public Template<PickUp>[] Pickups = [];
    public SoundClip? MoneyPickupSound;
    public SoundClip? BulletsPickupSound;
    public SoundClip? HealthPackPickupSound;
    public SoundClip? QuestItemPickupSound;
    public SoundClip? WeaponItemPickupSound;
    public SoundClip? CollectionItemPickupSound;
    public GameItem HealthKitGameItem = null!;
    public GameItem BodyArmorGameItem = null!;

    static PickUpManager? instance;

    /// <summary>Drops that still lie in the world, oldest first.</summary>
    readonly List<PickUp> dropedPickup = [];
    readonly HashSet<PickUp> takedPickup = [];

    /// <summary>Sizes of health pack.</summary>
    public enum HealthPackType
    {
        Random = -1,
        Small,
        Medium,
        Large,
    }

    /// <summary>In a scene without a manager this is a bare one, which can drop nothing.</summary>
    public static PickUpManager Instance => instance ??= new();

    public IReadOnlyList<PickUp> Drops => dropedPickup;

    public static void PlayAt(PickUp pickUp, SoundClip? clip)
    {
        if (clip is not null)
            PointSoundManager.Instance.PlayCustomClipAtPoint(pickUp.Transform.Position, clip, null);
    }

    public void GenerateMoneyOnPoint(Vector3 position) =>
        Drop(Pickups.FirstOrDefault(kind => kind.Prototype is MoneyPickup), position, "Pickup Money not assigned!");

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes bulletsType) => Drop(
        Pickups.FirstOrDefault(kind => kind.Prototype is BulletsPickup bullets && bullets.BulletType == bulletsType),
        position,
        $"Pickup bullets for weapon {bulletsType} not assigned!");

    /// <summary>
    /// The last energy template wins here, whereas the other kinds take the first match, so the
    /// order of Pickups matters.
    /// </summary>
    public void GenerateEnergyOnPoint(Vector3 position) =>
        Drop(Pickups.LastOrDefault(kind => kind.Prototype is EnergyPickup), position, "Pickup Energy not assigned!");

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType healthPackType)
    {
        // Draws 0, 1 or 2, which are Small, Medium and Large; the upper bound 3 is exclusive.
        var size = healthPackType == HealthPackType.Random ? (HealthPackType)Rng.Range(0, 3) : healthPackType;
        Drop(
            Pickups.FirstOrDefault(kind => kind.Prototype is HealthPickup pack && pack.HealthPackType == size),
            position,
            $"Pickup for Helathpack type of {healthPackType} not assigned!");
    }

    public void GenerateBodyArmorOnPoint(Vector3 position) =>
        Drop(Pickups.FirstOrDefault(kind => kind.Prototype is BodyArmorPickUp), position, "Pickup BodyArmor not assigned!");

    public void RegisterPickup(PickUp pickUp)
    {
        ControllPickupsCount();
        dropedPickup.Add(pickUp);
        ForgetTaking(pickUp);
        // Covers a pickup that goes back untaken, as when its sector falls dormant; for a taken
        // one the removal finds nothing.
        PoolManager.Instance.AddBeforeReturnEvent(pickUp, _ => dropedPickup.Remove(pickUp));
    }

    public void OnTakedPickup(PickUp pickUp)
    {
        PlayAt(pickUp, SoundOf(pickUp));
        takedPickup.Add(pickUp);
        dropedPickup.Remove(pickUp);
    }

    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    /// <summary>Call when a pooled copy is put out again, or it still counts as taken from its last life.</summary>
    public void ForgetTaking(PickUp pickUp) => takedPickup.Remove(pickUp);

    /// <summary>
    /// Replaces a bare manager that Instance may already have made, so this one's templates and
    /// sounds apply from here on.
    /// </summary>
    protected override void OnCreate() => instance = this;

    /// <summary>
    /// A missing template throws before the cap is applied, so no older drop is lost.
    /// </summary>
    void Drop(Template<PickUp>? template, Vector3 position, string whenMissing) => RegisterPickup(
        PoolManager.Instance.GetFromPool(
            template ?? throw new InvalidOperationException(whenMissing), position, Quaternion.Identity));

    void ControllPickupsCount()
    {
        if (dropedPickup.Count < MaxPlacedPickups)
            return;

        var oldest = dropedPickup[0];
        // Must come before the return to the pool: the return event removes the same pickup, and
        // RemoveAt(0) after it would hit the next one.
        dropedPickup.RemoveAt(0);
        PoolManager.Instance.ReturnToPool(oldest);
        // Being pushed out by the cap counts as taking, so PickupWasTaked answers true for it.
        takedPickup.Add(oldest);
    }

    /// <summary>
    /// A weapon pickup gets null here because it plays its own clip in TakePickUp; PlayAt skips
    /// null.
    /// </summary>
    SoundClip? SoundOf(PickUp pickUp) => pickUp switch
    {
        MoneyPickup => MoneyPickupSound,
        BulletsPickup => BulletsPickupSound,
        HealthPickup => HealthPackPickupSound,
        QuestPickUp => QuestItemPickupSound,
        CollectionPickup => CollectionItemPickupSound,
        _ => null,
    };
}
