namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Degrees that a neck turns at most.</summary>
    const float NeckLimit = 70;

    /// <summary>Bones are found by number: the names are looked up once.</summary>
    static readonly int[][] ArmBones =
    [
        BoneIds("upper_arm.L", "forearm.L", "hand.L"),
        BoneIds("upper_arm.R", "forearm.R", "hand.R"),
    ];

    static readonly int[] LookBones = BoneIds("head", "chest", "spine");

    readonly HandGoal[] hands = new HandGoal[2];
    Vector3 lookPoint;
    float bodyLook;
    float headLook;
    float lookLimit;

    public void SetLookAt(Vector3 point) => lookPoint = point;

    /// <summary>For this update only. The eyes' share goes to the head; a clamp of 0.5 allows a quarter turn.</summary>
    public void SetLookWeights(float weight, float body = 0, float head = 1, float eyes = 0, float clamp = 0.5f)
    {
        bodyLook = Calc.Clamp01(weight) * Calc.Clamp01(body);
        headLook = Calc.Clamp01(weight) * Calc.Clamp01(Math.Max(head, eyes));
        lookLimit = 180 * (1 - Calc.Clamp01(clamp));
    }

    /// <summary>For this update only.</summary>
    public void SetHandTarget(Side side, Vector3 position, Quaternion? rotation, float weight) =>
        hands[(int)side] = hands[(int)side] with { Position = position, Rotation = rotation, Weight = Calc.Clamp01(weight) };

    public void SetElbowHint(Side side, Vector3 position, float weight) =>
        hands[(int)side] = hands[(int)side] with { Hint = position, HintWeight = Calc.Clamp01(weight) };

    /// <summary>For a target and a hint that ride on the body: they are read once the look has turned it.</summary>
    public void FollowWithHand(Side side, Transform target, float weight, Transform hint, float hintWeight) =>
        hands[(int)side] = new()
        {
            Weight = Calc.Clamp01(weight),
            HintWeight = Calc.Clamp01(hintWeight),
            Riders = (target, hint),
        };

    void SolveIk()
    {
        foreach (var component in receivers)
        {
            if (component is IIkReceiver && component.IsRunning)
                component.Guard(static (receiver, animator) => ((IIkReceiver)receiver).OnIk(animator), this);
        }

        if (bodyLook > 0 || headLook > 0)
            SolveLook();
        for (int side = 0; side < hands.Length; side++)
        {
            if (hands[side].Weight > 0)
                SolveHand(hands[side], ArmBones[side]);
        }

        bodyLook = headLook = 0;
        Array.Clear(hands);
    }

    /// <summary>Turns from the object's forward, so that a pose which aims straight ahead ends up aiming at the point.</summary>
    void SolveLook()
    {
        if (Mixer.Bone(LookBones[0]) is not { } head || Mixer.Bone(LookBones[1]) is not { } chest
            || Mixer.Bone(LookBones[2]) is not { } spine)
            return;

        var direction = Transform.InverseTransformDirection(lookPoint - head.Position);
        var angles = new Vector2(-MathF.Atan2(direction.Y, direction.XZ.Length()) * Calc.RadToDeg, direction.Heading)
            .ClampLength(lookLimit);

        // Something straight behind is not looked at, or the head would snap from shoulder to shoulder.
        angles *= Calc.InverseLerp(170, 120, Math.Abs(direction.Heading));
        var bodyAngles = angles * bodyLook;
        var halfway = TurnOf(bodyAngles / 2);
        var body = TurnOf(bodyAngles);
        spine.Rotation = halfway * spine.Rotation;
        chest.Rotation = body * halfway.Inverted * chest.Rotation;
        head.Rotation = TurnOf(
            bodyAngles + ((angles - bodyAngles) * headLook).ClampLength(NeckLimit)) * body.Inverted * head.Rotation;
    }

    static int[] BoneIds(params string[] names) => [.. names.Select(BoneTrack.Names.IdOf)];

    Quaternion TurnOf(Vector2 pitchAndYaw) =>
        Transform.Rotation * Quaternion.Euler(pitchAndYaw.X, pitchAndYaw.Y, 0) * Transform.Rotation.Inverted;

    void SolveHand(in HandGoal goal, int[] bones)
    {
        if (Mixer.Bone(bones[0]) is not { } upper || Mixer.Bone(bones[1]) is not { } lower
            || Mixer.Bone(bones[2]) is not { } hand)
            return;

        var (target, hint) = goal.Riders is { } riders
            ? (riders.Target.Position, riders.Hint.Position)
            : (goal.Position, goal.Hint);
        TwoBoneIk.Solve(upper, lower, hand, target, Calc.Lerp(lower.Position, hint, goal.HintWeight), goal.Weight);
        if (goal.Rotation is { } rotation)
            hand.Rotation = Calc.Slerp(hand.Rotation, rotation, goal.Weight);
    }

    readonly record struct HandGoal(
        Vector3 Position, Quaternion? Rotation, float Weight, Vector3 Hint, float HintWeight,
            (Transform Target, Transform Hint)? Riders);
}
