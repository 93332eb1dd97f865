namespace Playtests.Soak.Watches;

/// <summary>A box collider as it stands in the world, for telling how deep one box reaches into another.</summary>
readonly record struct OrientedBox(Vector3 Centre, Vector3 Half, Quaternion Rotation)
{
    public static OrientedBox Of(BoxCollider box) =>
        new(box.Transform.TransformPoint(box.Centre), box.Size / 2, box.Transform.Rotation);

    /// <summary>The box less a skin on every side, thinned to no less than a least half-size.</summary>
    public OrientedBox Shrunk(float skin, float least = 0) => this with { Half = Vector3.Max(Half - new Vector3(skin), new(least)) };

    /// <summary>Whether the two overlap: no axis of either, nor any cross of one's axis with the other's, parts them.</summary>
    public bool Meets(OrientedBox other)
    {
        Span<Vector3> mine = [Rotation * Vector3.Right, Rotation * Vector3.Up, Rotation * Vector3.Forward];
        Span<Vector3> its = [other.Rotation * Vector3.Right, other.Rotation * Vector3.Up, other.Rotation * Vector3.Forward];
        var between = other.Centre - Centre;
        for (int i = 0; i < 3; i++)
        {
            if (Parts(mine[i], between, mine, its, other.Half) || Parts(its[i], between, mine, its, other.Half))
                return false;
            for (int j = 0; j < 3; j++)
            {
                if (Parts(Vector3.Cross(mine[i], its[j]), between, mine, its, other.Half))
                    return false;
            }
        }

        return true;
    }

    bool Parts(Vector3 axis, Vector3 between, ReadOnlySpan<Vector3> mine, ReadOnlySpan<Vector3> its, Vector3 itsHalf)
    {
        // Parallel edges give no axis; the faces' own axes already cover them.
        if (axis.LengthSquared() < 1e-6f)
            return false;

        static float Reach(Vector3 axis, ReadOnlySpan<Vector3> sides, Vector3 half) =>
            half.X * Math.Abs(Vector3.Dot(sides[0], axis)) + half.Y * Math.Abs(Vector3.Dot(sides[1], axis))
            + half.Z * Math.Abs(Vector3.Dot(sides[2], axis));
        return Math.Abs(Vector3.Dot(between, axis)) > Reach(axis, mine, Half) + Reach(axis, its, itsHalf);
    }
}
