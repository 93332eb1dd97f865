using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics.Bodies;

public sealed partial class Wheel
{
    /// <summary>Sideways speed over forward speed at which a tyre gives its whole grip.</summary>
    const float PeakSlip = 0.1f;

    /// <summary>In kg·m²; it matters only in the air.</summary>
    const float SpinInertia = 1.5f;

    const float MaxAirSpin = 150;

    /// <summary>Ground steeper than about 65 degrees to the suspension is a wall.</summary>
    const float LeastGroundFacing = 0.4f;

    /// <summary>How fast a bottomed-out suspension pushes back out, per second.</summary>
    const float BumpStopRate = 8;

    /// <summary>What the wheels of the body now looking for the ground might meet.</summary>
    static readonly List<IDynamicTreeProxy> Beneath = [];

    Body? body;
    bool mustLook;

    /// <summary>The ray that the search of the tree was made for, in this step.</summary>
    Sweep.Path look;
    float spin;
    Hit ground;
    Vector3 groundVelocity;
    Vector3 mount;
    Quaternion mountRotation;
    Vector3 impulse;
    Vector3 angularImpulse;

    /// <summary>The steering as a turn, worked out again only when the angle changes: a tyre asks for it in every substep.</summary>
    Quaternion steering = Quaternion.Identity;
    float steeringAngle;

    protected override void OnEnable() => JoinBody();

    protected override void OnDisable() => JoinBody();

    internal void JoinBody()
    {
        body?.Wheels.Remove(this);
        body?.Wake();
        body = IsRunning ? GetInParent<Body>() : null;
        body?.Wheels.Add(this);
        body?.Wake();
        (mustLook, IsGrounded, extension, spin) = (true, false, SuspensionDistance, 0);
    }

    internal static void BeginStep(Body body)
    {
        LookForGround(body, everyWheel: body.WasMoved);
        foreach (var wheel in body.Wheels)
        {
            if (MathF.Abs(wheel.MotorTorque) > wheel.BrakeTorque)
                body.Wake();
        }

        body.WasMoved = false;
    }

    /// <summary>
    /// Every wheel works from the same velocity and takes an equal share, so their order cannot pull to one side.
    /// </summary>
    internal static void Push(List<Wheel> wheels, ref RigidBodyData data, float slice)
    {
        var grounded = 0;
        foreach (var wheel in wheels)
            grounded += wheel.IsGrounded ? 1 : 0;
        foreach (var wheel in wheels)
            wheel.WorkOutPush(data, slice, grounded);
        foreach (var wheel in wheels)
        {
            data.Velocity += (wheel.impulse * data.InverseMassVector.ToVector()).ToSolver();
            data.AngularVelocity += JVector.Transform(wheel.angularImpulse.ToSolver(), data.InverseInertiaWorld);
        }
    }

    internal static void EndStep(Body body, float step)
    {
        if (body.Wheels.Count == 0)
            return;

        if (body.IsSleeping)
        {
            foreach (var wheel in body.Wheels)
                wheel.spin = 0;
            return;
        }

        LookForGround(body, everyWheel: true);
        foreach (var wheel in body.Wheels)
            wheel.Roll(step);
    }

    /// <summary>The wheels of a body lie close together, so one search of the tree serves all of their rays.</summary>
    static void LookForGround(Body body, bool everyWheel)
    {
        var around = JBoundingBox.SmallBox;
        var any = false;
        foreach (var wheel in body.Wheels)
        {
            if (!everyWheel && !wheel.mustLook)
                continue;

            var ray = wheel.look = wheel.Ray;
            var covered = Sweep.Covered(ray.Origin, ray.Direction, ray.Distance);
            around = any ? JBoundingBox.CreateMerged(around, covered) : covered;
            any = true;
        }

        if (!any)
            return;

        Sweep.Around(around, Beneath);
        foreach (var wheel in body.Wheels)
        {
            if (everyWheel || wheel.mustLook)
                wheel.LookForGround();
        }
    }

    Sweep.Path Ray
    {
        get
        {
            var layers = Simulation.Current.Filter.LayersMet(Object.Layer);
            return new(Transform.Position, -Transform.Up, 0, SuspensionDistance + Radius, layers, Triggers: false, body);
        }
    }

    Quaternion Steering
    {
        get
        {
            // By the bits, so that a negative zero turns exactly as it did before.
            if (BitConverter.SingleToInt32Bits(steeringAngle) != BitConverter.SingleToInt32Bits(SteerAngle))
                (steering, steeringAngle) = (Quaternion.Euler(0, SteerAngle, 0), SteerAngle);
            return steering;
        }
    }

