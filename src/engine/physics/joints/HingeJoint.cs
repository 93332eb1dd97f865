using Jitter2.Dynamics.Constraints;

namespace Engine.Physics.Joints;

/// <summary>A joint that turns about one axis: a knee, a turret.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this object's space.</summary>
    public Vector3 Axis = Vector3.Right;

    /// <summary>In degrees about the axis, from the rest pose; unset turns freely.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    private protected override void LimitTurning(Quaternion rest)
    {
        var hinge = Constrain<HingeAngle>();
        hinge.Initialize(Turned(rest, Axis), Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
        hinge.Softness = hinge.LimitSoftness = 0;
    }
}
