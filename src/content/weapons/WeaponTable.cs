/*
 * Lists the weapons of the game, one WeaponRow for each, with its item number, model, shop terms
 * and the figures or function that make it. Hand and Gun build the rows of weapons on sale, and
 * Bullets and Pellets fill in what bullet guns and shotguns share. Guns are described by
 * functions, so reading the table creates none. Row finds a row by name, and OnSale gives those
 * with a sale in table order. The name index is built from Rows while the class initialises, so it
 * must stay below them.
 */
using Content.Weapons.Models;
using static Content.Economy.Goods.Shelf;
using static Content.Weapons.WeaponRack;
using static Game.Economy.Items.WeaponNameList;
using static Game.Weapons.Guns.RangedWeaponType;
using static Game.Weapons.Melee.MeleeWeapon.MeleeWeaponType;
using Stance = Game.Economy.Preview.PreviewAnimType;

namespace Content.Weapons;

/// <summary>The racks of the shop's weapons, which are its tabs in this order.</summary>
public enum WeaponRack
{
    /// <summary>
    /// The racks follow the same order as the groups of rows in the table. A row picks its rack in
    /// Sell, apart from its melee family or weapon type.
    /// </summary>
    Melee,
    /// <summary>
    /// Also holds the submachine gun, whose weapon type is SMG, and the blaster: a rack does not
    /// follow from the type.
    /// </summary>
    Pistols,
    /// <summary>
    /// Also holds the machine gun and the laser that feeds on stamina, which have the type Rifle
    /// too.
    /// </summary>
    Rifles,
    /// <summary>
    /// The rows of this rack get their guns from Pellets.
    /// </summary>
    Shotguns,
    /// <summary>
    /// The rows here share the type Heavy but differ in build: three launch projectiles, one is a
    /// minigun and one fires a beam.
    /// </summary>
    Heavy,
}

/// <param name="Delay">Seconds between strikes.</param>
/// <param name="Reach">Metres from the hand to the tip.</param>
public sealed record HandWeapon(
    string Name, MeleeWeapon.MeleeWeaponType Family, float Damage, float Delay, float Reach, SoundClip Swing, SoundClip Hit);

/// <summary>Where the shop sells a weapon, on what terms, how the dummy holds it, and what the shop says of it.</summary>
public sealed record WeaponSale(WeaponRack Rack, ShopVariables Terms, Stance Stance, string Description);

/// <summary>Everything that makes one weapon.</summary>
/// <param name="Name">The weapon's member of its list. Saves and the combo meter know a weapon by it.</param>
/// <param name="ItemId">The weapon's item number, which saves hold: it never changes nor passes to another weapon.</param>
/// <param name="Shape">The model: the origin is the middle of the gripping palm, and the barrel runs along +z.</param>
public sealed record WeaponRow(WeaponNameList Name, int ItemId, Action<MeshBuilder> Shape, WeaponSale? Sale)
{
    /// <summary>What a hand weapon is made of. A row without it or <see cref="Gun"/> is built by a body of its own.</summary>
    public HandWeapon? Hand { get; init; }

    /// <summary>
    /// Makes a new gun with its figures at each call, so one row can serve many builds without
    /// sharing a component. Null marks a hand weapon for IsHandWeapon, which therefore holds for
    /// the fists as well, whose row has neither Hand nor Gun.
    /// </summary>
    public Func<RangedWeapon>? Gun { get; init; }

    /// <summary>What the builder adds beyond the common parts.</summary>
    public Action<SceneObject, Weapon>? Finish { get; init; }

    /// <summary>Held, shown and pictured like a hand weapon rather than a gun.</summary>
    public bool IsHandWeapon => Gun is null;
}

/// <summary>
/// One row for each weapon, in the order of the shop. Numbers are written in, so the order of rows and of the list is free.
/// </summary>
public static class WeaponTable
{
    /// <summary>Metres that a bullet carries.</summary>
    const float BulletRange = 150;

    /// <summary>
    /// Metres that shotgun pellets carry, set by Pellets. The energy guns, the launchers and the
    /// minigun take neither this nor BulletRange, and keep the AttackDistance that their component
    /// starts with.
    /// </summary>
    const float PelletRange = 40;

