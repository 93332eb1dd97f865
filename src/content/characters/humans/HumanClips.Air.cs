/*
 * Makes the clips for jumping, falling, landing, gliding, flying and using the rope. Each is built
 * from poses on first use and then cached. Looping clips move the limbs with sines and cosines of
 * a full turn, so their last frame meets the first; the others run through keyed poses, whose
 * times are shares of the clip's length. HeroGraph blends and links them, so several end poses and
 * periods are chosen to suit what plays next or alongside.
 */
using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>Left knee leading; mirror it for the other leg.</summary>
    public static AnimationClip JumpRise => field ??= Hold("JumpRise",
        Upright.Hips(6).Torso(4, -12).EyesFront(-6).Leg(Left, 72, 98, 20).Leg(Right, -16, 26, 40).Arm(Left, -42, 22, 45)
            .Arm(Right, 68, 16, 80));

    public static AnimationClip JumpTop => field ??= Hold("JumpTop",
        Upright.Hips(10).Torso(12).EyesFront(8).Leg(Left, 78, 105, 15).Leg(Right, 32, 100, 30).Arm(Left, -10, 52, 50)
            .Arm(Right, 30, 48, 60));

    public static AnimationClip Fall => field ??= Cycle("Fall", 0.9f, phase =>
    {
        // The cosine runs a quarter cycle ahead of the sine, so arms and legs do not peak
        // together. Opposite signs on left and right make the sides alternate: the left thigh goes
        // between 24 and 40 while the right goes between 14 and -2.
        float flail = Calc.Sin(360 * phase), lag = Calc.Cos(360 * phase);
        return Upright.Hips(4).Torso(8).EyesFront(20).Leg(Left, 32 + 8 * flail, 42, 12, 7).Leg(Right, 6 - 8 * flail, 46, 22, 7)
            .Arm(Left, 10 + 14 * lag, 82 + 10 * flail, 35, 40).Arm(Right, 10 - 14 * lag, 82 - 10 * flail, 35, 40);
    });

    /// <summary>A soft dip of the knees after an ordinary jump.</summary>
    public static AnimationClip Land => field ??= OnFloor("Land", 0.3f,
        (0, Standing), (0.3f, Upright.Shift(y: -0.2f, z: -0.04f).Hips(12).Torso(12).EyesFront(8).Feet(0.3f, 0.14f)
            .Arms(24, 26, 45), Ease.Out), (1, Standing));

    /// <summary>
    /// In seconds, the body sinks until 0.09, stays almost still until 0.36 and then stands up by
    /// 0.6. The graph may leave from 0.9 of the clip, when it is nearly upright.
    /// </summary>
    public static AnimationClip HeroLanding => field ??=
        OnFloor("HeroLanding", 0.6f, (0, Kneeling(0.1f)), (0.15f, Kneeling(0), Ease.Out), (0.6f, Kneeling(0.02f)), (1, Standing));

    public static AnimationClip Glide => field ??= Cycle("Glide", 1.6f, phase =>
    {
        float gust = Calc.Sin(360 * phase);
        return Upright.Hips(72, 0, 2 * gust).Torso(-18).Head(-35).Leg(Left, -6, 32 + 5 * gust, 35, 14)
            .Leg(Right, -6, 32 - 5 * gust, 35, 14).Arms(-8, 84 + 3 * gust, 22, 60);
    });

    /// <summary>
    /// The neutral centre of the blend in Flying, made by the same method as its four neighbours so
    /// that they share one period.
    /// </summary>
    public static AnimationClip Hover => field ??= Hovering("Hover", pitch: 0, roll: 0);

    /// <summary>Hovering that leans into the direction of flight, fully at 0.8 of either parameter.</summary>
    public static Motion Flying(AnimParam sideways, AnimParam forward) => Motion.Blend(sideways, forward,
        (0, 0, Hover), (0, 0.8f, Hovering("FlyForward", 38, 0)), (0, -0.8f, Hovering("FlyBack", -18, 0)),
        (-0.8f, 0, Hovering("FlyLeft", 6, 22)), (0.8f, 0, Hovering("FlyRight", 6, -22)));

    /// <summary>Lying along +z at 0.55 m, one fist ahead.</summary>
    public static AnimationClip FlyFast => field ??= Cycle("FlyFast", 1.1f, phase =>
    {
        // The hips ride 0.43 m below standing height and drift 0.015 m either way.
        float gust = Calc.Sin(360 * phase);
        return Upright.Shift(y: -0.43f + 0.015f * gust).Hips(86).Torso(-10, 8).Head(-55).Leg(Left, 2 * gust, 6, 50, 1)
            .Leg(Right, 6 - 2 * gust, 24, 50, 1)
            .Arm(Right, 172, 4, 4).Arm(Left, -8, 10, 12);
    });

    /// <summary>The launcher is on the right forearm.</summary>
    public static AnimationClip RopeThrow => field ??= Once("RopeThrow", 0.4f,
        (0, Standing), (0.3f, Braced.Torso(0, 25).EyesFront(-15).Arm(Right, 40, 30, 120).Arm(Left, 45, 10, 60)),
        (0.6f, Casting, Ease.Out), (1, Casting));

    public static AnimationClip RopeHang => field ??= Cycle("RopeHang", 1.2f, phase =>
    {
        // Only the legs and the left arm sway. The right arm stays fixed overhead, as it is the
        // one on the rope.
        float swing = Calc.Sin(360 * phase);
        return Upright.Hips(62, -8).Torso(-4, -8, 8).EyesFront(10).Leg(Left, 58 + 7 * swing, 100, 35)
            .Leg(Right, -8 - 6 * swing, 30, 45)
            .Arm(Right, 156, 10, 4).Arm(Left, -32, 42 + 5 * swing, 38);
    });

    /// <summary>The yank comes at 0.5 s.</summary>
    public static AnimationClip RopeDrag => field ??= OnFloor("RopeDrag", 0.9f,
        (0, Standing), (0.2f, Casting.Arm(Right, 88, 20, 4), Ease.Out),
        (0.48f, Casting.Torso(10, -25).Arm(Right, 96, 20, 8).Arm(Left, 70, -15, 35)),
        (0.64f, Upright.Shift(y: -0.17f, z: -0.16f).Hips(-8, 30).Torso(-12, 35).EyesFront().Feet(0.36f, 0.5f)
            .Arm(Right, -35, 25, 105).Arm(Left, 40, -10, 85), Ease.Out),
        (1, Standing));

    /// <summary>
    /// The graph returns from this clip at 0.8, about 0.56 s in, while the body is still
    /// straightening up.
    /// </summary>
    public static AnimationClip RopeFail => field ??= Once("RopeFail", 0.7f,
        (0, Standing), (0.25f, Casting, Ease.Out), (0.65f, Standing.Head(24, 18).Arm(Right, 35, 12, 95, -40)), (1, Standing));

    /// <summary>
    /// Cached and used as the base of other poses, which relies on the pose calls returning a new
    /// pose instead of changing this one.
    /// </summary>
    static Pose Braced => field ??= Upright.Shift(y: -0.08f).Feet(0.34f, 0.36f);

    /// <summary>
    /// Shared by the throw, the drag and the failed shot so that the arm is raised alike. RopeThrow
    /// ends on it, not on Standing, because the rope flight follows.
    /// </summary>
    static Pose Casting => field ??= Braced.Torso(-4, -25).EyesFront(-15).Arm(Right, 122, 20, 4).Arm(Left, -25, 25, 50);

    /// <summary>
    /// Rise lifts the hips and the right hand together. At 0.1 the hips are 0.48 m below standing
    /// and the hand at 0.16 m; at 0 they are 0.58 m below and at 0.06 m.
    /// </summary>
    static Pose Kneeling(float rise) => Upright.Shift(y: rise - 0.58f, z: -0.12f).Hips(35).Torso(32, -20).Head(-15)
        .Foot(Left, new(-0.22f, 0, 0.24f), yaw: -15).Foot(Right, new(0.17f, 0, -0.46f), pitch: 65)
        .Hand(Right, new(0.14f, 0.06f + rise, 0.36f), new(85, 0, 0)).Arm(Left, -35, 55, 20);

    static AnimationClip Hovering(string name, float pitch, float roll) => Cycle(name, 2.4f, phase =>
    {
        float drift = Calc.Sin(360 * phase), lag = Calc.Cos(360 * phase);
        // The arms counter part of the pitch: 38 forward swings them to about -23, and -18
        // backward to about -1.
        return Upright.Shift(y: 0.035f * drift).Hips(pitch, 0, roll).Torso(-5).EyesFront(4).Leg(Left, 34 + 3 * lag, 72, 42)
            .Leg(Right, -3 - 2 * lag, 12, 48)
            .Arms(-8 - pitch * 0.4f, 24 + 3 * lag, 28);
    });
}
