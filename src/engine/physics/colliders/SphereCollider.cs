/*
 * Describes a ball as a Convex with no core, only a radius.
 */
namespace Engine.Physics.Colliders;

/// <summary>A ball. The largest of its object's scales sets its size.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Convex Form(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        // Radius 0.5 under scale (1, -3, 2) gives 1.5. The floor below keeps the radius above
        // zero, so Convex.Cast takes its round path.
        var radius = Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return new(Centre * scale, Quaternion.Identity, Vector3.Zero, MathF.Max(radius, 0.0005f));
    }
}
