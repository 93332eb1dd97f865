using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics.Colliders;

/// <summary>A convex collider as the solver sees it. A trigger's shape has no body, so its pose is the world's.</summary>
sealed class ConvexShape(Collider owner) : RigidBodyShape, IColliderShape
{
    public Convex Form;

    /// <summary>Metres added all round its box, within which a moving trigger keeps its place in the tree.</summary>
    public float Slack;

    public Collider Owner => owner;

    /// <summary>Whether the box of its form, given, lies within the box it holds in the tree.</summary>
    public bool Fits(in JBoundingBox formBox) => WorldBoundingBox.Contains(formBox) == JBoundingBox.ContainmentType.Contains;

    public override void SupportMap(in JVector direction, out JVector result) => Form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Form.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = (Form with { Radius = Form.Radius + Slack }).Moved(position.ToVector(), orientation.ToRotation()).Box;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = Form.Cast(origin.ToVector(), direction.ToVector(), out var facing, out lambda);
        normal = facing.ToSolver();
        return hit;
    }
}