    void LookForGround()
    {
        mustLook = false;
        var toBody = Quaternion.Conjugate(body!.Rotation);
        mount = toBody * (Transform.Position - body.Position) - body.SolverCentre;
        mountRotation = toBody * Transform.Rotation;

        var up = -look.Direction;
        IsGrounded = Sweep.Shared.Nearest(look, Beneath, out ground) && Vector3.Dot(ground.Normal, up) > LeastGroundFacing;
        extension = IsGrounded ? ground.Distance - Radius : SuspensionDistance;
        groundVelocity = IsGrounded && ground.Body is { } carrier ? carrier.VelocityAt(ground.Point) : Vector3.Zero;
    }

    void Roll(float step)
    {
        if (IsGrounded)
        {
            var heading = Transform.Rotation * Steering * Vector3.Forward;
            spin = Vector3.Dot(body!.VelocityAt(ground.Point) - groundVelocity, heading) / Radius;
        }
        else
        {
            spin = Math.Clamp(spin * (1 - step) + MotorTorque / SpinInertia * step, -MaxAirSpin, MaxAirSpin);
            spin = Calc.MoveTowards(spin, 0, BrakeTorque / SpinInertia * step);
        }

        rollAngle = (rollAngle + spin * step) % MathF.Tau;
    }

    void WorkOutPush(in RigidBodyData data, float slice, int sharing)
    {
        impulse = angularImpulse = Vector3.Zero;
        if (!IsGrounded)
            return;

        var rotation = data.Orientation.ToRotation();
        var frame = rotation * mountRotation;
        var up = frame * Vector3.Up;
        var normal = ground.Normal;
        var top = rotation * mount;
        var facing = MathF.Max(Vector3.Dot(up, normal), LeastGroundFacing);
        var reach = Vector3.Dot(data.Position.ToVector() + top - ground.Point, normal) / facing;
        var arm = top - up * reach;

        var load = SuspensionImpulse(data, arm, reach - Radius, slice, sharing);
        Apply(normal * load, arm);

        var side = Vector3.Normalize(Vector3.Cross(normal, frame * Steering * Vector3.Forward));
        var ahead = Vector3.Cross(side, normal);
        var tyreArm = arm - normal * Vector3.Dot(arm, normal) * (1 - Leverage);
        var slide = VelocityAt(data, tyreArm);
        var (rolling, slipping) = (Vector3.Dot(slide, ahead), Vector3.Dot(slide, side));

        var sideLimit = load * SideGrip * MathF.Min(1, MathF.Abs(slipping) / (MathF.Abs(rolling) * PeakSlip + 0.01f));
        Apply(side * Math.Clamp(-slipping * MassAlong(data, tyreArm, side) / sharing, -sideLimit, sideLimit), tyreArm);

        var drive = MotorTorque / Radius * slice;
        var brake = MathF.Abs(BrakeTorque) / Radius * slice + load * RollingResistance;
        drive += Math.Clamp(-rolling * MassAlong(data, tyreArm, ahead) / sharing - drive, -brake, brake);
        Apply(ahead * Math.Clamp(drive, -load * ForwardGrip, load * ForwardGrip), tyreArm);
    }

    float SuspensionImpulse(in RigidBodyData data, Vector3 arm, float length, float slice, int sharing)
    {
        if (length > SuspensionDistance)
            return 0;

        var sinking = -Vector3.Dot(VelocityAt(data, arm), ground.Normal);
        var share = MassAlong(data, arm, ground.Normal) / sharing;
        var push = Spring * (SuspensionDistance - MathF.Max(length, 0)) * slice + MathF.Min(Damper * slice, share) * sinking;
        if (length < 0)
            push += MathF.Max(0, sinking - length * BumpStopRate) * share;
        return MathF.Max(push, 0);
    }

    void Apply(Vector3 push, Vector3 arm)
    {
        impulse += push;
        angularImpulse += Vector3.Cross(arm, push);
    }

    Vector3 VelocityAt(in RigidBodyData data, Vector3 arm) =>
        data.Velocity.ToVector() + Vector3.Cross(data.AngularVelocity.ToVector(), arm) - groundVelocity;

    /// <summary>The mass that a push at this arm and in this direction meets.</summary>
    float MassAlong(in RigidBodyData data, Vector3 arm, Vector3 direction)
    {
        var turning = Vector3.Cross(arm, direction).ToSolver();
        return 1 / (1 / body!.Mass + JVector.Dot(turning, JVector.Transform(turning, data.InverseInertiaWorld)));
    }
}
