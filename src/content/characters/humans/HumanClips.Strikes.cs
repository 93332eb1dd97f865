/*
 * Turns a melee attack state into a clip. Strike asks Blow for a clip of length 1, then stretches
 * it to the wanted seconds and names it after the state. Nearly all blows go through Swing, which
 * starts and ends in Guard and places wind-up, impact and follow-through at fixed fractions, so
 * they share their timing. The poses come from Stance or OnLeftLeg, with the hands set last.
 * Nothing built here is cached, so each call of Strike makes a new clip.
 */
using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;
using static Game.Characters.Humans.MeleeAttackState;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>A blow that connects at about 0.45 of its length.</summary>
    public static AnimationClip Strike(MeleeAttackState strike, float seconds) =>
        Blow(strike).Lasting(seconds) with { Name = strike.ToString() };

    /// <summary>
    /// OnLeftLeg can only stand on the left leg, so left kicks are mirrored right ones. A state
    /// without a blow throws instead of falling back to some other strike.
    /// </summary>
    static AnimationClip Blow(MeleeAttackState strike) => strike switch
    {
        PunchLeft1 => Swing(Guard, Punch(Left, height: 1.46f)),
        PunchLeft2 => Swing(Stance(-10).Arm(Left, 20, 60, 95).Arm(Right, 40, 5, 120), Hook(Left)),
        PunchLeft3 => Swing(Stance(-15, low: 0.12f).Arm(Left, -10, 15, 100).Arm(Right, 45, 5, 120), Punch(Left, height: 1.15f)),
        PunchRight1 => Swing(Cocked, Punch(Right, height: 1.46f)),
        PunchRight2 => Swing(Stance(45).Arm(Left, 60, 5, 80).Arm(Right, 10, 60, 95), Hook(Right)),
        PunchRight3 => Uppercut,
        PunchRight4 => Swing(Cocked, Punch(Right, height: 1.2f)),
        StabRight1 => Thrust,
        StabRight2 => Slash,
        StabRight3 => Backhand,
        DoubleArmHit1 or BattleAxeHit2 => SweepFrom(Right),
        DoubleArmHit2 => SweepFrom(Left),
        DoubleArmHit3 or BattleAxeHit1 => Chop(TwoHanded(-8, new(0, 0.85f, 0.6f), new(105, 0, 0), z: 0.14f, bow: 32)),
        GroundSmash => Chop(TwoHanded(-8, new(0, 0.5f, 0.66f), new(122, 0, 0), z: 0.14f, bow: 52, low: 0.24f)),
        LowKickLeft1 => Kick(62).Mirrored(),
        LowKickRight1 => Kick(62),
        HighKickLeft1 => Kick(100).Mirrored(),
        HighKickRight1 => Kick(100),
        HighKickRight2 => PushKick,
        HighKick360Right1 => SpinningKick,
        _ => throw new ArgumentOutOfRangeException(nameof(strike), strike, "This is no strike"),
    };

    /// <summary>
    /// The wind-up of both straight right punches, which differ only in the height they hit.
    /// </summary>
    static Pose Cocked => Stance(38).Arm(Left, 60, 5, 80).Arm(Right, -10, 25, 125);

    /// <summary>
    /// The power comes from rising: Stance lowers the body by 0.21 m in the wind-up and by 0.102 m
    /// at the impact, while the yaw turns from 35 to -35.
    /// </summary>
    static AnimationClip Uppercut => Swing(
        Stance(35, low: 0.14f).Arm(Left, 60, 5, 90).Arm(Right, -15, 12, 90),
        Stance(-35, z: 0.16f).Arm(Left, 25, 10, 120).Hand(Right, new(0, 1.58f, 0.72f), new(-70, 0, 0)));

    /// <summary>
    /// The palm travels 1 m forward, from z = -0.12 to 0.88. Without a follow-through, Swing holds
    /// the impact pose until 0.58.
    /// </summary>
    static AnimationClip Thrust => Swing(
        Armed(45, new(0.3f, 1.15f, -0.12f), new(70, 0, 0)),
        Armed(-35, new(0.04f, 1.28f, 0.88f), new(80, 0, 0), z: 0.16f));

    /// <summary>
    /// From high on the right to low on the left, with the impact close to the middle line.
    /// </summary>
    static AnimationClip Slash => Swing(
        Armed(50, new(0.45f, 1.6f, -0.05f), new(-30, 50, -40)),
        Armed(-25, new(0.02f, 1.25f, 0.78f), new(65, -10, -60), z: 0.14f),
        Armed(-55, new(-0.35f, 1.05f, 0.42f), new(85, -70, -60), z: 0.14f));

    static AnimationClip Backhand => Swing(
        Armed(-45, new(-0.25f, 1.5f, 0.22f), new(-20, -60, 50)),
        Armed(-15, new(0.1f, 1.3f, 0.8f), new(70, 10, 60), z: 0.16f),
        Armed(45, new(0.62f, 1.2f, 0.3f), new(80, 70, 60), z: 0.1f));

    static AnimationClip PushKick => Swing(
        OnLeftLeg(lean: 4, z: 0).Leg(Right, 112, 135, -10),
        OnLeftLeg(lean: -22, z: 0.2f).Leg(Right, 72, 2, -20));

    /// <summary>
    /// The yaw is counted on past a full turn, and no step between keys reaches 180 degrees, so
    /// each one has a clear direction. It ends at -375, which looks like -15 and is close to Guard.
    /// This one skips OnFloor, and Spun does the lifting.
    /// </summary>
    static AnimationClip SpinningKick => Once("SpinningKick", 1,
        (0, Guard), (0.12f, Spun(-100, 20), Ease.In), (0.24f, Spun(-210, 45), Ease.Linear), (0.36f, Spun(-320, 90), Ease.Linear),
        (0.5f, Spun(-400, 100), Ease.Out), (0.7f, Spun(-375, 35)), (1, Guard));

    /// <summary>Winds up, snaps, follows through and recovers.</summary>
    static AnimationClip Swing(Pose windUp, Pose impact, Pose? followThrough = null) => OnFloor("Swing", 1,
        (0, Guard), (0.24f, windUp, Ease.Out), (0.42f, impact, Ease.In), (0.58f, followThrough ?? impact, Ease.Out), (1, Guard));

    static AnimationClip SweepFrom(Side side)
    {
        // The sign mirrors positions, yaw and roll, but the right hand leads the grip from either
        // side. Mirroring the whole clip, as the kicks do, would swap the hands.
        float sign = side.Sign();
        return Swing(
            TwoHanded(58 * sign, new(0.28f * sign, 1.45f, 0.04f), new(-35, 40 * sign, -35 * sign)),
            TwoHanded(-10 * sign, new(0, 1.25f, 0.62f), new(75, 0, -75 * sign), z: 0.14f),
            TwoHanded(-62 * sign, new(-0.38f * sign, 1.3f, 0.3f), new(70, -95 * sign, -75 * sign), z: 0.12f));
    }

    /// <summary>
    /// The palm drops from 1.85 m through 1.25 m at the impact. The end pose is the follow-through,
    /// so the lowest point comes at 0.58: 0.85 m for a normal chop and 0.5 m for GroundSmash.
    /// </summary>
    static AnimationClip Chop(Pose end) => Swing(
        TwoHanded(15, new(0.08f, 1.85f, 0.05f), new(-70, 0, 0), bow: -14),
        TwoHanded(-5, new(0, 1.25f, 0.68f), new(62, 0, 0), z: 0.14f, bow: 16),
        end);

    /// <summary>
    /// Leaning back gives a fifth of the height and the leg the rest. For 100 the hips lean by -20
    /// and the leg swings to 80, after a wind-up at 70.
    /// </summary>
    static AnimationClip Kick(float height) => Swing(
        OnLeftLeg(lean: 0, z: 0.06f).Leg(Right, height * 0.7f, 115, 30),
        OnLeftLeg(-height / 5, z: 0.2f).Leg(Right, height - height / 5, 4, 35));

    /// <summary>
    /// A higher kick lifts the body more and straightens the knee: 20 gives 0.029 m and a bend of
    /// 90, while 100 gives 0.143 m and 10.
    /// </summary>
    static Pose Spun(float yaw, float kick) => Upright.Shift(y: kick / 700).Hips(-kick / 5, yaw)
        .Leg(Left, -kick / 6, 25, 25).Leg(Right, kick, 110 - kick, 30).Arms(25, 50, 70);

    /// <summary>
    /// Arms puts both arms in guard first, then Hand places the striking one, so the order matters.
    /// The yaw brings the punching shoulder forward.
    /// </summary>
    static Pose Punch(Side side, float height) => Stance(-42 * side.Sign(), z: 0.16f, bow: 10).Arms(35, 8, 125, -15)
        .Hand(side, new(0.03f * side.Sign(), height, 0.98f), new(0, 0, 80 * side.Sign()));

    /// <summary>
    /// The elbow hint points out to the striking side, which keeps the forearm level with the blow
    /// instead of below it.
    /// </summary>
    static Pose Hook(Side side) => Stance(-50 * side.Sign(), z: 0.16f).Arms(35, 8, 125, -15)
        .Hand(side, new(-0.08f * side.Sign(), 1.46f, 0.74f), new Vector3(0, -55, 80) * side.Sign(),
            elbow: new(side.Sign(), 0, 0.2f));

    static Pose Armed(float yaw, Vector3 palm, Vector3 grip, float z = 0) =>
        Stance(yaw, z).Arm(Left, 25, 25, 85).Hand(Right, palm, Swung(grip));

    /// <summary>
    /// The left hand sits 0.1 m below the right one along the turned grip, with the same rotation,
    /// so both stay on one shaft however the weapon is swung.
    /// </summary>
    static Pose TwoHanded(float yaw, Vector3 palm, Vector3 grip, float z = 0, float bow = 6, float low = 0) =>
        Stance(yaw, z, low, bow)
        .Hand(Right, palm, Swung(grip))
        .Hand(Left, palm - Quaternion.Euler(Swung(grip)) * Vector3.Up * 0.1f, Swung(grip));

    /// <summary>A blade tipped forward by x, in a plane of swing that is rolled by z and turned by y.</summary>
    static Vector3 Swung(Vector3 swing) => (Quaternion.Euler(0, swing.Y, swing.Z) * Quaternion.Euler(swing.X, 0, 0)).EulerAngles;
}
