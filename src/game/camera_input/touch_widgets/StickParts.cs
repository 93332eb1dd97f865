namespace Game.CameraInput.TouchWidgets;

/// <summary>The knob and the ring of an on-screen stick, and where they rest.</summary>
sealed class StickParts(SceneObject thumb, SceneObject ring)
{
    readonly Vector2 thumbStartPosition = thumb.Require<UiRect>().AnchoredPosition;
    readonly Vector2 baseStartPosition = ring.Require<UiRect>().AnchoredPosition;

    public Transform Thumb => thumb.Transform;

    public Transform Ring => ring.Transform;

    public void Rest()
    {
        thumb.Require<UiRect>().AnchoredPosition = thumbStartPosition;
        ring.Require<UiRect>().AnchoredPosition = baseStartPosition;
    }

    public void JumpTo(Vector2 screenPoint) => Thumb.Position = Ring.Position = new(screenPoint, 0);

    /// <summary>Puts the knob under the pointer, and gives its offset from the ring in canvas units.</summary>
    public Vector2 Pull(Vector2 pointer, bool useX, bool useY)
    {
        Thumb.Position = new(useX ? pointer.X : Ring.Position.X, useY ? pointer.Y : Ring.Position.Y, 0);
        return (Thumb.LocalPosition - Ring.LocalPosition).XY;
    }
}
