/*
 * Sums drag movement between frames and publishes it on two virtual axes, which MiniMap reads
 * while full screen.
 */
namespace Game.City.Map;

/// <summary>Feeds the full map's pan axes, so that the map stays under the dragging pointer.</summary>
public sealed class MapDragPad : Component, IDrag
{
    public UiRect MainRect = null!;

    readonly VirtualAxis horizontal = new(MiniMap.HorizontalScrollAxis);
    readonly VirtualAxis vertical = new(MiniMap.VerticalScrollAxis);
    Vector2 moved;

    public void OnDrag(PointerEvent e) => moved += e.Delta;

    protected override void OnEnable()
    {
        VirtualInput.Register(horizontal);
        VirtualInput.Register(vertical);
    }

    protected override void OnFrame()
    {
        // A share makes panning independent of resolution: 50 of 500 pixels gives 0.1, which at
        // ScrollSpeed 2 and size 550 pans 110 metres.
        var share = moved / MainRect.ScreenBounds.Size;
        (horizontal.Value, vertical.Value) = (share.X, share.Y);
        // Otherwise a resting pointer would keep panning.
        moved = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        VirtualInput.Unregister(horizontal);
        VirtualInput.Unregister(vertical);
    }
}
