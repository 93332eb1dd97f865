namespace Content.Characters.Humans;

/// <summary>
/// A way of getting about on two feet. The planted foot moves back at exactly the root's speed, so it never slides.
/// </summary>
public sealed record Gait(float Speed, float Period)
{
    /// <summary>The share of a cycle that each foot spends on the ground.</summary>
    public float Contact { get; init; } = 0.55f;

    /// <summary>Metres.</summary>
    public float Lift { get; init; } = 0.09f;

    /// <summary>Metres that the hips ride below standing height.</summary>
    public float Crouch { get; init; } = 0.035f;

    /// <summary>Metres that the hips rise over the planted foot: a walker vaults over it, a runner sinks.</summary>
    public float Bob { get; init; } = 0.022f;

    public float Lean { get; init; } = 3;
    public float ArmSwing { get; init; } = 24;
    public float Elbow { get; init; } = 16;

    /// <summary>Degrees that the hips turn with each stride, and the chest against them.</summary>
    public float Twist { get; init; } = 7;

    public Vector3 Direction { get; init; } = Vector3.Forward;

    public AnimationClip Clip(string name) => ClipBuilder.Cycle(name, Period, PoseAt) with { RootVelocity = Direction * Speed };

    Pose PoseAt(float phase)
    {
        float stride = Calc.Cos(360 * (phase + 0.06f));
        float overFoot = 360 * (phase - Contact / 2);
        var pose = Posing.Upright
            .Shift(x: -0.012f * Calc.Cos(overFoot), y: Bob * Calc.Cos(2 * overFoot) - Crouch)
            .Hips(Lean * 0.5f, Twist * stride, -2.5f * Calc.Cos(overFoot))
            .Torso(Lean * 0.5f, -2.3f * Twist * stride, 2.5f * Calc.Cos(overFoot))
            .EyesFront(Lean * 0.2f);
        return Swing(Swing(Step(Step(pose, Side.Left, phase), Side.Right, (phase + 0.5f) % 1), Side.Left, -stride),
            Side.Right, stride);
    }

    Pose Swing(Pose pose, Side side, float ahead) =>
        pose.Arm(side, ArmSwing * (ahead - Elbow / 300), outward: 9, Elbow + (ahead + 0.5f) * ArmSwing * 0.35f,
            twist: -Elbow / 6);

    Pose Step(Pose pose, Side side, float phase)
    {
        float length = Speed * Period * Contact;
        float front = length * (Direction.Z > 0 ? 0.42f : 0.5f), along, height = 0, pitch;
        if (phase < Contact)
        {
            float t = phase / Contact;
            along = front - length * t;
            pitch = Calc.Lerp(-12, 0, t * 5) + 42 * Ease.In.At(Calc.InverseLerp(0.5f, 1, t));
        }
        else
        {
            // The foot trails on after it leaves the ground, and reaches past its landing place before it drops.
            float t = (phase - Contact) / (1 - Contact);
            along = front - length + length * Ease.InOut.At(t) - Lift * 0.42f * Calc.Sin(360 * t);
            height = Lift * Calc.Sin(180 * MathF.Pow(t, 0.8f));
            pitch = Calc.Lerp(42, -12, Ease.InOut.At(t)) + Lift * 150 * Calc.Sin(180 * Math.Min(1, t * 1.4f));
        }

        // Going sideways, one foot passes in front of the other.
        var home = new Vector3(side.Sign() * 0.095f, height, -side.Sign() * Direction.X * 0.11f);
        return pose.Foot(side, home + Direction * along, Direction.Z > 0
            ? pitch
            : Math.Max(pitch, 0) * 0.4f, side.Sign() * 4 + Direction.X * 35);
    }
}
