using System.Runtime.CompilerServices;

namespace Engine.Graphics;

/// <summary>The six planes round what a view can see.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that lies wholly outside one plane.</summary>
    public bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
