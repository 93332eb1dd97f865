using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>
/// A ribbon through points that always faces the camera. Its texture runs once from the first point to the last.
/// </summary>
public sealed class LineVisual : QuadVisual
{
    public List<Vector3> Points = [];

    /// <summary>Whether the points are in the world, or in the object's own frame.</summary>
    public bool WorldSpace = true;

    /// <summary>In metres.</summary>
    public float Width = 0.1f;

    public Color Color = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var box = Points.Count == 0 ? default : Bounds.Empty;
            for (int i = 0; i < Points.Count; i++)
                box = box.Including(PointInWorld(i));
            return box.Grown(Width);
        }
    }

    internal override bool IsEmpty => Points.Count < 2;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        CollectionsMarshal.SetCount(Points, points.Length);
        points.CopyTo(CollectionsMarshal.AsSpan(Points));
    }

    internal override void Lay(QuadSheet sheet, in View view)
    {
        var ribbon = sheet.BeginRibbon();
        for (int i = 0; i < Points.Count; i++)
            ribbon.Add(new(PointInWorld(i), Width, Color * Tint));
        sheet.EndRibbon(view);
    }

    Vector3 PointInWorld(int index) => WorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
