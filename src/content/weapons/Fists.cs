using Content.Weapons.Models;

namespace Content.Weapons;

/// <summary>Bare hands and feet as a weapon. Their triggers ride on the bones, so they are built on the body itself.</summary>
public static class Fists
{
    public static MeleeWeapon AddTo(
        SceneObject character, SceneObject leftHand, SceneObject rightHand, SceneObject? leftFoot = null,
            SceneObject? rightFoot = null)
    {
        // The swimmer knows its fists by this name.
        return character.AddChild("Fists").Add(new MeleeWeapon
        {
            Name = "Fists",
            Type = WeaponTypes.None,
            WeaponNameInList = WeaponNameList.Fists,
            MeleeType = MeleeWeapon.MeleeWeaponType.Hand,
            Damage = 15,
            AttackDelay = 0.5f,
            AttackDistance = 1.2f,
            SoundAttack = WeaponSounds.Swing,
            SoundHit = WeaponSounds.Punch,
            image = WeaponModels.Icon(WeaponNameList.Fists),
            MeleeAnimations =
            [
                .. Blows(leftHand, Strikes.LeftPunches),
                .. Blows(rightHand, Strikes.RightPunches),
                .. Blows(leftFoot, Strikes.LeftKicks),
                .. Blows(rightFoot, Strikes.RightKicks),
            ],
        });
    }

    static MeleeWeapon.MeleeAnim[] Blows(SceneObject? limb, MeleeAttackState[] strikes)
    {
        if (limb == null)
            return [];

        var trigger = Strikes.AddTrigger(limb, Vector3.Zero, Strikes.Forgiveness);
        return [.. strikes.Select(strike => Strikes.With(strike, trigger))];
    }
}