    /// <summary>Members of the list that name no weapon of their own.</summary>
    public static readonly WeaponNameList[] Markers =
        [WeaponNameList.SuperKick, WeaponNameList.Ability, WeaponNameList.Any, WeaponNameList.None];

    /// <summary>
    /// Item numbers 0 and 101 to 125 are taken, though not in row order: the submachine gun has
    /// 117, between 109 and 110. A new row needs a number from 126 on. Names are qualified where
    /// two static imports share them, as Knife is both a weapon and a melee family, while a bare
    /// Pistol is the pose. The laser rifle calls no Loads, since it spends 4 energy a shot, so its
    /// ammunition fields keep their defaults. The fists have no figures here because Fists builds
    /// them on the body.
    /// </summary>
    public static readonly WeaponRow[] Rows =
    [
        new(WeaponNameList.Fists, 0, HandWeaponShapes.Fist, Sale: null),

        Hand(Baton, 101, HandWeaponShapes.Baton,
            new("Night Stick", BattleAxe, 26, 0.75f, 0.52f, WeaponSounds.Swing, WeaponSounds.Club),
            Sell(Melee, Money(150), Stance.Melee, "Left behind by the night watch.")),
        Hand(Bat, 102, HandWeaponShapes.Bat,
            new("Home Run", DoubleHand, 35, 0.8f, 0.75f, WeaponSounds.HeavySwing, WeaponSounds.Club),
            Sell(Melee, Money(0), Stance.BaseBoll, "On the house. Every courier needs one.")),
        Hand(SmallKnife, 103, HandWeaponShapes.PocketKnife,
            new("Pocket Knife", MeleeWeapon.MeleeWeaponType.Knife, 24, 0.5f, 0.2f, WeaponSounds.BladeSwing, WeaponSounds.Slash),
            Sell(Melee, Money(200), Stance.Knife, "Opens parcels, and ends arguments quickly.")),
        Hand(Crowbar, 104, HandWeaponShapes.Crowbar,
            new("Dock Crowbar", BattleAxe, 42, 0.8f, 0.6f, WeaponSounds.HeavySwing, WeaponSounds.Iron),
            Sell(Melee, Money(400), Stance.Melee, "The key to every crate in the harbour.")),
        Hand(GolfClub, 105, HandWeaponShapes.GolfClub,
            new("Long Driver", DoubleHand, 48, 0.8f, 0.88f, WeaponSounds.HeavySwing, WeaponSounds.Iron),
            Sell(Melee, Money(800, level: 2), Stance.BaseBoll, "The longest reach in the bag.")),
        Hand(WeaponNameList.Knife, 106, HandWeaponShapes.Knife,
            new("Diver's Knife", MeleeWeapon.MeleeWeaponType.Knife, 38, 0.5f, 0.34f, WeaponSounds.BladeSwing, WeaponSounds.Slash),
            Sell(Melee, Money(1200, level: 3), Stance.Knife, "Quick, quiet and proof against salt.")),
        Hand(Axe, 107, HandWeaponShapes.Axe,
            new("Fire Axe", BattleAxe, 75, 0.95f, 0.7f, WeaponSounds.HeavySwing, WeaponSounds.Slash),
            Sell(Melee, Money(2500, level: 5), Stance.AXE, "Slow to swing, and rarely swung twice.")),
        Hand(PlasmaBlades, 125, HandWeaponShapes.PlasmaBlades,
            new("Plasma Blades", MeleeWeapon.MeleeWeaponType.Knife, 100, 0.5f, 0.8f, WeaponSounds.PlasmaSwing, WeaponSounds.Sizzle),
            Sell(Melee, Gems(300, vip: 1), Stance.Knife, "The hardest hit that fits in one hand.")) with
        {
            Finish = (_, weapon) =>
            {
                // HandWeapon has no field for the kind of damage, so it is set on the finished
                // weapon; the other hand rows keep their component's default.
                weapon.WeaponDamageType = DamageType.Energy;
                // Row looks in the name index, which is still null while Rows is being filled. The
                // call works here because the lambda runs later, when the weapon is built; made
                // directly in the row it would fail. Reach is read from the row, 0.8, so that a
                // change of the blade's length goes to the rewards as well.
                ComboRewards.AddBladeRewards((MeleeWeapon)weapon, Row(PlasmaBlades).Hand!.Reach);
            },
        },

        Gun(Glock, 108, GunShapes.ServicePistol,
            () => Bullets("Wasp 9", WeaponTypes.Pistol, Pistol, WeaponSounds.Pistol)
                .Fires(damage: 25, delay: 0.35f, scatter: 1, kick: 1.4f).Loads(AmmoTypes.mm9, 12),
            Sell(Pistols, Money(500), Stance.Pistol, "Light, honest and cheap to feed.")),
        Gun(Magnum, 109, GunShapes.Revolver,
            () => Bullets("Old Salt", WeaponTypes.Pistol, Revolver, WeaponSounds.HeavyPistol)
                .Fires(damage: 60, delay: 0.65f, scatter: 0.6f, kick: 3)
                .Loads(AmmoTypes.Magnum357, 6, 1.4f, WeaponSounds.ShellReload),
            Sell(Pistols, Money(1800, level: 2), Stance.Pistol, "Six heavy rounds. Make them count.")),
        Gun(Uzi, 117, GunShapes.Submachine,
            () => Bullets("Hornet", WeaponTypes.SMG, Pistol, WeaponSounds.Submachine)
                .Fires(damage: 14, delay: 0.08f, scatter: 3.2f, kick: 0.25f).Loads(AmmoTypes.mm9, 32),
            Sell(Pistols, Gems(80), Stance.Pistol, "Empties itself before you can regret it.")),
        Gun(DesertEagle, 110, GunShapes.HandCannon,
            () => Bullets("Gold Commodore", WeaponTypes.Pistol, Pistol, WeaponSounds.HeavyPistol)
                .Fires(damage: 70, delay: 0.45f, scatter: 0.9f, kick: 3).Loads(AmmoTypes.Magnum357, 8),
            Sell(Pistols, Gems(110), Stance.Pistol, "Hits as loudly as it shines.")),
        Gun(Blaster, 119, GunShapes.Blaster,
            () => new RangedWeapon { Tracer = true }.Energy(ShotSFXType.Laser)
                .Is("Firefly", WeaponTypes.Pistol, Pistol, WeaponSounds.Blaster)
                .Fires(damage: 42, delay: 0.22f, scatter: 0.5f, kick: 0.7f).Loads(AmmoTypes.Battery, 20),
            Sell(Pistols, Gems(180, level: 4), Stance.Pistol, "Bolts of light, quick and almost without recoil.")),

        Gun(Ak74, 111, GunShapes.WoodRifle,
            () => Bullets("Deckhand", WeaponTypes.Rifle, AssaultRifle, WeaponSounds.Rifle)
                .Fires(damage: 22, delay: 0.11f, scatter: 2, kick: 0.4f).Loads(AmmoTypes.NATO556mm, 30),
            Sell(Rifles, Money(4000), Stance.Rifle, "Works wet, dry or full of sand.")),
        Gun(M4A1, 112, GunShapes.Carbine,
            () => Bullets("Kestrel Carbine", WeaponTypes.Rifle, SemiRiffle, WeaponSounds.Carbine)
                .Fires(damage: 27, delay: 0.1f, scatter: 1.1f, kick: 0.3f).Loads(AmmoTypes.NATO556mm, 30),
            Sell(Rifles, Money(8000, level: 5), Stance.Rifle, "Steady and exact at any range.")),
        Gun(PKM, 113, GunShapes.MachineGun,
            () => Bullets("Hailstorm", WeaponTypes.Rifle, AssaultRifle, WeaponSounds.MachineGun)
                .Fires(damage: 34, delay: 0.1f, scatter: 2.6f, kick: 0.4f)
                .Loads(AmmoTypes.mm762, 80, 2.2f, WeaponSounds.HeavyReload),
            Sell(Rifles, Money(18_000, level: 9), Stance.Rifle, "A belt long enough to hold a street.")),
        Gun(WeaponNameList.Lasergun, 120, GunShapes.LaserRifle,
            () => new EnergyAmmoRangedWeapon { EnergyPerShot = 4, IsFiniteAmmo = false }.Energy(ShotSFXType.Laser)
                .Is("Beacon", WeaponTypes.Rifle, RangedWeaponType.Lasergun, WeaponSounds.Laser)
                .Fires(damage: 55, delay: 0.25f, scatter: 0, kick: 0.4f),
            Sell(Rifles, Gems(350, level: 6), Stance.Rifle, "Runs on your stamina, not on rounds.")) with { Finish = Beam },

        Gun(WeaponNameList.Shotgun, 114, GunShapes.PumpShotgun,
            () => Pellets("Bosun Pump", damage: 12, delay: 0.9f, scatter: 6, shells: 6),
            Sell(Shotguns, Money(2200), Stance.Shotgun, "Clears a deck, one pump at a time.")),
        Gun(ShortShotgun, 115, GunShapes.SawnOff,
            () => Pellets("Short Fuse", damage: 16, delay: 0.45f, scatter: 10, shells: 2),
            Sell(Shotguns, Money(3500, level: 4), Stance.Shotgun, "Two barrels, best used up close.")),
        Gun(SPAS, 116, GunShapes.CombatShotgun,
            () => Pellets("Squall 12", damage: 14, delay: 0.4f, scatter: 5.5f, shells: 10),
            Sell(Shotguns, Money(11_000, level: 7), Stance.Shotgun, "Ten shells as fast as you can pull.")),

        Gun(WeaponNameList.Launcher, 118, GunShapes.GrenadeLauncher,
            () => new RangeWeaponProjectile { Projectile = Shells.Grenade, ProjectileSpeedRate = 32, CurveRate = 0.1f }
                .Is("Buoy Tosser", WeaponTypes.Heavy, RangedWeaponType.Launcher, WeaponSounds.Grenade)
                .Fires(damage: 40, delay: 0.8f, scatter: 0.5f, kick: 3).Loads(AmmoTypes.Grenade, 6, 2, WeaponSounds.ShellReload),
            Sell(Heavy, Money(14_000, level: 6), Stance.Shotgun, "Lobs grenades over whatever is in the way.")),
        Gun(RPG, 123, GunShapes.RocketLauncher,
            () => new RangeWeaponProjectile { Projectile = Shells.Rocket }
                .Is("Harpoon", WeaponTypes.Heavy, RocketLauncher, WeaponSounds.Rocket)
                .Fires(damage: 100, delay: 0.6f, scatter: 0, kick: 4.5f)
                .Loads(AmmoTypes.Rocket, 1, 1.4f, WeaponSounds.HeavyReload),
            Sell(Heavy, Money(25_000, level: 10), Stance.RPG, "For when the target has wheels or tracks.")),
        Gun(WeaponNameList.Minigun, 124, WeaponModels.WholeMinigun,
            () => new MinigunRangedWeapon { BigGun = true, CrankingCounter = 14, Tracer = true, SoundHit = WeaponSounds.BulletHit }
                .Is("Maelstrom", WeaponTypes.Heavy, RangedWeaponType.Minigun, WeaponSounds.Minigun)
                .Fires(damage: 24, delay: 0.055f, scatter: 3, kick: 0.15f)
                .Loads(AmmoTypes.mm762, 200, 2.5f, WeaponSounds.HeavyReload),
            Sell(Heavy, Gems(400), Stance.Minigun, "Takes a moment to spin up. Then it rains.")),
        Gun(Railgun, 121, GunShapes.Railgun,
            () => new RangedWeapon().Energy(ShotSFXType.AlternativeLaser)
                .Is("Longitude", WeaponTypes.Heavy, RangedWeaponType.Lasergun, WeaponSounds.Railgun)
                .Fires(damage: 320, delay: 1.2f, scatter: 0, kick: 4)
                .Loads(AmmoTypes.HVBattery, 4, 1.6f, WeaponSounds.HeavyReload),
            Sell(Heavy, Gems(600, vip: 3), Stance.Rifle, "One breath, one shot, one straight line.")) with { Finish = Beam },
        Gun(FLASH, 122, GunShapes.Incendiary,
            () => new RangeWeaponProjectile { Projectile = Shells.Incendiary, ProjectileSpeedRate = 42 }
                .Is("Bonfire", WeaponTypes.Heavy, RocketLauncher, WeaponSounds.Rocket)
                .Fires(damage: 40, delay: 1, scatter: 0.5f, kick: 3)
                .Loads(AmmoTypes.HomingRocket, 4, 2, WeaponSounds.HeavyReload),
            Sell(Heavy, Gems(700, level: 12, vip: 2), Stance.RPG, "Rockets that leave the street burning.")),
    ];

