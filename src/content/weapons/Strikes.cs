using static Game.Characters.Humans.MeleeAttackState;

namespace Content.Weapons;

/// <summary>Which strikes each family of melee weapon has, and the triggers that make them hurt.</summary>
public static class Strikes
{
    /// <summary>Metres by which a trigger is larger than what it wraps, so that a blow which looks close enough lands.</summary>
    public const float Forgiveness = 0.36f;

    public static readonly MeleeAttackState[] LeftPunches = [PunchLeft1, PunchLeft2, PunchLeft3];
    public static readonly MeleeAttackState[] RightPunches = [PunchRight1, PunchRight2, PunchRight3, PunchRight4];
    public static readonly MeleeAttackState[] LeftKicks = [LowKickLeft1, HighKickLeft1];
    public static readonly MeleeAttackState[] RightKicks = [LowKickRight1, HighKickRight1, HighKickRight2, HighKick360Right1];

    /// <summary>The strikes of something held in the right hand.</summary>
    public static MeleeAttackState[] Of(MeleeWeapon.MeleeWeaponType family) => family switch
    {
        MeleeWeapon.MeleeWeaponType.Knife => [StabRight1, StabRight2, StabRight3],
        MeleeWeapon.MeleeWeaponType.DoubleHand => [DoubleArmHit1, DoubleArmHit2, DoubleArmHit3],
        MeleeWeapon.MeleeWeaponType.BattleAxe => [BattleAxeHit1, BattleAxeHit2, GroundSmash],
        _ => RightPunches,
    };

    /// <summary>Seconds that a strike's animation lasts.</summary>
    public static float Length(MeleeAttackState strike) => strike switch
    {
        < DoubleArmHit1 => 0.5f,
        < LowKickLeft1 or GroundSmash => 0.75f,
        _ => 0.7f,
    };

    internal static MeleeWeapon.MeleeAnim With(MeleeAttackState strike, MeleeDamageTrigger trigger) =>
        new() { AnimationState = strike, DamageTrigger = trigger, AnimationLength = Length(strike) };

    internal static MeleeDamageTrigger AddTrigger(SceneObject parent, Vector3 position, float radius)
    {
        var holder = parent.AddChild("DamageTrigger", position);
        holder.Layer = Layers.IgnoreCasts;
        holder.Tag = Tags.Untweakable;
        return holder.Add(new MeleeDamageTrigger
        {
            DamageTrigger = holder.Add(new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false }),
        });
    }
}
