/*
 * Numbers the strikes that MeleeWeapon picks at random and later matches against the integer
 * coming back from the animator, so both sides must agree on each value.
 */
namespace Game.Weapons.Melee;

/// <summary>The strikes, numbered as the animator's "Melee" parameter expects them.</summary>
public enum MeleeAttackState
{
    None = -2,
    Idle = -1,
    /// <summary>
    /// Counts on from Idle, so this is 0.
    /// </summary>
    PunchLeft1,
    PunchLeft2,
    PunchLeft3,
    PunchRight1,
    PunchRight2,
    PunchRight3,
    PunchRight4,
    StabRight1 = 20,
    StabRight2,
    StabRight3,
    DoubleArmHit1 = 30,
    DoubleArmHit2,
    DoubleArmHit3,
    BattleAxeHit1 = 40,
    BattleAxeHit2,
    LowKickLeft1 = 100,
    LowKickRight1,
    HighKickLeft1,
    HighKickRight1,
    HighKickRight2,
    HighKick360Right1,
    GroundSmash = 125,
}
