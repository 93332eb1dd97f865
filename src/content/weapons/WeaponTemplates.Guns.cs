/*
 * Turns a weapon component and a mesh into a gun that can be held, with its muzzle measured from
 * the mesh instead of being set by hand.
 */
using Content.Characters.Humans;
using Content.Weapons.Models;
using static Game.Weapons.Guns.RangedWeaponType;

namespace Content.Weapons;

public static partial class WeaponTemplates
{
    static RangedWeapon BuildGun(SceneObject root, WeaponNameList name, Func<RangedWeapon> make)
    {
        var gun = root.Add(make());
        var mesh = WeaponModels.Of(name);
        // Averages the height of the vertices in the frontmost 3 mm. A pistol whose barrel is
        // centred at 0.085 gets its muzzle at that height, 3 cm ahead of the mesh.
        float bore = mesh.Positions.Where(point => point.Z > mesh.Bounds.Max.Z - 0.003f).Average(point => point.Y);
        gun.Muzzle = root.AddChild(RangedWeapon.MuzzleName, new(0, bore, mesh.Bounds.Max.Z + 0.03f)).Transform;

        var model = AddModel(root, gun is MinigunRangedWeapon ? WeaponModels.MinigunBody : mesh);
        gun.WeaponObjects = [model];
        if (gun is MinigunRangedWeapon minigun)
        {
            minigun.RotatedObject = AddModel(model, WeaponModels.MinigunBarrels, WeaponModels.MinigunHub);
            // Turned 90 degrees about x, so that its own y axis lies along the barrels. It hangs
            // on the body, so it doesn't spin with them.
            minigun.RotationAxisY = model.AddChild("SpinAxis", WeaponModels.MinigunHub, new(90, 0, 0)).Transform;
        }

        // A launcher rides on the shoulder, but the left hand still takes its front grip to aim it.
        if (GunCarrying.IsLongGun(gun.RangedWeaponType) || gun.RangedWeaponType == RocketLauncher)
            root.AddChild("Support", GunParts.SupportingWrist).Add(new SupportHandTarget());
        return gun;
    }
}
