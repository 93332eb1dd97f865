/*
 * Defines the weapon sets as templates. Set makes the root with two hand objects and then passes
 * the hands to a callback, which hangs weapons on them through Punches, Gun or WeaponTemplates.
 * The weapons come out of the shared builders with their own numbers, which are overwritten here
 * straight afterwards. NpcTemplates picks one set for each person.
 */
using Content.Weapons;

namespace Content.Npc;

/// <summary>The sets of weapons that people fight with. They hit softer, slower and wider than in the player's hands.</summary>
static class NpcArms
{
    public static readonly Template<WeaponForSmartHumanoidNPC> Bare =
        Set("Fists", (left, right) => Punches(left, right, damage: 9));

    public static readonly Template<WeaponForSmartHumanoidNPC> Club = Set("Club", (_, right) =>
    {
        // The cast needs the bat's template to yield a MeleeWeapon; another type would throw while
        // the set is being built. This set has no fists to fall back on.
        var bat = (MeleeWeapon)WeaponTemplates.AddTo(right, WeaponNameList.Bat);
        (bat.Damage, bat.AttackDelay) = (18, 1.7f);
    });

    public static readonly Template<WeaponForSmartHumanoidNPC> Pistol = Set("Pistol", (left, right) =>
    {
        // 8 rounds are loaded and 32 lie outside the cartridge, which is enough for four refills.
        Gun(right, WeaponNameList.Glock, damage: 9, delay: 0.9f, scatter: 7, range: 15, cartridge: 8, ammo: 32);
        Punches(left, right, damage: 9);
    });

    public static readonly Template<WeaponForSmartHumanoidNPC> Rifle = Set("Rifle", (left, right) =>
    {
        Gun(right, WeaponNameList.M4A1, damage: 6, delay: 0.25f, scatter: 7, range: 20, cartridge: 12, ammo: 96);
        Punches(left, right, damage: 15);
    });

    public static readonly Template<WeaponForSmartHumanoidNPC> Robot = Set("Robot", (left, right) =>
    {
        // The longer reload replaces the default of 2.2. The reserve of 200 refills a cartridge of
        // 8 twenty-five times.
        Gun(right, WeaponNameList.PKM, damage: 5, delay: 0.3f, scatter: 10, range: 18, cartridge: 8, ammo: 200, reload: 3);
        Punches(left, right, damage: 20);
    });

    /// <summary>
    /// Appends "Arms" to the name, so "Club" becomes "ClubArms". The callback is kept and runs when
    /// the template is built, not when the field is set.
    /// </summary>
    static Template<WeaponForSmartHumanoidNPC> Set(string name, Action<SceneObject, SceneObject> arm) =>
        new(name + "Arms", root =>
    {
        var set = root.Add(new WeaponForSmartHumanoidNPC
        {
            LeftHandWeaponPlaceholder = root.AddChild("LeftHand"),
            RightHandWeaponPlaceholder = root.AddChild("RightHand"),
        });
        // Runs last because the callback needs both hands to exist.
        arm(set.LeftHandWeaponPlaceholder, set.RightHandWeaponPlaceholder);
    });

    static void Punches(SceneObject left, SceneObject right, float damage)
    {
        var fists = Fists.AddTo(right, left, right);
        (fists.Damage, fists.AttackDelay) = (damage, 1.1f);
    }

    static void Gun(SceneObject hand, WeaponNameList model, float damage, float delay, float scatter,
        float range, int cartridge, int ammo, float reload = 2.2f)
    {
        var gun = (RangedWeapon)WeaponTemplates.AddTo(hand, model);
        (gun.Damage, gun.AttackDelay, gun.ScatterAngle, gun.RangedFireDistanceNPC) = (damage, delay, scatter, range);
        (gun.AmmoCartridgeCapacity, gun.AmmoOutOfCartridgeCount, gun.RechargeDelay) = (cartridge, ammo, reload);
    }
}
