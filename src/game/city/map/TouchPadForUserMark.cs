namespace Game.City.Map;

/// <summary>Turns a click on the full map into the player's own mark and a press of the mark below it.</summary>
public sealed class TouchPadForUserMark : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>The square in which the map camera's picture is shown, with its pivot at the centre.</summary>
    public UiRect MainRect = null!;

    bool isDrag;

    public void OnPointerDown(PointerEvent e) => isDrag = false;

    public void OnDrag(PointerEvent e) => isDrag = true;

    public void OnPointerUp(PointerEvent e)
    {
        var miniMap = MiniMap.Instance;
        var metres =
            (e.Position - MainRect.ScreenPosition) / MainRect.ScreenBounds.Size * (2 * miniMap.MiniMapCamera.OrthographicSize);
        var offset = new Vector3(metres.X, 0, metres.Y);
        if (!isDrag)
            miniMap.LocateUserMark(offset);

        isDrag = false;
        miniMap.MarkOnClick(offset);
    }
}
