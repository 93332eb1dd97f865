using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>Fists up, left side leading.</summary>
    public static Pose Guard => field ??= Stance(yaw: 18).Hand(Left, new(-0.1f, 1.42f, 0.38f), new(-50, 10, 0)).Hand(Right, new(0.14f, 1.38f, 0.2f), new(-60, -15, 0));

    /// <summary>The foot lands at 0.5 s.</summary>
    public static AnimationClip SuperKick => field ??= OnFloor("SuperKick", 1,
        (0, Standing), (0.36f, OnLeftLeg(lean: 4, z: -0.08f).Leg(Right, 112, 135, -10)), (0.5f, OnLeftLeg(lean: -24, z: 0.2f).Leg(Right, 78, 2, -20), Ease.In),
        (0.66f, OnLeftLeg(lean: -20, z: 0.18f).Leg(Right, 72, 14, -10)), (1, Standing));

    /// <summary>Both fists hit the ground at 0.55 of its length.</summary>
    public static AnimationClip Smash => field ??= OnFloor("Smash", 1.2f,
        (0, Standing), (0.4f, Upright.Shift(y: -0.02f).Torso(-20).Feet(0.44f).Arms(165, -4, 50)), (0.55f, Smashed, Ease.In), (0.75f, Smashed), (1, Standing));

    /// <summary>The strike with the number of a melee attack state. It connects at about 0.45 of its length.</summary>
    public static AnimationClip Strike(int number, float seconds) => (number switch
    {
        0 or 2 => Strike(Guard, Punch(Left, 1.46f)),
        1 => Strike(Stance(-10).Arm(Left, 20, 60, 95).Arm(Right, 40, 5, 120), Hook(Left)),
        3 or 6 => Strike(Stance(38).Arm(Left, 60, 5, 80).Arm(Right, -10, 25, 125), Punch(Right, number == 3 ? 1.46f : 1.2f)),
        4 => Strike(Stance(45).Arm(Left, 60, 5, 80).Arm(Right, 10, 60, 95), Hook(Right)),
        5 => Strike(Stance(35, low: 0.14f).Arm(Left, 60, 5, 90).Arm(Right, -15, 12, 90), Stance(-35, z: 0.14f).Arm(Left, 25, 10, 120).Hand(Right, new(0, 1.62f, 0.6f), new(-70, 0, 0))),
        20 => Strike(Armed(45, new(0.3f, 1.15f, -0.12f), new(70, 0, 0)), Armed(-35, new(0.04f, 1.28f, 0.88f), new(80, 0, 0), z: 0.16f)),
        21 => Strike(Armed(50, new(0.45f, 1.6f, -0.05f), new(-30, 50, -40)), Armed(-25, new(0.02f, 1.25f, 0.78f), new(65, -10, -60), z: 0.14f), Armed(-55, new(-0.35f, 1.05f, 0.42f), new(85, -70, -60), z: 0.14f)),
        22 => Strike(Armed(-45, new(-0.25f, 1.5f, 0.22f), new(-20, -60, 50)), Armed(0, new(0.14f, 1.3f, 0.76f), new(70, 10, 60), z: 0.14f), Armed(45, new(0.62f, 1.2f, 0.3f), new(80, 70, 60), z: 0.1f)),
        30 or 41 => Strike(TwoHanded(60, new(0.3f, 1.45f, 0), new(-35, 40, -35)), TwoHanded(-10, new(0, 1.25f, 0.62f), new(75, 0, -75), z: 0.14f), TwoHanded(-65, new(-0.38f, 1.3f, 0.3f), new(70, -95, -75), z: 0.12f)),
        31 => Strike(TwoHanded(-55, new(-0.26f, 1.45f, 0.08f), new(-35, -40, 35)), TwoHanded(10, new(0, 1.25f, 0.62f), new(75, 0, 75), z: 0.14f), TwoHanded(60, new(0.38f, 1.3f, 0.3f), new(70, 95, 75), z: 0.12f)),
        32 or 40 => Strike(TwoHanded(15, new(0.08f, 1.85f, 0.05f), new(-70, 0, 0), bow: -14), TwoHanded(-5, new(0, 1.25f, 0.68f), new(62, 0, 0), z: 0.14f, bow: 16), TwoHanded(-8, new(0, 0.85f, 0.6f), new(105, 0, 0), z: 0.14f, bow: 32)),
        100 or 102 => Kick(number == 100 ? 62 : 100).Mirrored(),
        101 => Kick(62),
        103 or 104 => Kick(100),
        105 => SpinningKick,
        _ => Smash,
    }).Lasting(seconds) with { Name = $"Strike{number}" };

    static Pose Smashed => field ??= Upright.Shift(y: -0.48f, z: -0.12f).Hips(40).Torso(38).Head(-25).Feet(0.5f).Hands(new(0.08f, 0.12f, 0.6f), new(60, 0, 0));

    static AnimationClip SpinningKick => Once("SpinningKick", 1,
        (0, Guard), (0.12f, Spun(-100, 20), Ease.In), (0.24f, Spun(-210, 45), Ease.Linear), (0.36f, Spun(-320, 90), Ease.Linear),
        (0.5f, Spun(-400, 100), Ease.Out), (0.7f, Spun(-375, 35)), (1, Guard));

    static Pose Spun(float yaw, float kick) => Upright.Shift(y: kick / 700).Hips(-kick / 5, yaw).Leg(Left, -kick / 6, 25, 25).Leg(Right, kick, 110 - kick, 30).Arms(25, 50, 70);

    /// <summary>Winds up, snaps, follows through and recovers.</summary>
    static AnimationClip Strike(Pose windUp, Pose impact, Pose? followThrough = null) =>
        OnFloor("Strike", 1, (0, Guard), (0.24f, windUp, Ease.Out), (0.42f, impact, Ease.In), (0.58f, followThrough ?? impact, Ease.Out), (1, Guard));

    static AnimationClip Kick(float height) => Strike(OnLeftLeg(lean: 0, z: 0.06f).Leg(Right, height * 0.7f, 115, 30), OnLeftLeg(-height / 5, z: 0.2f).Leg(Right, height - height / 5, 4, 35));

    static Pose Stance(float yaw, float z = 0, float low = 0, float bow = 6) =>
        Upright.Shift(y: -0.07f - low - z * 0.2f, z: z).Hips(bow / 2, yaw * 0.45f).Torso(bow, yaw * 0.55f).EyesFront(4).Feet(0.32f, 0.42f);

    static Pose Punch(Side side, float height) => Stance(-42 * side.Sign(), z: 0.16f, bow: 10).Arms(35, 8, 125, -15)
        .Hand(side, new(0.03f * side.Sign(), height, 0.98f), new(0, 0, 80 * side.Sign()));

    static Pose Hook(Side side) => Stance(-50 * side.Sign(), z: 0.16f).Arms(35, 8, 125, -15)
        .Hand(side, new(-0.08f * side.Sign(), 1.46f, 0.74f), new(0, -55 * side.Sign(), 80 * side.Sign()), elbow: new(side.Sign(), 0, 0.2f));

    static Pose Armed(float yaw, Vector3 palm, Vector3 grip, float z = 0) => Stance(yaw, z).Arm(Left, 25, 25, 85).Hand(Right, palm, Swung(grip));

    static Pose TwoHanded(float yaw, Vector3 palm, Vector3 grip, float z = 0, float bow = 6) =>
        Stance(yaw, z, bow: bow).Hand(Right, palm, Swung(grip)).Hand(Left, palm - Quaternion.Euler(Swung(grip)) * Vector3.Up * 0.1f, Swung(grip));

    /// <summary>A blade tipped forward by x, in a plane of swing that is rolled by z and turned by y.</summary>
    static Vector3 Swung(Vector3 swing) => (Quaternion.Euler(0, swing.Y, swing.Z) * Quaternion.Euler(swing.X, 0, 0)).EulerAngles;

    static Pose OnLeftLeg(float lean, float z) => Upright.Shift(-0.06f, -0.05f, z).Hips(lean).Torso(-lean * 0.5f, 18).EyesFront(6)
        .Foot(Left, new(-0.13f, 0, 0.18f), yaw: -25).Arm(Left, 45, 15, 110).Arm(Right, -30, 30, 55);
}
