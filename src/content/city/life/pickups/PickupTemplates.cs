/*
 * Declares a template for each kind of pickup, and all of them pass through Make, which adds the
 * model, glow, ring, trigger and component. Make takes functions rather than a finished mesh and
 * component, so a mesh is asked for only when a pickup is built, and each pickup gets a component
 * of its own. Weapon is a method because its template depends on an item id. Hoards places the
 * collectibles from their table here.
 */
using Content.Weapons.Models;
using static Content.City.Sites.CityPalette;

namespace Content.City.Life.Pickups;

/// <summary>Everything that can be picked up in the street, apart from quest items.</summary>
public static class PickupTemplates
{
    /// <summary>Height at which the model floats over the pickup's origin, in metres.</summary>
    const float Hover = 0.8f;

    public static readonly Template<PickUp> Money =
        Make("Money", () => PickupModels.Money, PickupModels.MoneyGreen, () => new MoneyPickup());
    public static readonly Template<PickUp> Energy =
        Make("Energy", () => PickupModels.Energy, PickupModels.EnergyYellow, () => new EnergyPickup());
    public static readonly Template<PickUp> Armour =
        Make("Armour", () => PickupModels.Armour, PickupModels.ArmourBlue, () => new BodyArmorPickUp());

    /// <summary>Small, medium and large.</summary>
    public static readonly Template<PickUp>[] HealthPacks =
        [.. Enum.GetValues<PickUpManager.HealthPackType>()
            .Where(size => size != PickUpManager.HealthPackType.Random).Select(HealthPack)];

    /// <summary>
    /// None has no entry, so looking it up by index throws.
    /// </summary>
    public static readonly Dictionary<AmmoTypes, Template<PickUp>> Ammunition =
        Enum.GetValues<AmmoTypes>().Where(calibre => calibre != AmmoTypes.None).ToDictionary(calibre => calibre, Rounds);

    /// <summary>
    /// Hoards pairs this table with its Spots by position, so the order must stay crystals,
    /// anchors, eggs.
    /// </summary>
    public static readonly Template<PickUp>[] Collectibles =
    [
        Collectible(CollectionPickUpsManager.CollectionTypes.Quarn, "Sea Crystals", () => PickupModels.Crystal, Theme.Gems),
        Collectible(
            CollectionPickUpsManager.CollectionTypes.Harnix, "Golden Anchors", () => PickupModels.Anchor, PickupModels.Brass),
        Collectible(
            CollectionPickUpsManager.CollectionTypes.Faberge, "Jewelled Eggs", () => PickupModels.Egg, PickupModels.Violet),
    ];

    /// <summary>
    /// Collectibles and weapons are left out. Each read builds a new array, so keep the result when
    /// reading it repeatedly.
    /// </summary>
    public static Template<PickUp>[] Droppable => [Money, Energy, Armour, .. HealthPacks, .. Ammunition.Values];

    /// <summary>
    /// Each call makes a new template, even for the same weapon and id.
    /// </summary>
    public static Template<PickUp> Weapon(WeaponNameList weapon, int itemId) =>
        Make(weapon.ToString(), () => WeaponModels.Of(weapon), Palette.CourierOrange,
            () => new WeaponPickup { GameItemWeaponId = itemId }, 1.4f);

    /// <summary>
    /// The model grows by 0.2 per step of the enum's number, so a size numbered 1 gets 0.85 + 0.2 =
    /// 1.05. Renumbering the enum would change the sizes.
    /// </summary>
    static Template<PickUp> HealthPack(PickUpManager.HealthPackType size) => Make(
        $"Health{size}", () => PickupModels.HealthKit, PickupModels.HealthPink, () =>
            new HealthPickup { HealthPackType = size }, 0.85f + 0.2f * (int)size);

    static Template<PickUp> Rounds(AmmoTypes calibre)
    {
        // Ammunition builds a new mesh on each call, so the Lazy keeps one per calibre for all its
        // pickups. The remainder wraps the colours: a calibre numbered Freight.Length takes colour
        // 0 again instead of running off the table.
        var model = new Lazy<Mesh>(() => PickupModels.Ammunition(Freight[(int)calibre % Freight.Length]));
        return Make(calibre.ToString(), () => model.Value, PickupModels.Brass, () => new BulletsPickup { BulletType = calibre });
    }

    static Template<PickUp> Collectible(
        CollectionPickUpsManager.CollectionTypes set, string title, Func<Mesh> model, Color glow) => Make(
        set.ToString(),
        model,
        glow,
        () => new CollectionPickup
        {
            CollectionType = set,
            m_ShowedName = title,
            collectionPickupSound = PickupSounds.Collectible,
        },
        1.4f);

    static Template<PickUp> Make(string name, Func<Mesh> model, Color glow, Func<PickUp> kind, float size = 1) =>
        new($"Pickup{name}", root =>
    {
        var mesh = model();
        var spinner = root.AddChild("RotateCenter", Vector3.Up * Hover);
        // The scale sits on the spinner, so the model grows with it while the ring and the
        // trigger, which hang on the root, stay the same for every kind.
        spinner.Transform.LocalScale = new(size);
        // Moving the model back by its centre makes it turn about its middle. The crystal, which
        // reaches from about -0.35 to 0.55, comes down by roughly 0.1.
        spinner.AddChild("Model", -mesh.Bounds.Centre).Add(new MeshVisual { Mesh = mesh, DrawDistance = 120 });
        spinner.Add(new SpriteVisual
        {
            Sprite = Puffs.Glow,
            Material = Materials.Glowing,
            Color = glow.WithAlpha(0.45f),
            Size = new(1.5f),
            FacesCamera = true,
        });
        // Laid flat and raised by 0.08, so that it does not flicker against the ground.
        root.AddChild("Ring", Vector3.Up * 0.08f, new(90, 0, 0))
            .Add(new SpriteVisual { Sprite = Puffs.Ring, Color = glow.WithAlpha(0.8f), Size = new(1.3f), DrawDistance = 50 });

        root.Layer = Layers.IgnoreCasts;
        // Centre and radius are both 0.8, so the sphere reaches from the pickup's origin up to
        // 1.6. As a trigger it reports contact without blocking anyone.
        root.Add(new SphereCollider { Centre = Vector3.Up * Hover, Radius = 0.8f, IsTrigger = true });
        // The component receives the spinner, which carries both model and glow, so turning it
        // leaves the ring still.
        root.Add(kind()).RotateCenter = spinner;
    });
}
