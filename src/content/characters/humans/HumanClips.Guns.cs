using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;
using static Game.Weapons.Guns.RangedWeaponType;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>From the right palm to the left one, on the barrel of a long gun.</summary>
    static readonly Vector3 ForeEnd = new(-0.015f, 0.02f, 0.27f);

    /// <summary>An upper body that aims straight ahead. With no gun it is the fists' guard.</summary>
    public static AnimationClip Aim(RangedWeaponType gun) => Hold($"Aim{gun}", Aiming(gun, recoil: 0));

    /// <summary>A loop of 1 s with one recoil at its start.</summary>
    public static AnimationClip Shoot(RangedWeaponType gun) =>
        Loop($"Shoot{gun}", 1, (0, Aiming(gun, 0)), (0.12f, Aiming(gun, 1), Ease.Out), (0.7f, Aiming(gun, 0)));

    public static AnimationClip Reload => field ??= Loop("Reload", 1.1f,
        (0, Reloading(new(0.02f, 1.2f, 0.34f))), (0.35f, Reloading(new(-0.2f, 1.0f, 0.08f))),
        (0.7f, Reloading(new(0.02f, 1.1f, 0.33f))), (0.8f, Reloading(new(0.02f, 1.21f, 0.34f)), Ease.In));

    /// <summary>Arms that carry a long gun across the body, muzzle down.</summary>
    public static AnimationClip LowReady => field ??=
        Hold("LowReady", BothHands(Upright, new(0.14f, 1.2f, 0.23f), grip: new(20, -56, 0), ForeEnd));

    /// <summary>A right arm that rests a launcher on its shoulder.</summary>
    public static AnimationClip Shouldering => field ??=
        Hold("Shouldering", Upright.Hand(Right, new(0.22f, 1.51f, 0.27f), new(-16, 0, 0)));

    static Pose Reloading(Vector3 leftPalm) =>
        Upright.Torso(6, 8).Head(22).Hand(Right, new(0.1f, 1.27f, 0.3f), new(-25, -30, -20)).Hand(Left, leftPalm, new(0, 40, 0));

    static Pose Aiming(RangedWeaponType gun, float recoil) => gun switch
    {
        None => Upright.Torso(6, 14).EyesFront(4)
            .Hand(Left, new(-0.1f, 1.48f, 0.38f), new(-50, 10, 0)).Hand(Right, new(0.14f, 1.44f, 0.2f), new(-60, -15, 0)),
        Pistol or Revolver => Holding(turn: 6, new(0.07f, 1.5f, 0.56f), support: new(-0.04f, -0.025f, -0.01f), recoil, climb: 16),
        RocketLauncher => Holding(turn: 32, new(0.2f, 1.46f, 0.26f), support: new(-0.02f, -0.02f, 0.18f), recoil, climb: 5),
        Minigun => Holding(turn: 40, new(0.2f, 1.1f, 0.12f), support: new(-0.04f, 0.12f, 0.26f), recoil * 0.4f, climb: 2),
        RangedWeaponType.FireEyes => Upright.Torso(10 - 4 * recoil).EyesFront().Arms(-20, 24, 65),
        _ => Holding(turn: 42, new(0.15f, 1.39f, 0.24f), ForeEnd, recoil, climb: 4),
    };

    static Pose Holding(float turn, Vector3 palm, Vector3 support, float recoil, float climb) => BothHands(
        Upright.Torso(5 - 3 * recoil, turn).EyesFront(3),
        palm + new Vector3(0, 0.012f, -0.05f) * recoil, grip: new(-climb * recoil, 0, 0), support);

    static Pose BothHands(Pose trunk, Vector3 palm, Vector3 grip, Vector3 support) =>
        trunk.Hand(Right, palm, grip).Hand(Left, palm + Quaternion.Euler(grip) * support, grip + new Vector3(0, 25, 25));
}
