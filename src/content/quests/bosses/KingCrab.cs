/*
 * Defines the second boss's body and movements: a shell that carries two claws and six legs, with
 * the poses and clips that move them. Legs is the centre of it: it starts from the rest pose and
 * sets all the legs from a gait function, and callers add the shell and claws on top. The Splay
 * table fixes the number of legs for both the rig and the poses. It must stay above Stand, since
 * static fields run in textual order and Legs reads it.
 */
namespace Content.Quests.Bosses;

/// <summary>A six-legged salvage walker with two claws and a rack of mortars on its shell.</summary>
static class KingCrab
{
    static readonly Color Shell = Color.Hex(0xD1402F), Belly = Color.Hex(0xEBD9B8), Iron = Color.Hex(0x2E3340),
        Eye = Color.Hex(0x62F0FF);

    /// <summary>Degrees by which each leg points backwards from straight out.</summary>
    static readonly float[] Splay = [-18, 14, 46];

    static readonly Pose Stand = Legs(_ => (0, 0));
    /// <summary>
    /// The legs press down 14 degrees as the shell rises 0.5, which lowers the feet by about 0.45
    /// and so keeps them near the deck before the tilt. Symmetric is here for the claws, as Legs
    /// already sets both sides.
    /// </summary>
    static readonly Pose Reared =
        BossRig.Symmetric(Legs(_ => (0, -14)).Move("shell", new(0, 0.5f, 0)).Turn("shell", -16).Turn("claw.R", -65, 15));
    /// <summary>
    /// The reverse of Reared: lifting the legs 16 degrees raises the feet by about 0.63 while the
    /// shell drops 0.6.
    /// </summary>
    static readonly Pose Flat =
        BossRig.Symmetric(Legs(_ => (0, 16)).Move("shell", new(0, -0.6f, 0)).Turn("shell", 6).Turn("claw.R", 8, -12));

    /// <summary>
    /// The Gunner leaves its slam state after 1.9 seconds, just before this clip ends at 2.
    /// </summary>
    public static readonly AnimationClip Slam = ClipBuilder.Once("CrabSlam", 2,
        (0, Stand), (0.4f, Reared), (0.5f, Flat, Ease.In), (0.7f, Flat), (1, Stand));

    public static readonly AnimationClip Fire = ClipBuilder.Once("CrabFire", 1.5f,
        (0, Stand), (0.48f, Pose.Blend(Stand, Reared, 0.4f)), (0.58f, Pose.Blend(Stand, Flat, 0.6f), Ease.Out), (1, Stand));

    /// <summary>
    /// The shell comes first because the claws and legs look it up as their parent. Leg names must
    /// match those built in Legs. In the walk a leg is lifted only while it swings from back to
    /// front: with step 0 that is phase 0.25 to 0.75, highest at 0.5.
    /// </summary>
    public static readonly BossRig Rig = new(
        [
            new("shell", null, new(0, 1.7f, 0), Body),
            new("claw.R", "shell", new(1.1f, -0.1f, 1), Claw),
            .. Splay.Select((_, leg) =>
                new BossRig.Part($"leg{leg}.R", "shell", new(1.5f - leg * 0.12f, -0.1f, 0.45f - leg * 0.6f), Leg)),
        ],
        Idle: ClipBuilder.Loop("CrabIdle", 2, (0, Stand),
            (0.5f, BossRig.Symmetric(Legs(_ => (0, 2)).Move("shell", new(0, -0.08f, 0)).Turn("claw.R", -8, 6)))),
        Walk: ClipBuilder.Cycle("CrabWalk", 0.6f, phase =>
            Legs(step => (Calc.Sin(phase * 360 + step) * 17, MathF.Max(0, -Calc.Cos(phase * 360 + step)) * 14))),
        Death: ClipBuilder.Once("CrabDeath", 2, (0, Stand), (0.3f, Reared),
            (0.65f, Legs(_ => (0, 34)).Move("shell", new(0, -1.15f, 0)).Turn("shell", 5, 0, 7), Ease.In)));

