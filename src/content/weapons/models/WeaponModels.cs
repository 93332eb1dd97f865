using static Game.Economy.Items.WeaponNameList;

namespace Content.Weapons.Models;

/// <summary>The mesh and the icon of each weapon, made when first needed.</summary>
public static class WeaponModels
{
    /// <summary>Where the minigun's barrels turn.</summary>
    public static readonly Vector3 MinigunHub = new(0, 0.11f, 0.28f);

    static readonly Dictionary<WeaponNameList, Action<MeshBuilder>> Shapes = new()
    {
        [WeaponNameList.Fists] = HandWeaponShapes.Fist,
        [Baton] = HandWeaponShapes.Baton,
        [Bat] = HandWeaponShapes.Bat,
        [SmallKnife] = HandWeaponShapes.PocketKnife,
        [Crowbar] = HandWeaponShapes.Crowbar,
        [GolfClub] = HandWeaponShapes.GolfClub,
        [Knife] = HandWeaponShapes.Knife,
        [Axe] = HandWeaponShapes.Axe,
        [PlasmaBlades] = HandWeaponShapes.PlasmaBlades,
        [Glock] = GunShapes.ServicePistol,
        [Magnum] = GunShapes.Revolver,
        [DesertEagle] = GunShapes.HandCannon,
        [Ak74] = GunShapes.WoodRifle,
        [M4A1] = GunShapes.Carbine,
        [PKM] = GunShapes.MachineGun,
        [Shotgun] = GunShapes.PumpShotgun,
        [ShortShotgun] = GunShapes.SawnOff,
        [SPAS] = GunShapes.CombatShotgun,
        [Uzi] = GunShapes.Submachine,
        [Launcher] = GunShapes.GrenadeLauncher,
        [Blaster] = GunShapes.Blaster,
        [Lasergun] = GunShapes.LaserRifle,
        [Railgun] = GunShapes.Railgun,
        [FLASH] = GunShapes.Incendiary,
        [RPG] = GunShapes.RocketLauncher,
        [Minigun] = WholeMinigun,
    };

    static readonly Dictionary<WeaponNameList, Mesh> meshes = [];
    static readonly Dictionary<WeaponNameList, Sprite> icons = [];

    public static Mesh MinigunBody => field ??= MeshBuilder.Make("MinigunBody", GunShapes.MinigunBody);

    public static Mesh MinigunBarrels => field ??= MeshBuilder.Make("MinigunBarrels", GunShapes.MinigunBarrels);

    public static Mesh Of(WeaponNameList weapon) =>
        meshes.TryGetValue(weapon, out var mesh) ? mesh : meshes[weapon] = MeshBuilder.Make(weapon.ToString(), Shapes[weapon]);

    public static Sprite Icon(WeaponNameList weapon) =>
        icons.TryGetValue(weapon, out var icon) ? icon : icons[weapon] = BakeIcon(weapon);

    // Hand weapons stand upright, so their picture is laid on its side.
    static Sprite BakeIcon(WeaponNameList weapon) =>
        IconBaker.Bake(
            () => Of(weapon), weapon is >= Baton and <= Axe or PlasmaBlades ? IconView.Side with { Roll = -68 } : IconView.Side);

    static void WholeMinigun(MeshBuilder m)
    {
        m.Append(MinigunBody);
        using (m.At(MinigunHub))
            m.Append(MinigunBarrels);
    }
}
