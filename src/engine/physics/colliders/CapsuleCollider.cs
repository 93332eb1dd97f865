namespace Engine.Physics.Colliders;

/// <summary>A cylinder with round ends, along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>0 for x, 1 for y, 2 for z.</summary>
    public int Axis
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    private protected override Convex Form(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = MathF.Max(Radius * MathF.Max(size[(Axis + 1) % 3], size[(Axis + 2) % 3]), 0.0005f);
        var half = Vector3.Zero.WithElement(Axis, MathF.Max(0, Height * size[Axis] / 2 - radius));
        return new(Centre * scale, Quaternion.Identity, half, radius);
    }
}
