using static Game.Characters.Humans.MeleeAttackState;

namespace Content.Weapons;

/// <summary>Which strikes each family of melee weapon has, and the triggers that make them hurt.</summary>
public static class Strikes
{
    /// <summary>Metres by which a trigger is larger than what it wraps, so that a blow which looks close enough lands.</summary>
    public const float Forgiveness = 0.36f;

    public static MeleeAttackState[] Of(MeleeWeapon.MeleeWeaponType family) => family switch
    {
        MeleeWeapon.MeleeWeaponType.Knife => [StabRight1, StabRight2],
        MeleeWeapon.MeleeWeaponType.DoubleHand => [DoubleArmHit1, DoubleArmHit2],
        MeleeWeapon.MeleeWeaponType.BattleAxe => [BattleAxeHit1, BattleAxeHit2],
        _ => [PunchLeft1, PunchRight1],
    };

    /// <summary>Seconds that a strike's animation lasts.</summary>
    public static float Length(MeleeAttackState strike) => strike switch
    {
        < DoubleArmHit1 => 0.5f,
        < LowKickLeft1 => 0.75f,
        _ => 0.7f,
    };

    internal static MeleeWeapon.MeleeAnim With(MeleeAttackState strike, MeleeDamageTrigger trigger) =>
        new() { AnimationState = strike, DamageTrigger = trigger, AnimationLength = Length(strike) };

    internal static MeleeDamageTrigger AddTrigger(SceneObject parent, Vector3 position, float radius)
    {
        var holder = parent.AddChild("DamageTrigger", position);
        holder.Layer = Layers.IgnoreCasts;
        holder.Tag = Tags.Untweakable;
        return holder.Add(new MeleeDamageTrigger { DamageTrigger = holder.Add(new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false }) });
    }
}
