using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>An upper body that aims straight ahead with a ranged weapon type's number; -1 is the fists' guard.</summary>
    public static AnimationClip Aim(int weaponType) => Hold($"Aim{weaponType}", Aiming(weaponType, recoil: 0));

    /// <summary>A loop of 1 s with one recoil at its start.</summary>
    public static AnimationClip Shoot(int weaponType) =>
        Loop($"Shoot{weaponType}", 1, (0, Aiming(weaponType, 0)), (0.12f, Aiming(weaponType, 1), Ease.Out), (0.7f, Aiming(weaponType, 0)));

    public static AnimationClip Reload => field ??= Loop("Reload", 1.1f,
        (0, Reloading(new(0.02f, 1.2f, 0.34f))), (0.35f, Reloading(new(-0.2f, 1.0f, 0.08f))), (0.7f, Reloading(new(0.02f, 1.1f, 0.33f))),
        (0.8f, Reloading(new(0.02f, 1.21f, 0.34f)), Ease.In));

    static Pose Reloading(Vector3 leftPalm) => Upright.Torso(6, 8).Head(22).Hand(Right, new(0.1f, 1.27f, 0.3f), new(-25, -30, -20)).Hand(Left, leftPalm, new(0, 40, 0));

    static Pose Aiming(int weaponType, float recoil) => weaponType switch
    {
        -1 => Upright.Torso(6, 14).EyesFront(4).Hand(Left, new(-0.1f, 1.48f, 0.38f), new(-50, 10, 0)).Hand(Right, new(0.14f, 1.44f, 0.2f), new(-60, -15, 0)),
        0 or 1 => Holding(turn: 6, new(0.07f, 1.5f, 0.56f), support: new(-0.04f, -0.025f, -0.01f), recoil, climb: 16),
        7 => Holding(turn: 32, new(0.2f, 1.46f, 0.26f), support: new(-0.02f, -0.02f, 0.18f), recoil, climb: 5),
        8 => Holding(turn: 40, new(0.2f, 1.1f, 0.12f), support: new(-0.04f, 0.12f, 0.26f), recoil * 0.4f, climb: 2),
        9 => Upright.Torso(10 - 4 * recoil).EyesFront().Arms(-20, 24, 65),
        _ => Holding(turn: 42, new(0.15f, 1.39f, 0.24f), support: new(-0.015f, 0.02f, 0.27f), recoil, climb: 4),
    };

    static Pose Holding(float turn, Vector3 palm, Vector3 support, float recoil, float climb)
    {
        var grip = new Vector3(-climb * recoil, 0, 0);
        palm += new Vector3(0, 0.012f, -0.05f) * recoil;
        return Upright.Torso(5 - 3 * recoil, turn).EyesFront(3).Hand(Right, palm, grip).Hand(Left, palm + Quaternion.Euler(grip) * support, grip + new Vector3(0, 25, 25));
    }
}
