/*
 * Keeps a pool of mesh visuals that static calls borrow for one frame. DrawMesh takes the next one
 * through NextShape, creating the component on first use, and OnFrame hides those in use and
 * brings the count back to zero. A shape therefore has to be asked for again after each OnFrame to
 * stay visible.
 */
namespace Engine.Graphics.Visuals;

/// <summary>Shapes for developers that last one frame. Ask for them anew in every <c>OnAfterFrame</c>.</summary>
public sealed class DebugShapes : Component
{
    static readonly Material Ghost = new() { Name = "DebugShape", Unlit = true, Blend = Blend.Alpha, TwoSided = true };

    // The bits of a corner's number are its side along x, y and z.
    static readonly Mesh Cube = new()
    {
        Name = "DebugCube",
        Positions = [.. Enumerable.Range(0, 8)
            .Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f))],
        Colors = [.. Enumerable.Range(0, 8).Select(corner => Color.White.Shaded((corner & 2) == 0 ? 0.45f : 1))],
        Indices = [0, 2, 3, 0, 3, 1, 5, 7, 6, 5, 6, 4, 4, 6, 2, 4, 2, 0, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 4, 0, 1, 4, 1, 5],
    };

    static DebugShapes? instance;

    readonly List<MeshVisual> shapes = [];
    int used;

    /// <summary>
    /// The cube has sides of 1 about its own centre, so size serves directly as its scale.
    /// </summary>
    public static void DrawBox(Vector3 centre, Quaternion rotation, Vector3 size, Color color) =>
        DrawMesh(Cube, centre, rotation, size, color);

    public static void DrawMesh(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color color)
    {
        instance = instance.OrNull() ?? new SceneObject(nameof(DebugShapes)).Add<DebugShapes>();
        var shape = instance.NextShape();
        (shape.Mesh, shape.Tint, shape.Enabled) = (mesh, color, true);
        shape.Transform.SetPose(position, rotation);
        shape.Transform.LocalScale = scale;
    }

    protected override void OnFrame()
    {
        while (used > 0)
            shapes[--used].Enabled = false;
    }

    MeshVisual NextShape()
    {
        // The pool grows only when all are taken: with 10 made, a frame that asks for 12 adds two.
        if (used == shapes.Count)
            shapes.Add(Object.AddChild("Shape").Add(new MeshVisual { Material = Ghost, CastsShadows = false }));
        return shapes[used++];
    }
}
