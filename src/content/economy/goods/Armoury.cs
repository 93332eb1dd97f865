/*
 * Turns the weapon table into shop shelves, one tab for each rack in the order of the enum's
 * values. Only rows with a sale are taken, and each becomes an item under the ID written in its
 * row. Packs look weapons up by that ID, so this has to run before they are put together.
 */
using Content.Weapons;
using Content.Weapons.Models;
using static Content.Economy.Goods.Shelf;
using Stance = Game.Economy.Preview.PreviewAnimType;

namespace Content.Economy.Goods;

/// <summary>The five tabs of weapons, filled from the weapons' rows.</summary>
static class Armoury
{
    public static void Stock(SceneObject registry)
    {
        foreach (var rack in Enum.GetValues<WeaponRack>())
        {
            // The last arm takes whatever is not named above it, so a new rack would land among
            // the heavy weapons until it gets its own arm.
            var (icon, analytics) = rack switch
            {
                WeaponRack.Melee => (Icons.Knife, TypeWeaponChecking.MeleeWeapon),
                WeaponRack.Pistols => (Icons.Pistol, TypeWeaponChecking.Pistols),
                WeaponRack.Rifles => (Icons.Rifle, TypeWeaponChecking.Rifles),
                WeaponRack.Shotguns => (Icons.Burst, TypeWeaponChecking.Shotguns),
                _ => (Icons.Rocket, TypeWeaponChecking.HeavyWeapon),
            };
            var tab = Tab(registry, rack.ToString(), icon, ItemsTypes.Weapon, analytics);
            foreach (var row in WeaponTable.OnSale.Where(row => row.Sale!.Rack == rack))
                Sell(tab, row, row.Sale!);
        }
    }

    static void Sell(Shelf shelf, WeaponRow row, WeaponSale sale)
    {
        var weapon = WeaponTemplates.Of(row.Name);
        var model = new Template($"{row.Name}Preview", root =>
        {
            root.Add(new MeshVisual { Mesh = WeaponModels.Of(row.Name) });
            // Long guns are held with two hands, so their preview also carries a target for the
            // supporting hand, placed at the wrist.
            if (sale.Stance is Stance.Rifle or Stance.Shotgun)
                root.AddChild("Support", GunParts.SupportingWrist).Add(new PreviewHandTarget());
        });
        shelf.Add(row.ItemId, weapon.Prototype.Name, sale.Description, sale.Terms, WeaponModels.Icon(row.Name),
            new GameItemWeapon { Weapon = weapon }, new() { PreviewModel = model, PreviewAnimation = sale.Stance });
    }
}
