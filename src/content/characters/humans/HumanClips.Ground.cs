/*
 * Builds the everyday motions: standing, gaits, strafing, gestures and dance. Gaits come from a
 * parameter set that Clip turns into an animation, and the other motions from poses chained on
 * Upright, either computed from a phase or listed as keys. Standing and Crouching are also the
 * start, middle or end of many clips elsewhere in the class, so changing them changes those too.
 * OnFloor is the shared way to make a one-time clip whose poses are corrected against the floor.
 */
using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;

namespace Content.Characters.Humans;

/// <summary>Every motion of a person. Only the gaits, swimming and wall crawling move the root.</summary>
public static partial class HumanClips
{
    /// <summary>
    /// The same pose as Idle at phase 0, so that clips which begin or end with it join the idle
    /// loop smoothly.
    /// </summary>
    public static Pose Standing => field ??= Breathing(0);

    public static Pose Crouching =>
        field ??= Upright.Shift(y: -0.46f, z: -0.1f).Hips(22).Torso(22).EyesFront(6).Feet(0.32f, 0.22f).Arms(34, 12, 62, -15);

    public static AnimationClip Idle => field ??= Cycle("Idle", 4, Breathing);

    /// <summary>1.6 m/s.</summary>
    public static AnimationClip Walk => field ??= new Gait(1.6f, 0.92f) { Crouch = 0.045f }.Clip("Walk");

    /// <summary>4.5 m/s.</summary>
    public static AnimationClip Run => field ??= Running.Clip("Run");

    /// <summary>7 m/s.</summary>
    public static AnimationClip Sprint => field ??=
        (Running with
        {
            Speed = 7,
            Period = 0.54f,
            Contact = 0.22f,
            Lift = 0.5f,
            Crouch = 0.07f,
            Lean = 22,
            ArmSwing = 62,
            Twist = 10,
        }).Clip("Sprint");

    /// <summary>
    /// Only the trunk and head move between the two keys, and the loop leads back to the first one
    /// in its second half.
    /// </summary>
    public static AnimationClip CrouchIdle =>
        field ??= Loop("CrouchIdle", 3, (0, Crouching), (0.5f, Crouching.Torso(18).EyesFront(5)));

    /// <summary>1.5 m/s.</summary>
    public static AnimationClip CrouchWalk => field ??=
        new Gait(1.5f, 0.85f) { Crouch = 0.36f, Lean = 44, Bob = 0.012f, ArmSwing = 14, Elbow = 75, Lift = 0.1f }.Clip(
            "CrouchWalk");

    /// <summary>Steady hips and soft knees, to carry an aiming upper body.</summary>
    public static AnimationClip StrafeIdle =>
        field ??= Hold("StrafeIdle", Upright.Shift(y: -0.05f).Feet(0.34f, 0.3f).Arms(8, 10, 30), 2);

    /// <summary>
    /// A blend of <see cref="StrafeIdle"/> and four jogs of 3 m/s, which it reaches at 0.8 of either parameter.
    /// </summary>
    public static Motion Strafing(AnimParam sideways, AnimParam forward) => Motion.Blend(sideways, forward,
        (0, 0, StrafeIdle), (0, 0.8f, Jogs[0]), (0, -0.8f, Jogs[1]), (-0.8f, 0, Jogs[2]), (0.8f, 0, Jogs[3]));

    /// <summary>The clip, banking into a turn by a parameter that is in radians, positive to the right.</summary>
    public static Motion Banking(AnimationClip clip, AnimParam turn, float degrees = 14)
    {
        // Rolls the hips and turns part of that back at the head: with 14 degrees the hips roll by
        // 14 and the head by 8.4 the other way. The head also looks 20 degrees into the turn,
        // whatever the value of degrees. The new roll multiplies from the left, so it acts on top
        // of the clip's own rotation.
        AnimationClip Banked(float sign) => clip.Altered(clip.Name + "Banked", pose => pose
            .Turn("hips", Quaternion.Euler(0, 0, -sign * degrees) * pose["hips"].Rotation)
            .Turn("head", Quaternion.Euler(0, sign * 20, sign * degrees * 0.6f) * pose["head"].Rotation));
        return Motion.Blend(turn, (-0.8f, Banked(-1)), (0, clip), (0.8f, Banked(1)));
    }

