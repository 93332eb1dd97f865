/*
 * Defines the first boss's body and movements: a two-legged rig, its key poses, and the clips made
 * from them. Poses are set on the right side and mirrored by BossRig.Symmetric, except in the
 * walk, which sets both sides because they are out of step. The static fields run in textual
 * order, so the colours and poses must stay above the clips and the rig that read them. The
 * drawing methods at the end each shape one part around its own joint.
 */
namespace Content.Quests.Bosses;

/// <summary>A dockside loading frame, four metres tall, with hydraulic fists and a rocket pod.</summary>
static class Foreman
{
    static readonly Color Yellow = Color.Hex(0xF2B01E), Iron = Color.Hex(0x3A3F4A), Visor = Color.Hex(0xFF5230);

    /// <summary>
    /// Thigh, shin and foot add up to 0 degrees (-18 + 36 - 18), which keeps the sole level; Crouch
    /// keeps the same rule with -52 + 100 - 48.
    /// </summary>
    static readonly Pose Stand = BossRig.Symmetric(Pose.Rest
        .Move("pelvis", new(0, -0.1f, 0)).Turn("torso", 5)
        .Turn("thigh.R", -18).Turn("shin.R", 36).Turn("foot.R", -18)
        .Turn("arm.R", 5, 0, 10).Turn("forearm.R", -35));

    /// <summary>
    /// The pelvis sinks by as much as the bent legs shorten, so the feet stay on the deck: 0.85 cos
    /// 52 + 0.8 cos 48 is about 1.06 against 1.65 straight, a loss of 0.59. The left side still
    /// holds Stand's angles until Symmetric overwrites it.
    /// </summary>
    static readonly Pose Crouch = BossRig.Symmetric(Stand
        .Move("pelvis", new(0, -0.6f, 0)).Turn("thigh.R", -52).Turn("shin.R", 100).Turn("foot.R", -48));

    static readonly Pose FistsUp = BossRig.Symmetric(Stand.Turn("torso", -16).Turn("arm.R", -160, 0, 8).Turn("forearm.R", -40));
    static readonly Pose FistsDown = BossRig.Symmetric(Crouch.Turn("torso", 48).Turn("arm.R", -75, 0, -8).Turn("forearm.R", -8));
    static readonly Pose Braced = BossRig.Symmetric(Pose.Blend(Stand, Crouch, 0.4f).Turn("torso", 12).Turn("arm.R", 20, 0, 25));

    /// <summary>
    /// The Brawler leaves its slam state after 2.1 seconds, just short of this clip's 2.2, so a
    /// change of length needs a change there.
    /// </summary>
    public static readonly AnimationClip Slam = ClipBuilder.Once("ForemanSlam", 2.2f,
        (0, Stand), (0.4f, FistsUp), (0.5f, FistsDown, Ease.In), (0.72f, FistsDown), (1, Stand));

    public static readonly AnimationClip Fire = ClipBuilder.Once("ForemanFire", 1.6f,
        (0, Stand), (0.48f, Braced), (0.56f, Braced.Turn("torso", -12), Ease.Out), (1, Stand));

    /// <summary>
    /// AddTo looks each parent up among the bones already added, so a parent must be listed before
    /// its children. The shin and foot offsets equal the lengths of the limbs above them, and 1.95
    /// - 0.85 - 0.8 - 0.3 puts the sole at height 0.
    /// </summary>
    public static readonly BossRig Rig = new(
        [
            new("pelvis", null, new(0, 1.95f, 0), m =>
                m.Paint(Iron, Finish.Satin).BevelBox(default, new(1.1f, 0.5f, 0.8f), 0.12f)),
            new("torso", "pelvis", new(0, 0.25f, 0), Torso),
            new("arm.R", "torso", new(1.2f, 1.2f, 0), Arm),
            new("forearm.R", "arm.R", new(0.12f, -1, 0), Forearm),
            new("thigh.R", "pelvis", new(0.62f, 0, 0), m => Limb(m, 0.85f, 0.52f)),
            new("shin.R", "thigh.R", new(0, -0.85f, 0), m => Limb(m, 0.8f, 0.6f)),
            new("foot.R", "shin.R", new(0, -0.8f, 0), m =>
                m.Paint(Iron, Finish.Satin)
                    .Taper(new(0, -0.3f, 0.15f), new(0.75f, 1.25f), new(0.55f, 0.7f), 0.35f, new(0, -0.15f))),
        ],
        Idle: ClipBuilder.Loop("ForemanIdle", 2.4f, (0, Stand), (0.5f, Stand.Turn("torso", 8).Move("pelvis", new(0, -0.13f, 0)))),
        Walk: ClipBuilder.Cycle("ForemanWalk", 1.1f, Stride),
        Death: ClipBuilder.Once("ForemanDeath", 2, (0, Stand), (0.25f, FistsUp.Turn("torso", -25, 15)),
            (0.7f, FistsDown.Turn("torso", 70, 0, 14), Ease.In)));

