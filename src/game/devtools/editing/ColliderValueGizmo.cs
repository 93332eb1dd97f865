/*
 * Draws a mesh at a collider's centre while this component is the inspector's selection. The
 * inspector is looked up once, at the start, and without one nothing is drawn.
 */
namespace Game.Devtools.Editing;

/// <summary>While the inspector has it selected, draws a mesh over a collider.</summary>
public sealed class ColliderValueGizmo : Component
{
    public Mesh mesh = null!;
    public Collider collider = null!;
    public Color Color = Color.White;

    Inspector? inspector;

    protected override void OnStart() => inspector = Stage.Find<Inspector>();

    protected override void OnAfterFrame()
    {
        if (inspector?.Selected != this || !collider.Exists())
            return;

        // A box of size 2 under a world scale of 3 gives 6, which fits a mesh one unit across.
        // Other colliders get the mesh unscaled.
        var scale = collider is BoxCollider box ? box.Size * box.Transform.WorldScale : Vector3.One;
        DebugShapes.DrawMesh(mesh, collider.Bounds.Centre, collider.Transform.Rotation, scale, Color);
    }
}
