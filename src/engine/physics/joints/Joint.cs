using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Engine.Physics.Joints;

/// <summary>
/// Pins the body on its object to another body, or to the world. The pose in which the two were created is the zero of its
/// limits, however they lie when it is switched on later. Joined bodies do not collide.
/// </summary>
public abstract class Joint : Component
{
    public Body? ConnectedBody;

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor;

    readonly List<Constraint> constraints = [];
    Body? own;
    Body? joined;
    Body? restingOn;
    Vector3 restPivot;
    Quaternion restRotation;

    protected override void OnCreate() => RememberRest();

    protected override void OnEnable() => Simulation.Current.Add(this);

    protected override void OnDisable()
    {
        Simulation.Current.Remove(this);
        Release();
    }

    internal void Refresh()
    {
        if (constraints.Count > 0 && constraints[0].IsValid && joined == ConnectedBody)
            return;

        Release();
        own ??= Get<Body>();
        if (own?.Native != null && (ConnectedBody == null || ConnectedBody.Native != null))
            Connect(own.Native, ConnectedBody?.Native ?? Simulation.Current.World.NullBody);
    }

    /// <summary>Adds what limits the turning. Meanwhile the solver holds the body in its rest pose, turned as given.</summary>
    private protected abstract void LimitTurning(Quaternion rest);

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var world = Simulation.Current.World;
        var constraint = world.CreateConstraint<T>(ConnectedBody?.Native ?? world.NullBody, own!.Native!);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Undoes the joint; while it is enabled, the next step makes it anew from its settings.</summary>
    private protected void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Simulation.Current.World.Remove(constraint);
        }

        constraints.Clear();
        if (joined == null)
            return;

        own!.Jointed.Remove(joined);
        joined.Jointed.Remove(own);
        joined = null;
    }

    void RememberRest()
    {
        restingOn = ConnectedBody;
        var pivot = Transform.TransformPoint(Anchor);
        restPivot = restingOn?.Transform.InverseTransformPoint(pivot) ?? pivot;
        restRotation = Quaternion.Conjugate(restingOn?.Rotation ?? Quaternion.Identity) * Transform.Rotation;
    }

    void Connect(RigidBody body, RigidBody other)
    {
        if (restingOn != ConnectedBody || ConnectedBody == null)
            RememberRest();

        var socket = Constrain<BallSocket>();
        socket.Initialize(Transform.TransformPoint(Anchor).ToSolver());
        socket.Anchor1 = (ConnectedBody?.Transform.TransformPoint(restPivot) ?? restPivot).ToSolver();
        socket.Softness = 0;

        var actual = body.Data.Orientation;
        var rest = Quaternion.Normalize(other.Orientation.ToRotation() * restRotation);
        body.Data.Orientation = rest.ToSolver();
        LimitTurning(rest);
        body.Data.Orientation = actual;

        joined = ConnectedBody;
        if (joined == null)
            return;

        own!.Jointed.Add(joined);
        joined.Jointed.Add(own);
    }

    private protected static JVector Turned(Quaternion rest, Vector3 axis) => (rest * axis.Normalized).ToSolver();
}
