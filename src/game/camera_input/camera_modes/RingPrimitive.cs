/*
 * Builds a flat ring mesh from pairs of outer and inner points joined by two triangles a segment.
 * Create makes the object and its visual, then has Generate fill in the mesh; Generate can be
 * called again on the same object to replace the mesh with a new shape.
 */
namespace Game.CameraInput.CameraModes;

/// <summary>The flat elliptical band that shows a camera's dead zone to whoever tunes it.</summary>
public static class RingPrimitive
{
    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var ring = new SceneObject("DebugRing");
        ring.Add(new MeshVisual
        {
            Material = new Material { Color = color, Unlit = true, TwoSided = true },
            CastsShadows = false,
        });
        Generate(ring, radiusA, radiusB, thickness, segments);
        return ring;
    }

    public static void Generate(SceneObject obj, float radiusA, float radiusB, float thickness, int segments)
    {
        var outer = new Vector3(Math.Clamp(radiusA, 0, 100), 0, Math.Clamp(radiusB, 0, 100));
        // Thickness is taken inwards from both radii: 3 and 2 with 0.5 give an inner edge of 2.5
        // and 1.5.
        var inner = outer - new Vector3(1, 0, 1) * Math.Clamp(thickness, 0, 100);
        segments = Math.Clamp(segments, 3, 100);

        List<Vector3> positions = [];
        List<int> indices = [];
        for (int i = 0; i < segments; i++)
        {
            var direction = CameraMath.ToCartesian(MathF.Tau * i / segments, 0);
            positions.AddRange(direction * outer, direction * inner);
            // Even indices are outer points, odd ones inner. The remainder closes the ring: with 3
            // segments, the last joins pair 4 to pair 0.
            int here = 2 * i, next = 2 * ((i + 1) % segments);
            indices.AddRange(here, next, here + 1, here + 1, next, next + 1);
        }

        obj.Require<MeshVisual>().Mesh = new Mesh { Positions = [.. positions], Indices = [.. indices] };
    }
}
