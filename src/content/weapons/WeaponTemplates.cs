/*
 * Builds weapons from their table rows, either through a cached template or straight into a hand.
 * Both ways end in Build, which picks the melee or gun builder, lets the row finish the result and
 * then labels it.
 */
using Content.Weapons.Models;

namespace Content.Weapons;

/// <summary>Every weapon that a person can hold.</summary>
public static partial class WeaponTemplates
{
    static readonly Dictionary<WeaponNameList, Template<Weapon>> templates = [];

    /// <summary>What the shop sells, in its order.</summary>
    public static IEnumerable<WeaponNameList> Sold => WeaponTable.OnSale.Select(row => row.Name);

    /// <summary>
    /// The first request for a name stores its template, and later ones get the same object back.
    /// </summary>
    public static Template<Weapon> Of(WeaponNameList name) =>
        templates.TryGetValue(name, out var template)
            ? template
            : templates[name] = new(name.ToString(), root => Build(root, name));

    /// <summary>Builds a weapon right in a hand, for somebody who never parts with it.</summary>
    public static Weapon AddTo(SceneObject hand, WeaponNameList name) => Build(hand.AddChild(name.ToString()), name);

    static Weapon Build(SceneObject root, WeaponNameList name)
    {
        var row = WeaponTable.Row(name);
        // A row with both specs would become a hand weapon, as that case is tried first.
        Weapon weapon = (row.Hand, row.Gun) switch
        {
            ({ } hand, _) => BuildHandWeapon(root, name, hand),
            (_, { } gun) => BuildGun(root, name, gun),
            _ => throw new ArgumentException($"The {name} are built on a body of their own, not as a template.", nameof(name)),
        };
        // Runs before the name and icon are set, so a finisher can't override either of them.
        row.Finish?.Invoke(root, weapon);
        weapon.WeaponNameInList = name;
        weapon.image = WeaponModels.Icon(name);
        return weapon;
    }

    static SceneObject AddModel(SceneObject parent, Mesh mesh, Vector3 position = default)
    {
        var model = parent.AddChild("Model", position);
        model.Add(new MeshVisual { Mesh = mesh, DrawDistance = 60 });
        return model;
    }
}
