/*
 * While m_Draw is set, gathers the box colliders below its object afresh after each frame and
 * draws them in m_Color, so that colliders added or moved meanwhile are followed.
 */
namespace Game.Devtools.Editing;

/// <summary>Draws every box collider below it.</summary>
public sealed class DrawAllBoxColliders : Component
{
    public Color m_Color = Color.White;
    public bool m_Draw;

    readonly List<BoxCollider> boxes = [];

    protected override void OnAfterFrame()
    {
        if (!m_Draw)
            return;

        boxes.Clear();
        Object.CollectInChildren(boxes);
        foreach (var box in boxes)
            DebugShapes.DrawBox(box.Transform.TransformPoint(box.Centre), box.Transform.Rotation,
                box.Size * box.Transform.WorldScale, m_Color);
    }
}