    /// <summary>
    /// The pelvis is lowest when the legs are furthest apart, which happens twice in a cycle, at
    /// phases 0.25 and 0.75.
    /// </summary>
    static Pose Stride(float phase)
    {
        var swing = Calc.Sin(phase * 360);
        var pose = Stand.Move("pelvis", new(0, -0.12f - 0.14f * MathF.Abs(swing), 0)).Turn("torso", 9, swing * 9, 0);
        foreach (var (side, sign) in new[] { (".R", 1), (".L", -1) })
        {
            // A negative thigh angle swings the leg forward. The knee bends further only while its
            // own leg is coming forward: at phase 0 the right knee is at 76 degrees and the left
            // at 34. The foot cancels both angles to stay level, and the arm swings against the
            // leg on its side.
            var (thigh, knee) = (-20 - sign * swing * 30, 34 + MathF.Max(0, sign * Calc.Cos(phase * 360)) * 42);
            pose = pose.Turn("thigh" + side, thigh).Turn("shin" + side, knee).Turn("foot" + side, -thigh - knee)
                .Turn("arm" + side, sign * swing * 24, 0, sign * 10);
        }

        return pose;
    }

    static void Torso(MeshBuilder m)
    {
        m.Paint(Iron, Finish.Satin).Cylinder(default, new(0, 0.4f, 0), 0.42f);
        m.Paint(Yellow, Finish.Paint).Taper(new(0, 0.3f, 0), new(1.2f, 1), new(1.9f, 1.4f), 0.6f)
            .BevelBox(new(0, 1.2f, 0), new(1.95f, 0.8f, 1.45f), 0.16f);
        m.Taper(new(0, 1.55f, 0.2f), new(1, 1), new(0.7f, 0.6f), 0.5f, new(0, -0.08f));
        m.Paint(Visor, Finish.Lamp).Box(new(0, 1.8f, 0.56f), new(0.62f, 0.13f, 0.14f));
        m.Paint(Iron).BothSides(() => m.Cylinder(new(0.4f, 0.9f, -0.85f), new(0.4f, 2.3f, -0.85f), 0.13f));
        for (var x = -0.6f; x < 0.7f; x += 0.4f)
            m.Beam(new(x - 0.1f, 1, 0.72f), new(x + 0.1f, 1.4f, 0.72f), 0.15f, 0.03f);

        // The pod sits on the right shoulder only, and its tubes end just behind the Muzzle given
        // in BossTemplates, so move the two together. The last Paint colours the tubes drawn in
        // the loop.
        m.Paint(Iron, Finish.Satin).BevelBox(new(0.95f, 2.05f, -0.1f), new(0.6f, 0.55f, 1.1f), 0.08f).Paint(Visor, Finish.Paint);
        foreach (var corner in Outlines.Rectangle(new(0.26f, 0.24f)))
            m.Cylinder(new(0.95f + corner.X, 2.05f + corner.Y, 0.45f), new(0.95f + corner.X, 2.05f + corner.Y, 0.65f),
                0.09f, 0.02f);
    }

    static void Arm(MeshBuilder m) => m
        .Paint(Yellow, Finish.Paint).BevelBox(new(0.1f, 0.05f, 0), new(0.75f, 0.7f, 0.9f), 0.18f)
        .Paint(Iron, Finish.Satin).Cylinder(new(0.12f, 0, 0), new(0.12f, -1, 0), 0.21f)
        .Paint(Palette.Steel, Finish.Glass).Cylinder(new(0.12f, -0.2f, 0.28f), new(0.12f, -1, 0.22f), 0.06f);

    static void Forearm(MeshBuilder m)
    {
        Limb(m, 0.85f, 0.62f);
        m.Paint(Iron, Finish.Satin).BevelBox(new(0, -1.15f, 0), new(0.78f, 0.62f, 0.82f), 0.12f)
            .Paint(Palette.Steel, Finish.Paint);
        // Gives three knuckles, at -0.26, 0 and 0.26; the limit of 0.3 leaves room for rounding.
        for (var z = -0.26f; z < 0.3f; z += 0.26f)
            m.BevelBox(new(0, -1.48f, z), new(0.66f, 0.16f, 0.2f), 0.04f);
    }

    /// <summary>
    /// Hangs a limb down from its joint. The box covers 0.125 to 0.975 of the length, which leaves
    /// the joint's cylinder showing at the top.
    /// </summary>
    static void Limb(MeshBuilder m, float length, float width) => m
        .Paint(Iron, Finish.Satin).Cylinder(new(-width * 0.55f, 0, 0), new(width * 0.55f, 0, 0), 0.25f, sides: 12)
        .Paint(Yellow, Finish.Paint).BevelBox(new(0, -length * 0.55f, 0), new(width, length * 0.85f, width * 1.1f), 0.1f);
}