    /// <summary>The first row of each member. The content check tells of members with no row or with more than one.</summary>
    static readonly Dictionary<WeaponNameList, WeaponRow> ByName =
        Rows.GroupBy(row => row.Name).ToDictionary(group => group.Key, group => group.First());

    /// <summary>What the shop sells, in its order.</summary>
    public static IEnumerable<WeaponRow> OnSale => Rows.Where(row => row.Sale is not null);

    /// <summary>
    /// Throws for a name with no row, which includes the Markers such as Ability. When two rows
    /// share a name the one higher in the table is returned, because the index keeps the first of
    /// each group.
    /// </summary>
    public static WeaponRow Row(WeaponNameList name) => ByName.TryGetValue(name, out var row)
        ? row
        : throw new ArgumentException($"The weapon {name} has no row in {nameof(WeaponTable)}.", nameof(name));

    /// <summary>
    /// Leaves Gun null, which makes IsHandWeapon true. The sale is required here, so a weapon that
    /// is not sold needs a plain constructor call, as the fists have.
    /// </summary>
    static WeaponRow Hand(WeaponNameList name, int id, Action<MeshBuilder> shape, HandWeapon make, WeaponSale sale) =>
        new(name, id, shape, sale) { Hand = make };

    /// <summary>
    /// Stores the function without calling it, so no gun is built while the table loads. A row that
    /// needs Finish adds it through a with expression, which copies the row and leaves the copy in
    /// the table.
    /// </summary>
    static WeaponRow Gun(WeaponNameList name, int id, Action<MeshBuilder> shape, Func<RangedWeapon> make, WeaponSale sale) =>
        new(name, id, shape, sale) { Gun = make };

