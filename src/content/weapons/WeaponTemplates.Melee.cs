/*
 * Builds a melee weapon whose hit trigger, attack distance and strike animations follow from its
 * spec.
 */
using Content.Weapons.Models;

namespace Content.Weapons;

public static partial class WeaponTemplates
{
    static MeleeWeapon BuildHandWeapon(SceneObject root, WeaponNameList name, HandWeapon spec)
    {
        AddModel(root, WeaponModels.Of(name));
        // Both numbers grow with reach: at 0.8 the trigger sits 0.48 up the weapon, and its size
        // is the forgiveness plus 0.1. The strike states share this one trigger.
        var edge = Strikes.AddTrigger(root, new(0, 0.6f * spec.Reach, 0), Strikes.Forgiveness + spec.Reach / 8);
        var weapon = root.Add(new MeleeWeapon
        {
            Name = spec.Name,
            Type = WeaponTypes.Melee,
            MeleeType = spec.Family,
            Damage = spec.Damage,
            AttackDelay = spec.Delay,
            AttackDistance = 1.2f + spec.Reach / 2,
            SoundAttack = spec.Swing,
            SoundHit = spec.Hit,
            MeleeAnimations = [.. Strikes.Of(spec.Family).Select(state => Strikes.With(state, edge))],
        });

        return weapon;
    }
}
