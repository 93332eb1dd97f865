/*
 * Adds a rigid angle to the base's ball socket, initialized while Joint.Connect holds the body at
 * rest.
 */
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics.Joints;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitTurning(Quaternion rest)
    {
        var weld = Constrain<FixedAngle>();
        weld.Initialize();
        weld.Softness = 0;
    }
}
