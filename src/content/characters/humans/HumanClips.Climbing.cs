/*
 * Builds the clips for swimming, wall crawling, climbing over things, dying and getting up. Cyclic
 * motions compute a pose from a phase that runs through one cycle. The others list key poses at
 * fractions of the clip's length, and most go through OnFloor, which applies AboveFloor to their
 * poses. Properties keep their first result, while each call of WallCrawling builds its clips
 * again. Crawl and OnWall belong together: the reach that one passes must match the root velocity
 * it sets, or the gripping limbs slide.
 */
using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>Metres from the root to the wall that is being climbed.</summary>
    const float WallDistance = 0.36f;

    /// <summary>The root is 1.6 m under water, so the body is lifted until the head is clear.</summary>
    public static AnimationClip TreadWater => field ??= Cycle("TreadWater", 1.6f, phase =>
    {
        // The two waves are a quarter cycle apart, so each leg circles instead of swinging to and
        // fro. The left leg's first two angles go 40 and 90 at phase 0, 58 and 65 at 0.25, then 40
        // and 40 at 0.5. Flipped signs put the right leg half a cycle away.
        float scull = Calc.Sin(360 * phase), kick = Calc.Cos(360 * phase);
        return Upright.Shift(y: 0.16f + 0.02f * Calc.Sin(720 * phase)).Hips(12).EyesFront(-5)
            .Leg(Left, 40 + 18 * scull, 65 + 25 * kick, 30, 10)
            .Leg(Right, 40 - 18 * scull, 65 - 25 * kick, 30, 10).Arms(35 + 20 * scull, 58 - 12 * scull, 40 + 18 * kick, -30);
    });

    /// <summary>A crawl at 2.5 m/s.</summary>
    public static AnimationClip Swim => field ??= Cycle("Swim", 1.3f, phase =>
    {
        // Three kicks to one arm cycle. The factor must stay a whole multiple of 360, or the legs
        // jump where the loop closes.
        float kick = Calc.Sin(1080 * phase);
        // One turn carries the arm from 180 down to -180, which is the same direction, so the
        // circle closes without a seam. The last angle swings between 12 and 57, twice per circle.
        Pose Stroke(Pose pose, Side side, float turn) =>
            pose.Arm(side, 180 - 360 * turn, 16, 12 + 45 * Math.Abs(Calc.Sin(360 * turn)));
        var body = Upright.Shift(y: 0.5f).Hips(80).Torso(-10, 28 * Calc.Sin(360 * phase + 200)).Head(-40)
            .Leg(Left, 14 * kick, 18 - 12 * kick, 50).Leg(Right, -14 * kick, 18 + 12 * kick, 50);
        // The right arm runs half a cycle from the left one, and the remainder keeps its turn
        // below 1: phase 0.75 gives 0.25.
        return Stroke(Stroke(body, Left, phase), Right, (phase + 0.5f) % 1);
    }) with
    { RootVelocity = Vector3.Forward * 2.5f };

    /// <summary>Holding on to a wall ahead, and crawling over it at 2 m/s from 0.8 of either parameter.</summary>
    public static Motion WallCrawling(AnimParam sideways, AnimParam upward) => Motion.Blend(sideways, upward,
        (0, 0, Hold("WallHold", OnWall(0.2f, Vector3.Up * 0.4f))), (0, 0.8f, Crawl(Vector3.Up)), (0, -0.8f, Crawl(Vector3.Down)),
        (-0.8f, 0, Crawl(Vector3.Left)), (0.8f, 0, Crawl(Vector3.Right)));

    /// <summary>A vault over something knee to hip high. The rules do the lifting.</summary>
    public static AnimationClip ClimbLow => field ??= OnFloor("ClimbLow", 0.8f,
        (0, Standing), (0.22f, Upright.Shift(y: -0.1f).Hips(20).Torso(25).EyesFront(15).Foot(Left, new(-0.14f, 0.5f, 0.36f))
            .Foot(Right, new(0.1f, 0, -0.12f), 30).Hands(new(0.26f, 0.85f, 0.5f))),
        (0.6f, Crouching.Arms(-10, 25, 30)), (1, Standing));

    /// <summary>A pull up on to something chest high.</summary>
    public static AnimationClip ClimbMedium => field ??= OnFloor("ClimbMedium", 1.1f,
        (0, Standing), (0.18f, Upright.Shift(y: -0.12f).Torso(10).EyesFront(-10).Feet().Hands(new(0.26f, 1.36f, 0.42f))),
        (0.42f, Upright.Shift(y: -0.3f).Hips(25).Torso(30).EyesFront(10).Leg(Left, 115, 130, 10, 18).Leg(Right, 25, 45, 35)
            .Hands(new(0.28f, 0.6f, 0.4f), new(60, 0, 0))),
        (0.72f, Crouching), (1, Standing));

    /// <summary>From the top of a wall on to the roof, knees first.</summary>
    public static AnimationClip PullOver => field ??= OnFloor("PullOver", 0.6f,
        (0, Upright.Hips(20).Torso(25).EyesFront().Leg(Left, 110, 125, 10, 18).Leg(Right, 40, 70, 35).Arms(35, 20, 50)),
        (0.4f, Crouching.Arms(-15, 25, 30), Ease.Out), (1, Standing));

    /// <summary>
    /// On the back: the hips pitch by -90, where GetUpFromChest starts from 90. Lowering them 0.86
    /// m from their rest height of 0.98 m leaves 0.12 m. Death and GetUpFromBack share this pose,
    /// so a change here moves both.
    /// </summary>
    public static Pose Lying =>
        field ??= Upright.Shift(y: -0.86f).Hips(-90).Leg(Left, 4, 8, 25, 8).Leg(Right, 12, 24, 25, 6).Arms(0, 24, 14);

    public static AnimationClip Death => field ??= Hold("Death", Lying);

    public static AnimationClip GetUpFromBack => field ??= OnFloor("GetUpFromBack", 2,
        (0.05f, Lying),
        (0.3f, Upright.Shift(y: -0.85f).Hips(-40).Torso(35).Head(10).Foot(Left, new(-0.16f, 0, 0.45f))
            .Foot(Right, new(0.16f, 0, 0.62f), -25).Hands(new(0.3f, 0.05f, -0.28f), new(80, 0, 0))),
        (0.52f, Upright.Shift(y: -0.66f, z: -0.08f).Hips(10).Torso(42, 15).EyesFront(15).Feet(0.34f, 0.2f).Arm(Left, 75, 12, 35)
            .Hand(Right, new(0.34f, 0.12f, -0.05f), new(80, 0, 0))),
        (0.7f, Crouching), (0.95f, Standing));

    public static AnimationClip GetUpFromChest => field ??= OnFloor("GetUpFromChest", 2,
        (0.05f, Upright.Shift(y: -0.86f).Hips(90).Head(-15, 40).Legs(0, 8, 60, 6).Hands(new(0.4f, 0.04f, 0.7f))),
        (0.18f, Upright.Shift(y: -0.7f).Hips(70).Head(-20).Legs(10, 25, 30, 6).Hands(new(0.28f, 0.04f, 0.5f)), Ease.In),
        (0.34f, Upright.Shift(y: -0.5f, z: -0.12f).Hips(78).Torso(4).Head(-25).Legs(66, 84, 10, 6)
            .Hands(new(0.26f, 0.04f, 0.42f)), Ease.Out),
        (0.55f, Kneeling(0.03f).Arm(Left, 45, 15, 70)), (0.72f, Crouching), (0.95f, Standing));

    /// <summary>
    /// A limb grips for half of the 0.56 s, in which the root covers 2 * 0.28 = 0.56 m. That is the
    /// reach passed here, so a change of speed or period needs a new reach.
    /// </summary>
    static AnimationClip Crawl(Vector3 direction) =>
        Cycle("WallCrawl", 0.56f, phase => OnWall(phase, direction * 0.56f)) with { RootVelocity = direction * 2 };

    /// <summary>Diagonal pairs of limbs take turns: one pair holds still on the wall while the other reaches on.</summary>
    static Pose OnWall(float phase, Vector3 reach)
    {
        Vector3 Limb(float x, float y, float offset)
        {
            // Off the wall only in the second half of its cycle: 0 at t = 0.5, 0.09 m at 0.75, and
            // 0 again at 1, so the limb leaves and meets the wall without a jump.
            float t = (phase + offset) % 1, away = t < 0.5f ? 0 : 0.09f * Calc.Sin(360 * (t - 0.5f));
            // While gripping, the factor falls evenly from 0.5 to -0.5, against the root's motion,
            // which keeps the limb still in the world. The eased half brings it back to 0.5, and
            // both halves agree at -0.5 where they meet.
            return new Vector3(x, y, WallDistance - away) + reach * (t < 0.5f ? 0.5f - 2 * t : Ease.InOut.At(2 * t - 1) - 0.5f);
        }

        float sway = Calc.Cos(360 * phase);
        // Keeps the foot joint off the wall, since the toe joint lies 0.12 m ahead of it.
        var toes = Vector3.Back * 0.16f;
        return Upright.Shift(0.03f * sway, -0.06f, -0.04f).Hips(10, 0, 6 * sway).Torso(0, 0, -12 * sway).Head(-32)
            .Hand(Left, Limb(-0.32f, 1.58f, 0), new(-80, 0, -70)).Hand(Right, Limb(0.32f, 1.58f, 0.5f), new(-80, 0, 70))
            .Foot(Left, Limb(-0.24f, 0.32f, 0.5f) + toes, yaw: -42).Foot(Right, Limb(0.24f, 0.32f, 0) + toes, yaw: 42);
    }
}
