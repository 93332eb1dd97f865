using Content.Characters.Humans;

namespace Content.Devtools.Demos;

/// <summary>How the monsters move.</summary>
static class MonsterClips
{
    public const int WormJoints = 9;

    /// <summary>Degrees of pitch at each joint, tail first: it lies along the ground, rears up and bows its head.</summary>
    static readonly float[] Reared = [90, 0, -10, -40, -45, -15, 10, 35, 45];

    static readonly float[] Striking = [90, 0, -10, -30, -20, 10, 25, 25, 15];
    static readonly float[] Lying = [90, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>Staggers, falls on its back and stays there.</summary>
    public static readonly AnimationClip Collapse = ClipBuilder.Once("Collapse", 0.9f,
        (0, HumanClips.Standing),
        (0.35f, Posing.Upright.Shift(y: -0.25f, z: -0.2f).Hips(-20).Torso(-10).Feet(0.3f, 0.2f).Arms(50, 30, 30)),
        (1, Posing.Upright.Shift(y: -0.84f, z: -0.6f).Hips(-90).Head(0, 30).Legs(4, 8, outward: 10).Arms(0, 55, 15), Ease.In));

    public static readonly AnimationClip WormIdle = ClipBuilder.Cycle("WormIdle", 3, phase => Worm(Reared, phase, sway: 4));
    public static readonly AnimationClip WormMove = ClipBuilder.Cycle("WormMove", 0.7f, phase => Worm(Reared, phase, sway: 13));

    public static readonly AnimationClip WormAttack =
        ClipBuilder.Loop("WormAttack", 1, (0, Worm(Striking)), (0.7f, Worm(Reared)), (0.95f, Worm(Striking), Ease.In));

    public static readonly AnimationClip WormDead =
        ClipBuilder.Once("WormDead", 0.8f, (0, Worm(Reared)), (1, Worm(Lying, sway: 20), Ease.In));

    public static string WormJoint(int index) => $"ring{index}";

    /// <summary>A human gait with the arms held out and the head lolling. An injured one leans, and lets an arm hang.</summary>
    public static AnimationClip Undead(AnimationClip clip, bool limping) =>
        clip.Altered((limping ? "Limping" : "Undead") + clip.Name, pose =>
            pose.Torso(12, 0, limping ? 16 : 0).Head(8, 0, 18).Arm(Side.Right, 92, 6, 10)
                .Arm(Side.Left, limping ? 10 : 84, 10, 14));

    static Pose Worm(float[] pitches, float phase = 0, float sway = 0) =>
        Enumerable.Range(0, WormJoints).Aggregate(Pose.Rest, (pose, i) =>
            pose.Turn(WormJoint(i),
                Quaternion.Euler(pitches[i], 0, 0) * Quaternion.Euler(0, 0, sway * Calc.Sin(360 * phase - 60 * i))));
}
