using Content.Weapons;
using Content.Weapons.Models;
using static Content.Economy.Goods.Shelf;
using static Game.Economy.Items.WeaponNameList;
using Stance = Game.Economy.Preview.PreviewAnimType;

namespace Content.Economy.Goods;

/// <summary>The five tabs of weapons.</summary>
static class Armoury
{
    public static void Stock(SceneObject registry)
    {
        var melee = Tab(registry, "Melee", Icons.Knife, ItemsTypes.Weapon, TypeWeaponChecking.MeleeWeapon);
        Sell(melee, Baton, Money(150), Stance.Melee, "Left behind by the night watch.");
        Sell(melee, Bat, Money(0), Stance.BaseBoll, "On the house. Every courier needs one.");
        Sell(melee, SmallKnife, Money(200), Stance.Knife, "Opens parcels, and ends arguments quickly.");
        Sell(melee, Crowbar, Money(400), Stance.Melee, "The key to every crate in the harbour.");
        Sell(melee, GolfClub, Money(800, level: 2), Stance.BaseBoll, "The longest reach in the bag.");
        Sell(melee, Knife, Money(1200, level: 3), Stance.Knife, "Quick, quiet and proof against salt.");
        Sell(melee, Axe, Money(2500, level: 5), Stance.AXE, "Slow to swing, and rarely swung twice.");
        Sell(melee, PlasmaBlades, Gems(300, vip: 1), Stance.Knife, "The hardest hit that fits in one hand.");

        var pistols = Tab(registry, "Pistols", Icons.Pistol, ItemsTypes.Weapon, TypeWeaponChecking.Pistols);
        Sell(pistols, Glock, Money(500), Stance.Pistol, "Light, honest and cheap to feed.");
        Sell(pistols, Magnum, Money(1800, level: 2), Stance.Pistol, "Six heavy rounds. Make them count.");
        Sell(pistols, Uzi, Gems(80), Stance.Pistol, "Empties itself before you can regret it.");
        Sell(pistols, DesertEagle, Gems(110), Stance.Pistol, "Hits as loudly as it shines.");
        Sell(pistols, Blaster, Gems(180, level: 4), Stance.Pistol, "Bolts of light, quick and almost without recoil.");

        var rifles = Tab(registry, "Rifles", Icons.Rifle, ItemsTypes.Weapon, TypeWeaponChecking.Rifles);
        Sell(rifles, Ak74, Money(4000), Stance.Rifle, "Works wet, dry or full of sand.");
        Sell(rifles, M4A1, Money(8000, level: 5), Stance.Rifle, "Steady and exact at any range.");
        Sell(rifles, PKM, Money(18_000, level: 9), Stance.Rifle, "A belt long enough to hold a street.");
        Sell(rifles, Lasergun, Gems(350, level: 6), Stance.Rifle, "Runs on your stamina, not on rounds.");

        var shotguns = Tab(registry, "Shotguns", Icons.Burst, ItemsTypes.Weapon, TypeWeaponChecking.Shotguns);
        Sell(shotguns, Shotgun, Money(2200), Stance.Shotgun, "Clears a deck, one pump at a time.");
        Sell(shotguns, ShortShotgun, Money(3500, level: 4), Stance.Shotgun, "Two barrels, best used up close.");
        Sell(shotguns, SPAS, Money(11_000, level: 7), Stance.Shotgun, "Ten shells as fast as you can pull.");

        var heavy = Tab(registry, "Heavy", Icons.Rocket, ItemsTypes.Weapon, TypeWeaponChecking.HeavyWeapon);
        Sell(heavy, Launcher, Money(14_000, level: 6), Stance.Shotgun, "Lobs grenades over whatever is in the way.");
        Sell(heavy, RPG, Money(25_000, level: 10), Stance.RPG, "For when the target has wheels or tracks.");
        Sell(heavy, Minigun, Gems(400), Stance.Minigun, "Takes a moment to spin up. Then it rains.");
        Sell(heavy, Railgun, Gems(600, vip: 3), Stance.Rifle, "One breath, one shot, one straight line.");
        Sell(heavy, FLASH, Gems(700, level: 12, vip: 2), Stance.RPG, "Rockets that leave the street burning.");
    }

    static void Sell(Shelf shelf, WeaponNameList name, ShopVariables terms, Stance stance, string description)
    {
        var weapon = WeaponTemplates.Of(name);
        var model = new Template($"{name}Preview", root =>
        {
            root.Add(new MeshVisual { Mesh = WeaponModels.Of(name) });
            if (stance is Stance.Rifle or Stance.Shotgun)
                root.AddChild("Support", GunParts.SupportingWrist).Add(new PreviewHandTarget());
        });
        shelf.Add(ItemIds.Weapon(name), weapon.Prototype.Name, description, terms, WeaponModels.Icon(name),
            new GameItemWeapon { Weapon = weapon }, new() { PreviewModel = model, PreviewAnimation = stance });
    }
}
