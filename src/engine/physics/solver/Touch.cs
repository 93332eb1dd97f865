namespace Engine.Physics.Solver;

/// <summary>Two colliders that touch or overlap, for as long as they do. Directions run from A to B.</summary>
sealed class Touch
{
    const int MaxPoints = 8;

    public readonly ContactPoint[] Points = new ContactPoint[MaxPoints];
    readonly ContactPoint[] mirrored = new ContactPoint[MaxPoints];

    public Collider A = null!;
    public Collider B = null!;
    public long Key;
    public bool IsNew;
    public bool Seen;
    public bool WasMissed;
    public int PointCount;
    public int Substep;
    public Vector3 Impulse;
    public Vector3 Approach;

    /// <summary>False once either collider has been switched off, even if it is back.</summary>
    public bool IsCurrent => Key == PairFilter.Key(A, B);

    public void AddPoint(Vector3 point, Vector3 normal)
    {
        if (PointCount < MaxPoints)
            Points[PointCount++] = new(point, normal);
    }

    public ReadOnlySpan<ContactPoint> PointsFor(float side)
    {
        if (side > 0)
            return Points.AsSpan(0, PointCount);

        for (var i = 0; i < PointCount; i++)
            mirrored[i] = Points[i] with { Normal = -Points[i].Normal };
        return mirrored.AsSpan(0, PointCount);
    }
}
