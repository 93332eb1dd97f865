namespace Content.Weapons.Models;

/// <summary>The mesh and the icon of each weapon, made when first needed.</summary>
public static class WeaponModels
{
    /// <summary>Where the minigun's barrels turn.</summary>
    public static readonly Vector3 MinigunHub = new(0, 0.11f, 0.28f);

    static readonly Dictionary<WeaponNameList, Mesh> meshes = [];
    static readonly Dictionary<WeaponNameList, Sprite> icons = [];

    public static Mesh MinigunBody => field ??= MeshBuilder.Make("MinigunBody", GunShapes.MinigunBody);

    public static Mesh MinigunBarrels => field ??= MeshBuilder.Make("MinigunBarrels", GunShapes.MinigunBarrels);

    public static Mesh Of(WeaponNameList weapon) =>
        meshes.TryGetValue(weapon, out var mesh) ? mesh : meshes[weapon] = MeshBuilder.Make(weapon.ToString(), WeaponTable.Row(weapon).Shape);

    public static Sprite Icon(WeaponNameList weapon) =>
        icons.TryGetValue(weapon, out var icon) ? icon : icons[weapon] = BakeIcon(weapon);

    // Hand weapons stand upright, so their picture is laid on its side.
    static Sprite BakeIcon(WeaponNameList weapon) =>
        IconBaker.Bake(
            () => Of(weapon), WeaponTable.Row(weapon).IsHandWeapon ? IconView.Side with { Roll = -68 } : IconView.Side);

    /// <summary>The body with its barrels in place, as a single model.</summary>
    public static void WholeMinigun(MeshBuilder m)
    {
        m.Append(MinigunBody);
        using (m.At(MinigunHub))
            m.Append(MinigunBarrels);
    }
}
