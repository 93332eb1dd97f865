using Content.Vehicles.Shared;

namespace Content.Vehicles.Mechs;

/// <summary>A mech's legs: their bones and meshes, and the poses in which its feet stand on given points.</summary>
/// <param name="Sockets">Where each leg joins the hull, and where its foot stands at rest, with the way its knee points.</param>
public sealed record MechLegs(float HullHeight, float Thigh, float Shin, float Girth,
    (Vector3 Hip, Vector3 Foot, Vector3 Knee)[] Sockets, Lazy<Mesh> Foot)
{
    public const string Hull = "hull";

    Lazy<Mesh> ThighMesh => field ??= Trim.Later("MechThigh", mesh =>
    {
        mesh.Gunmetal().Cylinder(new(-Girth * 0.6f, 0, 0), new(Girth * 0.6f, 0, 0), Girth * 0.6f)
            .Beam(default, Vector3.Forward * Thigh, Girth * 0.5f);
        mesh.BodyPaint().Loft([Section(1, 0.12f * Thigh), Section(1.15f, 0.35f * Thigh), Section(0.75f, 0.88f * Thigh)]);
    });

    Lazy<Mesh> ShinMesh => field ??= Trim.Later("MechShin", mesh =>
    {
        mesh.Gunmetal().Cylinder(new(-Girth * 0.5f, 0, 0), new(Girth * 0.5f, 0, 0), Girth * 0.48f);
        mesh.Chrome().Cylinder(default, Vector3.Forward * Shin, Girth * 0.2f);
        mesh.BodyPaint(0.85f).Loft([Section(0.7f, 0.1f * Shin), Section(0.85f, 0.3f * Shin), Section(0.5f, 0.72f * Shin)]);
    });

    /// <summary>Adds the bones, all straight under the root and all at its origin, so that poses place them freely.</summary>
    public SceneObject AddTo(SceneObject root, Lazy<Mesh> hull)
    {
        for (int leg = 0; leg < Sockets.Length; leg++)
        {
            root.Show($"thigh{leg}", ThighMesh);
            root.Show($"shin{leg}", ShinMesh);
            root.Show($"foot{leg}", Foot);
        }
        return root.Show(Hull, hull).Object;
    }

    /// <summary>The hull moved and turned from its standing place, with each foot moved from its own.</summary>
    public Pose Stand(Vector3 shift = default, Vector3 lean = default, Func<int, Vector3>? step = null)
    {
        var (centre, turn) = (Vector3.Up * HullHeight + shift, Quaternion.Euler(lean));
        var pose = Pose.Rest.Move(Hull, centre).Turn(Hull, turn);
        for (int leg = 0; leg < Sockets.Length; leg++)
        {
            var (socket, rest, bend) = Sockets[leg];
            var (hip, foot) = (centre + turn * socket, rest + (step?.Invoke(leg) ?? default));
            var knee = TwoBoneIk.JointPosition(hip, foot, Thigh, Shin, bend);
            var hinge = Vector3.Cross(foot - hip, bend).Normalized;
            Quaternion Along(Vector3 bone) => Quaternion.Look(bone, Vector3.Cross(bone, hinge));
            pose = pose.Move($"thigh{leg}", hip).Turn($"thigh{leg}", Along(knee - hip))
                .Move($"shin{leg}", knee).Turn($"shin{leg}", Along(foot - knee))
                .Move($"foot{leg}", foot);
        }
        return pose;
    }

    /// <summary>
    /// A cycle in which half of the feet carry the mech at a velocity and a turn, without sliding, while the others swing.
    /// </summary>
    public AnimationClip Gait(string name, float seconds, Vector3 velocity, float turnSpeed, float lift, float sway)
    {
        Vector3 Step(int leg, float phase)
        {
            float own = Calc.Repeat(phase + leg % 2 * 0.5f, 1);
            float secondsAhead = seconds / 2 * (own < 0.5f ? 0.5f - own * 2 : Ease.InOut.At(own * 2 - 1) - 0.5f);
            var rest = Sockets[leg].Foot;
            var travel = velocity * secondsAhead + Quaternion.Euler(0, turnSpeed * secondsAhead, 0) * rest - rest;
            return travel + Vector3.Up * lift * Math.Max(0, -Calc.Sin(own * 360));
        }

        Pose At(float phase)
        {
            float aside = Calc.Sin(phase * 360) * sway, dip = Math.Abs(Calc.Cos(phase * 360)) * lift * 0.2f;
            return Stand(new(aside, -dip, 0), new(velocity.Z * 0.6f, 0, aside * -25), leg => Step(leg, phase));
        }

        return ClipBuilder.Cycle(name, seconds, At) with { RootVelocity = velocity, RootTurnSpeed = turnSpeed };
    }

    Vector3[] Section(float size, float z) =>
        Outlines.Chamfered(new Vector2(1, 1.25f) * Girth * size, Girth * size * 0.25f).Upright(new(0, 0, z));
}
