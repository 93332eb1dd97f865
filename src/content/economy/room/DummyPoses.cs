/*
 * Builds the animation graph that puts the shop's dummy into a stance for the item on show. Graph
 * calls BuildGraph on first use, which makes a state for each preview type except None. ClipOf
 * picks a ready-made clip or has Breathing turn a still pose into a loop, and PoseOf supplies most
 * of those poses. An integer parameter of the animator, equal to the enum's number, selects the
 * state.
 */
using Content.Characters.Humans;
using static Content.Characters.Humans.Posing;
using static Engine.Animation.Side;
using static Game.Economy.Preview.PreviewAnimType;

namespace Content.Economy.Room;

/// <summary>How the shop's dummy shows off each kind of item.</summary>
static class DummyPoses
{
    /// <summary>
    /// Built on the first read and then kept, so all users share one graph.
    /// </summary>
    public static AnimationGraph Graph => field ??= BuildGraph();

    static Pose Ready => Upright.Shift(y: -0.04f).Feet(0.34f, 0.26f).Arms(8, 14, 25);

    static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph();
        // None gets no state, and no transition here answers to it.
        foreach (var type in Enum.GetValues<PreviewAnimType>().Where(type => type != None))
        {
            var state = graph.Base.State($"{type}", ClipOf(type));
            // Each transition can start from any state, so the dummy goes straight from one stance
            // to another. The lambda captures this pass's own type.
            graph.Base.FromAny(state, when: dummy =>
                dummy.GetInt(PrevewAnimationController.AnimationStateName) == (int)type, blend: 0.25f);
        }

        return graph;
    }

    /// <summary>
    /// The kick and the landing are frozen at one moment of their clips, then given the same
    /// breathing as the still poses.
    /// </summary>
    static AnimationClip ClipOf(PreviewAnimType type) => type switch
    {
        Idle => HumanClips.Idle,
        IronFly => HumanClips.Hover.Altered("Aloft", pose => pose.Shift(y: 0.3f)),
        PreviewAnimType.SuperKick => Breathing(type, HumanClips.SuperKick.PoseAt(0.5f)),
        SuperLanding => Breathing(type, HumanClips.HeroLanding.PoseAt(0.3f)),
        _ => Breathing(type, PoseOf(type)),
    };

    /// <summary>
    /// The last arm takes every type not named above it, so a new enum value gets that raised,
    /// one-knee-up pose instead of an exception.
    /// </summary>
    static Pose PoseOf(PreviewAnimType type) => type switch
    {
        Pistol => Aiming(RangedWeaponType.Pistol),
        Rifle or Shotgun => Aiming(RangedWeaponType.Shotgun),
        RPG => Aiming(RangedWeaponType.RocketLauncher),
        Minigun => Aiming(RangedWeaponType.Minigun),
        Melee or AXE => Ready.Hand(Right, new(0.26f, 1.16f, 0.32f), new(22, 0, 0)),
        Knife => Ready.Torso(8).EyesFront().Hand(Right, new(0.2f, 1.25f, 0.4f), new(40, 0, 0))
            .Hand(Left, new(-0.16f, 1.38f, 0.26f), new(-40, 0, 0)),
        BaseBoll => Ready.Hand(Right, new(0.16f, 1.2f, 0.34f), new(18, 0, 0))
            .Hand(Left, new(0.14f, 1.11f, 0.31f), new(18, 30, 0)),
        Braslet => Upright.Feet().Arms(4, 10, 14).Head(20, -8).Hand(Left, new(0.06f, 1.46f, 0.3f), new(0, 80, 80)),
        PreviewAnimType.Body => Upright.Feet(0.34f).Arms(-8, 22, 32).Head(-3),
        Hands => Ready.Hands(new(0.18f, 1.4f, 0.34f), new(-60, 0, 0)),
        Legs => Upright.Shift(y: -0.03f).Feet(0.36f, 0.2f).Arms(-10, 24, 70),
        ShowMeThatShit => Upright.Feet(0.36f).Arms(24, 50, 40, 30),
        ShootRope => Ready.Torso(-6, -18).Head(-22, 14).Arm(Right, 122, 14, 4),
        _ => Upright.Shift(y: 0.1f).Head(-24).Arm(Right, 158, 16, 26).Arm(Left, 92, 24, 74).Leg(Left, 76, 100, 10, 16)
            .Leg(Right, 6, 18, 30),
    };

    /// <summary>The shared clips hold only the upper body, so they are given feet.</summary>
    static Pose Aiming(RangedWeaponType gun) => HumanClips.Aim(gun).PoseAt(0).Feet(0.32f, 0.24f);

    /// <summary>
    /// Moves between the pose and a copy with the spine turned by 1.6 degrees. The turn is
    /// multiplied onto the spine's present rotation, so a pose that already bends keeps its bend.
    /// </summary>
    static AnimationClip Breathing(PreviewAnimType type, Pose pose) =>
        ClipBuilder.Loop($"Show{type}", 3.6f, (0, pose),
            (0.5f, pose.Turn("spine", pose["spine"].Rotation * Quaternion.Euler(-1.6f, 0, 0))));
}
