using Jitter2.Dynamics.Constraints;

namespace Engine.Physics.Joints;

/// <summary>A ball joint whose limb swings within a cone and twists within limits: a shoulder, a hip, a neck.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>The direction of the limb, in this object's space.</summary>
    public Vector3 Axis = Vector3.Up;

    /// <summary>The middle of the cone, in the same space at rest; unset, it is the limb's own direction.</summary>
    public Vector3? SwingCentre;

    /// <summary>Half the cone's opening, in degrees.</summary>
    public float SwingLimit = 40;

    /// <summary>In degrees each way.</summary>
    public float TwistLimit = 25;

    private protected override void LimitTurning(Quaternion rest)
    {
        var limb = Turned(rest, Axis);
        Constrain<ConeLimit>().Initialize(Turned(rest, SwingCentre ?? Axis), limb, AngularLimit.FromDegree(0, SwingLimit));
        Constrain<TwistAngle>().Initialize(limb, limb, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
