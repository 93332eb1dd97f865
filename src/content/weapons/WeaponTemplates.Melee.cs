using Content.Weapons.Models;
using static Game.Weapons.Melee.MeleeWeapon.MeleeWeaponType;

namespace Content.Weapons;

public static partial class WeaponTemplates
{
    /// <param name="Delay">Seconds between strikes.</param>
    /// <param name="Reach">Metres from the hand to the tip.</param>
    sealed record HandWeapon(
        string Name, MeleeWeapon.MeleeWeaponType Family, float Damage, float Delay, float Reach, SoundClip Swing, SoundClip Hit);

    static readonly Dictionary<WeaponNameList, HandWeapon> HandWeapons = new()
    {
        [WeaponNameList.Baton] = new("Night Stick", BattleAxe, 26, 0.75f, 0.52f, WeaponSounds.Swing, WeaponSounds.Club),
        [WeaponNameList.Bat] = new("Home Run", DoubleHand, 35, 0.8f, 0.75f, WeaponSounds.HeavySwing, WeaponSounds.Club),
        [WeaponNameList.SmallKnife] = new("Pocket Knife", Knife, 24, 0.5f, 0.2f, WeaponSounds.BladeSwing, WeaponSounds.Slash),
        [WeaponNameList.Crowbar] = new("Dock Crowbar", BattleAxe, 42, 0.8f, 0.6f, WeaponSounds.HeavySwing, WeaponSounds.Iron),
        [WeaponNameList.GolfClub] = new("Long Driver", DoubleHand, 48, 0.8f, 0.88f, WeaponSounds.HeavySwing, WeaponSounds.Iron),
        [WeaponNameList.Knife] = new("Diver's Knife", Knife, 38, 0.5f, 0.34f, WeaponSounds.BladeSwing, WeaponSounds.Slash),
        [WeaponNameList.Axe] = new("Fire Axe", BattleAxe, 75, 0.95f, 0.7f, WeaponSounds.HeavySwing, WeaponSounds.Slash),
        [WeaponNameList.PlasmaBlades] =
            new("Plasma Blades", Knife, 100, 0.5f, 0.8f, WeaponSounds.PlasmaSwing, WeaponSounds.Sizzle),
    };

    static MeleeWeapon BuildHandWeapon(SceneObject root, WeaponNameList name, HandWeapon spec)
    {
        AddModel(root, WeaponModels.Of(name));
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

        if (name == WeaponNameList.PlasmaBlades)
        {
            weapon.WeaponDamageType = DamageType.Energy;
            ComboRewards.AddBladeRewards(weapon, spec.Reach);
        }

        return weapon;
    }
}