    /// <summary>
    /// The waves follow each other by 0.15 of the length, which is 0.24 s.
    /// </summary>
    public static AnimationClip Greet => field ??= Once("Greet", 1.6f,
        (0, Standing), (0.2f, Waving(20)), (0.35f, Waving(-15)), (0.5f, Waving(20)), (0.65f, Waving(-15)), (0.8f, Waving(20)),
        (1, Standing));

    public static AnimationClip Talk => field ??= Loop("Talk", 3.2f,
        (0, Standing.Arms(8, 10, 70, 10)),
        (0.3f, Standing.Head(5, 8).Arm(Right, 22, 14, 88, 35).Arm(Left, 4, 10, 50)),
        (0.65f, Standing.Head(-4, -6, 4).Arms(14, 16, 82, 30)));

    public static AnimationClip Dance => field ??= Cycle("Dance", 1, phase =>
    {
        // The beat has twice the rate of the sway, so the body is lowest, at -0.12 m, at both ends
        // of the sway and highest, at -0.04 m, in the middle.
        float sway = Calc.Sin(360 * phase), beat = Calc.Cos(720 * phase);
        return Upright.Shift(0.09f * sway, -0.08f + 0.04f * beat).Hips(0, 14 * sway, 7 * sway).Torso(4, -22 * sway, -12 * sway)
            .Head(-6 * beat)
            .Feet(0.42f).Arm(Left, 65 + 50 * sway, 22, 85 - 25 * sway).Arm(Right, 65 - 50 * sway, 22, 85 + 25 * sway);
    });

    /// <summary>
    /// The base for Run, Sprint and Jogs. A change here reaches the other two only in what they
    /// don't override: Bob and Elbow for Sprint, Elbow for Jogs.
    /// </summary>
    static Gait Running => new(4.5f, 0.66f)
    {
        Contact = 0.29f, Lift = 0.36f, Crouch = 0.055f, Bob = -0.035f, Lean = 12, ArmSwing = 44, Elbow = 78, Twist = 8,
    };

    /// <summary>
    /// Strafing picks these by index, so the order must stay forward, back, left, right.
    /// </summary>
    static AnimationClip[] Jogs => field ??=
    [
        .. new[] { Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right }.Select(direction =>
            (Running with
            {
                Speed = 3,
                Period = 0.6f,
                Contact = 0.36f,
                Lift = 0.17f,
                Bob = -0.018f,
                Crouch = 0.07f,
                Lean = 0,
                Twist = 0,
                ArmSwing = 20,
                Direction = direction,
            })
            .Clip("Jog")),
    ];

    /// <summary>Key poses of something done on the ground.</summary>
    static AnimationClip OnFloor(string name, float seconds, params KeyPose[] keys) =>
        Once(name, seconds, keys).Altered(name, pose => pose.AboveFloor());

    static Pose Breathing(float phase)
    {
        // Two breaths to one sway. In the 4 s of Idle that is a breath every 2 s, and both waves
        // are 0 at either end of the loop.
        float breath = Calc.Sin(720 * phase), sway = Calc.Sin(360 * phase);
        return Upright.Shift(0.014f * sway, -0.012f + 0.003f * breath).Hips(0, 4, 1.2f * sway)
            .Torso(-1.4f * breath, -4, -2 * sway)
            .Head(1.2f * breath, 5 * sway).Feet(0.28f, 0.06f).Arms(1, 9 + breath, 15 + 2 * breath, -12);
    }

    /// <summary>
    /// Starts from Standing and changes only the head and right arm, so the rest of the body stays
    /// still through Greet.
    /// </summary>
    static Pose Waving(float twist) => Standing.Head(0, 0, -5).Arm(Right, 20, 80, 85 + twist, 80);
}
