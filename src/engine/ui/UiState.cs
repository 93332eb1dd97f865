/*
 * Passes alpha, input flags, clip and motion down the tree: UiRect.EndLayout calls Into on the
 * parent's stored state, or on Root, so a parent must finish before its children.
 */
namespace Engine.Ui;

/// <summary>What a rectangle inherits from those above it.</summary>
/// <param name="Motion">Moves the picture on screen without moving the rectangle, for panels that ease in and pressed
/// buttons.</param>
record struct UiState(float Alpha, bool Interactable, bool BlocksPointer, Rect Clip, Matrix3x2 Motion)
{
    public static UiState Root => new(1, true, true, new(0, 0, Screen.Width, Screen.Height), Matrix3x2.Identity);

    public readonly UiState Into(UiRect node)
    {
        var state = this;
        if (node.Parts.Group is { } group)
        {
            state.Alpha *= Calc.Clamp01(group.Alpha);
            state.Interactable &= group.Interactable;
            state.BlocksPointer &= group.BlocksPointer;
        }
        if (node.Parts.Animator is { } animator)
            state.Add(node, animator.Alpha, animator.Scale, animator.Offset);
        if (node.Parts.Control is { } control)
            state.Add(node, control.Alpha, control.Scale, Vector2.Zero);
        // Cut last, because CutTo moves the bounds by Motion, which must already hold this node's
        // own animator and control.
        if (node.Clips)
            state.CutTo(node.ScreenBounds);
        return state;
    }

    void Add(UiRect node, float alpha, float scale, Vector2 offset)
    {
        Alpha *= alpha;
        // Applied left to right: scale about the centre, shift in pixels, then the inherited
        // motion.
        if (scale != 1 || offset != Vector2.Zero)
            Motion = Matrix3x2.CreateScale(
                scale, node.ScreenBounds.Centre) * Matrix3x2.CreateTranslation(offset * Canvas.Scale) * Motion;
    }

    void CutTo(Rect bounds)
    {
        var min = Vector2.Max(Clip.Min, Vector2.Round(Vector2.Transform(bounds.Min, Motion)));
        var max = Vector2.Min(Clip.Max, Vector2.Round(Vector2.Transform(bounds.Max, Motion)));
        // Bounds outside the clip give an empty one, not a negative size: min 150 and max 100
        // become 150 and 150.
        Clip = Rect.Between(min, Vector2.Max(min, max));
    }
}