    /// <summary>Poses every leg from its place in the gait, 0 or 180 degrees, so that three feet are always down.</summary>
    static Pose Legs(Func<float, (float Swing, float Lift)> gait)
    {
        var pose = Pose.Rest;
        for (var leg = 0; leg < Splay.Length; leg++)
        {
            // Neighbouring legs, and the two legs of a pair, are half a cycle apart. Right 0, left
            // 1 and right 2 get 0 degrees, and the other three get 180, so one set stands while
            // the other steps.
            var (right, left) = (gait(leg % 2 * 180), gait((leg + 1) % 2 * 180));
            // The left side takes the same angles with the sign changed, since its legs point
            // along -x.
            pose = pose.Turn($"leg{leg}.R", 0, Splay[leg] + right.Swing, right.Lift)
                .Turn($"leg{leg}.L", 0, -Splay[leg] - left.Swing, -left.Lift);
        }

        return pose;
    }

    static void Body(MeshBuilder m)
    {
        m.Paint(Shell, Finish.Paint).Ellipsoid(new(0, 0.2f, 0), new(1.9f, 0.8f, 1.5f), sides: 12, smooth: false);
        m.Paint(Belly, Finish.Satin).Ellipsoid(new(0, -0.15f, 0), new(1.6f, 0.55f, 1.3f), sides: 12, smooth: false);
        m.Paint(Palette.TealGlass, Finish.Glass).Ellipsoid(new(0, 0.8f, 0.45f), new(0.55f, 0.45f, 0.6f), sides: 12);
        m.BothSides(() =>
        {
            m.Paint(Iron, Finish.Satin).Cylinder(new(0.55f, 0.4f, 1.1f), new(0.7f, 1.05f, 1.35f), 0.07f);
            m.Paint(Eye, Finish.Lamp).Sphere(new(0.7f, 1.12f, 1.38f), 0.17f);
            m.Paint(Belly).Cylinder(new(1.6f, 0.35f, 0), new(2.2f, 0.7f, 0), 0.2f, 0.01f, sides: 5, smooth: false);
        });
        // Five mortars, from -0.9 to 0.9, fanned outwards by the factor 1.2 at their mouths. The
        // middle mouth is at 1.7 + 1.65 = 3.35, just under the Muzzle in BossTemplates.
        for (var x = -0.9f; x < 1; x += 0.45f)
        {
            m.Paint(Iron, Finish.Satin).Cylinder(new(x, 0.5f, -0.75f), new(x * 1.2f, 1.65f, -0.5f), 0.17f);
            // A band around the top of the tube, so its ends lie on the tube's own line; if the
            // tube moves, these points must be worked out again.
            m.Paint(Color.Hex(0xF2C14E), Finish.Paint)
                .Cylinder(new(x * 1.18f, 1.53f, -0.526f), new(x * 1.2f, 1.63f, -0.504f), 0.2f);
        }
    }

    static void Claw(MeshBuilder m) => m
        .Paint(Iron, Finish.Satin).Tube([default, new(0.65f, -0.1f, 0.4f), new(0.6f, -0.05f, 1)], 0.2f)
        .Paint(Shell, Finish.Paint).Ellipsoid(new(0.55f, 0, 1.45f), new(0.5f, 0.55f, 0.75f), sides: 8, smooth: false)
        .Paint(Belly, Finish.Paint)
        .Tube([new(0.5f, 0.25f, 1.8f), new(0.4f, 0.38f, 2.35f), new(0.25f, 0.1f, 2.8f)], 0.27f, 0.02f)
        .Tube([new(0.5f, -0.25f, 1.8f), new(0.4f, -0.36f, 2.25f), new(0.28f, -0.18f, 2.6f)], 0.2f, 0.02f);

    /// <summary>
    /// Drawn along +x for the right side. The tip is 1.6 below the hip, and the hip is 1.6 above
    /// the deck (1.7 - 0.1), so the foot just touches it.
    /// </summary>
    static void Leg(MeshBuilder m) => m
        .Paint(Shell, Finish.Paint).Cylinder(default, new(1.2f, 0.55f, 0), 0.17f, 0.24f, sides: 6, smooth: false)
        .Paint(Iron, Finish.Satin).Sphere(new(1.2f, 0.55f, 0), 0.27f, sides: 8)
        .Paint(Shell, Finish.Paint).Cylinder(new(1.2f, 0.55f, 0), new(1.9f, -0.7f, 0), 0.25f, 0.16f, sides: 6, smooth: false)
        .Paint(Belly, Finish.Paint).Cylinder(new(1.9f, -0.7f, 0), new(2.05f, -1.6f, 0), 0.16f, 0.03f, sides: 6, smooth: false);
}
