/*
 * Holds the guard pose, two special attacks and the stances that the strikes are built on. Stance
 * is for blows with both feet down, OnLeftLeg for kicks. Both attacks start and end in Standing,
 * not in Guard.
 */
using static Content.Characters.Humans.Posing;
using static Engine.Animation.Side;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>Fists up, left side leading.</summary>
    public static Pose Guard => field ??= Stance(yaw: 18).Hand(Left, new(-0.1f, 1.42f, 0.38f), new(-50, 10, 0))
        .Hand(Right, new(0.14f, 1.38f, 0.2f), new(-60, -15, 0));

    /// <summary>The foot lands at 0.5 s.</summary>
    public static AnimationClip SuperKick => field ??= OnFloor("SuperKick", 1,
        (0, Standing), (0.36f, OnLeftLeg(lean: 4, z: -0.08f).Leg(Right, 112, 135, -10)),
        (0.5f, OnLeftLeg(lean: -24, z: 0.2f).Leg(Right, 78, 2, -20), Ease.In),
        (0.66f, OnLeftLeg(lean: -20, z: 0.18f).Leg(Right, 72, 14, -10)), (1, Standing));

    /// <summary>Both fists hit the ground at 0.55 of its length.</summary>
    public static AnimationClip Smash => field ??= OnFloor("Smash", 1.2f,
        (0, Standing), (0.4f, Upright.Shift(y: -0.02f).Torso(-20).Feet(0.44f).Arms(165, -4, 50)), (0.55f, Smashed, Ease.In),
        (0.75f, Smashed), (1, Standing));

    /// <summary>
    /// Used for two keys of Smash, which holds the impact for 0.2 * 1.2 = 0.24 s.
    /// </summary>
    static Pose Smashed => field ??= Upright.Shift(y: -0.48f, z: -0.12f).Hips(40).Torso(38).Head(-25).Feet(0.5f)
        .Hands(new(0.08f, 0.12f, 0.6f), new(60, 0, 0));

    /// <summary>
    /// The yaw is shared by hips and torso, 0.45 + 0.55 = 1. A step forward also lowers the body: z
    /// = 0.16 adds 0.032 m.
    /// </summary>
    static Pose Stance(float yaw, float z = 0, float low = 0, float bow = 6) =>
        Upright.Shift(y: -0.07f - low - z * 0.2f, z: z).Hips(bow / 2, yaw * 0.45f).Torso(bow, yaw * 0.55f).EyesFront(4)
            .Feet(0.32f, 0.42f);

    /// <summary>
    /// The torso takes back half of the hips' lean.
    /// </summary>
    static Pose OnLeftLeg(float lean, float z) => Upright.Shift(-0.06f, -0.05f, z).Hips(lean).Torso(-lean * 0.5f, 18).EyesFront(6)
        .Foot(Left, new(-0.13f, 0, 0.18f), yaw: -25).Arm(Left, 45, 15, 110).Arm(Right, -30, 30, 55);
}
