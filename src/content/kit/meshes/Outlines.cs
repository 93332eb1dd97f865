namespace Content.Kit;

/// <summary>Flat closed shapes, and ways to stand them in space as the rings of a loft.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(Vector2 size) =>
        [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)];

    public static Vector2[] Circle(float radius, int sides) => Oval(new(radius), sides);

    /// <summary>An ellipse at a squareness of 2, and ever more a rounded rectangle above.</summary>
    public static Vector2[] Oval(Vector2 radii, int sides, float squareness = 2)
    {
        float Bulge(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 2 / squareness), value);
        var angles = Enumerable.Range(0, sides).Select(i => 360f * (i + 0.5f) / sides);
        return [.. angles.Select(angle => radii * new Vector2(Bulge(Calc.Cos(angle)), Bulge(Calc.Sin(angle))))];
    }

    /// <summary>A rectangle with its corners cut: eight points.</summary>
    public static Vector2[] Chamfered(Vector2 size, float cut)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return [new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y),
            new(-x, y - cut), new(-x, cut - y)];
    }

    /// <summary>Lays an outline of (x, z) points flat.</summary>
    public static Vector3[] Level(this Vector2[] outline, Vector3 centre) =>
        [.. outline.Select(point => centre + point.AtHeight(0))];

    /// <summary>Stands an outline of (x, y) points across the z axis.</summary>
    public static Vector3[] Upright(this Vector2[] outline, Vector3 centre) =>
        [.. outline.Select(point => centre + new Vector3(point, 0))];

    /// <summary>Points at whoever sees the corners run clockwise; zero for a shape without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var area = Area(corners);
        return area.LengthSquared() > 1e-16f ? Vector3.Normalize(area) : Vector3.Zero;
    }

    /// <summary>Positive when the rings' own normals point from each ring to the next.</summary>
    internal static float SignedVolume(IReadOnlyList<Vector3[]> rings)
    {
        static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;
        return rings.Zip(rings.Skip(1), (near, far) => Vector3.Dot(Area(near) + Area(far), Middle(far) - Middle(near))).Sum();
    }

    /// <summary>Cuts a flat shape into triangles, one ear at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] corners, Vector3 normal)
    {
        bool Turns(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal) > 1e-9f;

        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            bool isEar = Turns(a, b, c)
                && !left.Exists(p => Turns(a, b, p) && Turns(b, c, p) && !Turns(a, c, p) && p != a && p != c);
            if (!isEar && misses++ < left.Count)
                continue;
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }
    }

    static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }
}