    static WeaponSale Sell(WeaponRack rack, ShopVariables terms, Stance stance, string description) =>
        new(rack, terms, stance, description);

    /// <summary>
    /// Serves as Finish for the laser rifle and the railgun. It reads the look that Energy stored
    /// on the gun, so the make function must call Energy: Laser gives the laser beam,
    /// AlternativeLaser the plasma one. The cast needs a RangedWeapon, so this cannot finish a hand
    /// weapon.
    /// </summary>
    static void Beam(SceneObject root, Weapon gun) => root.Add(ShotEffects.Beam(((RangedWeapon)gun).ShotSfx));

    /// <summary>
    /// Leaves damage, delay and ammunition to the Fires and Loads that follow in the row, which can
    /// go on with the chain because the gun is returned. Type and pose are chosen apart: the
    /// submachine gun is of type SMG but has the Pistol pose.
    /// </summary>
    static RangedWeapon Bullets(string name, WeaponTypes type, RangedWeaponType pose, SoundClip shot) =>
        new RangedWeapon { Tracer = true, SoundHit = WeaponSounds.BulletHit, AttackDistance = BulletRange }.Is(name,
            type, pose, shot);

    /// <summary>
    /// Fixes what the three shotguns share: a kick of 4, cal12 ammunition and a recharge of 1.4
    /// seconds, which is the length of the ShellReload clip, so change those two together. The
    /// argument shells is the capacity of the cartridge and not a number of pellets; the sawn-off
    /// passes 2 for its two barrels.
    /// </summary>
    static RangedWeapon Pellets(string name, float damage, float delay, float scatter, int shells) =>
        new RangedWeapon { Tracer = true, AttackDistance = PelletRange, RangedFireDistanceNPC = 9 }
            .Is(name, WeaponTypes.Shotgun, RangedWeaponType.Shotgun, WeaponSounds.Shotgun)
            .Fires(damage, delay, scatter, kick: 4).Loads(AmmoTypes.cal12, shells, 1.4f, WeaponSounds.ShellReload);
}
