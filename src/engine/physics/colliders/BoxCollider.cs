/*
 * Turns a centre and size into the convex form that stands for the box, passing each change
 * through Reshape.
 */
namespace Engine.Physics.Colliders;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    static readonly Vector3 SmallestHalf = new(0.0005f);

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Abs keeps the half size positive under a mirrored scale, and a flat side still gets 0.0005.
    /// </summary>
    private protected override Convex Form(Vector3 scale) =>
        new(Centre * scale, Quaternion.Identity, Vector3.Max(Vector3.Abs(Size * scale) / 2, SmallestHalf), 0);
}
