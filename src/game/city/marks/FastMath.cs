namespace Game.City.Marks;

/// <summary>Geometry in the x-y plane, for holding marks at the screen's border.</summary>
public static class FastMath
{
    public static bool Intersects(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 intersection)
    {
        intersection = Vector3.Zero;
        var denominator = Cross(a2 - a1, b2 - b1);
        if (denominator == 0)
            return false;

        var alongA = Cross(b1 - a1, b2 - b1) / denominator;
        var alongB = Cross(b1 - a1, a2 - a1) / denominator;
        if (alongA is < 0 or > 1 || alongB is < 0 or > 1)
            return false;

        intersection = Vector3.Lerp(a1, a2, alongA);
        return true;
    }

    /// <summary>
    /// Where a segment crosses the right, left, top or bottom edge, tried in that order; zero when it crosses none.
    /// </summary>
    public static Vector3 LineIntersectionRect(Vector3 start, Vector3 end, Rect rect)
    {
        Vector3 bottomLeft = new(rect.Min, 0), topRight = new(rect.Max, 0);
        Vector3 topLeft = new(rect.Min.X, rect.Max.Y, 0), bottomRight = new(rect.Max.X, rect.Min.Y, 0);
        var crosses = Intersects(start, end, bottomRight, topRight, out var crossing)
            || Intersects(start, end, bottomLeft, topLeft, out crossing)
            || Intersects(start, end, topLeft, topRight, out crossing)
            || Intersects(start, end, bottomLeft, bottomRight, out crossing);
        return crosses ? crossing : Vector3.Zero;
    }

    public static bool PointInRect(Vector3 viewportPos, Rect rect) =>
        viewportPos.X >= rect.Min.X && viewportPos.X <= rect.Max.X && viewportPos.Y >= rect.Min.Y && viewportPos.Y <= rect.Max.Y;

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalized * size;

    static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;
}
