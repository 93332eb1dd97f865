using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>The quads that sprites, lines and particles lay out for one view. Every four corners make one.</summary>
public sealed class QuadSheet
{
    readonly List<Corner> corners = [];
    readonly List<RibbonPoint> ribbon = [];

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);
    public int Count => corners.Count / 4;

    internal void Clear() => corners.Clear();

    /// <summary>Adds a quad that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    internal void Add(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Color color)
    {
        uint packed = color.Packed;
        corners.Add(new(centre - right + up, uv.Min, packed));
        corners.Add(new(centre + right + up, new(uv.Max.X, uv.Y), packed));
        corners.Add(new(centre + right - up, uv.Max, packed));
        corners.Add(new(centre - right - up, new(uv.X, uv.Max.Y), packed));
    }

    /// <summary>An empty list for the points of a ribbon, which <see cref="EndRibbon"/> joins up.</summary>
    internal List<RibbonPoint> BeginRibbon()
    {
        ribbon.Clear();
        return ribbon;
    }

    internal void EndRibbon(in View view)
    {
        float length = 0, travelled = 0;
        for (int i = 1; i < ribbon.Count; i++)
            length += Vector3.Distance(ribbon[i - 1].Position, ribbon[i].Position);
        if (length == 0)
            return;

        var (left, right) = RibbonEdge(0, 0, view);
        for (int i = 1; i < ribbon.Count; i++)
        {
            travelled += Vector3.Distance(ribbon[i - 1].Position, ribbon[i].Position);
            var (nextLeft, nextRight) = RibbonEdge(i, travelled / length, view);
            corners.AddRange(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    (Corner Left, Corner Right) RibbonEdge(int index, float along, in View view)
    {
        var (position, width, color) = ribbon[index];
        var heading = ribbon[Math.Min(index + 1, ribbon.Count - 1)].Position - ribbon[Math.Max(index - 1, 0)].Position;
        var across = Vector3.Cross(view.Towards(position), heading.Normalized).Normalized * (width / 2);
        return (new(position + across, new(along, 0), color.Packed), new(position - across, new(along, 1), color.Packed));
    }

    /// <summary>A corner of a quad, in the world.</summary>
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);

    internal readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
}
