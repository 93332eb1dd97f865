namespace Game.Characters.Posing;

/// <summary>On an upper arm: bends the arm so that its hand stays on a target, such as a handlebar's grip.</summary>
public sealed class RealFixedJoint : Component
{
    /// <summary>Metres by which the arm stays short of being straight.</summary>
    const float Slack = 0.1f;

    public Transform Forearm = null!;
    public Transform Hand = null!;
    public Transform Target = null!;

    /// <summary>Share of the way to the solved pose that is gone each frame.</summary>
    public float Transition = 0.1f;

    /// <summary>Degrees by which the elbow is swung round the line to the target, from pointing down.</summary>
    public float elbowAngle;

    float armLength;

    protected override void OnStart() =>
        armLength = Vector3.Distance(Transform.Position, Forearm.Position) + Vector3.Distance(Forearm.Position, Hand.Position);

    protected override void OnAfterFrame()
    {
        var shoulder = Transform.Position;
        var reach = (Target.Position - shoulder).ClampLength(armLength - Slack);
        if (reach == Vector3.Zero)
            return;
        var elbow = shoulder + reach / 2 + Quaternion.AngleAxis(elbowAngle, reach.Normalized) * Vector3.Down;
        TwoBoneIk.Solve(Transform, Forearm, Hand, shoulder + reach, elbow, Calc.Clamp01(Transition));
    }
}
