/*
 * An immutable box held as its two extreme corners; the methods that grow, merge or transform it
 * return a new one. Boxes are built up by starting from Empty and chaining Including.
 */
namespace Engine.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and becomes exactly what it is first made to include.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
    /// <summary>
    /// Points on the faces count as inside, since clamping leaves them unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        // Absolute values add up each axis's reach whatever its sign, so the result encloses the
        // turned box. A cube of half size 1 turned 45 degrees about y reaches 0.71 + 0.71 = 1.41
        // along x and z.
        var reach = Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z;
        return Around(Vector3.Transform(Centre, m), reach.AsVector3() * 2);
    }
}
