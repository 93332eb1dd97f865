namespace Game.City.Map;

public sealed partial class MiniMap
{
    public const string HorizontalScrollAxis = "Horizontal_Map";
    public const string VerticalScrollAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";

    /// <summary>How far beyond the mapped area the view may reach, in metres.</summary>
    const float AdditionalBorderSize = 1000;

    /// <summary>
    /// Half the height of the full view when it opens, in metres. It opens wider where that is needed to show the whole of
    /// the city round the player, who is always in the middle.
    /// </summary>
    public float FullMapOrthographicSize = 550;

    /// <summary>
    /// Metres across the built-up part of the mapped area, round its centre: what the full view opens to show whole. The
    /// open sea beyond it is left to panning. Zero takes the whole mapped area.
    /// </summary>
    public Vector2 CitySize;
    public float MinOrthographicSize = 250;
    public float ScrollSpeed = 2;
    public float ZoomSpeed = 10;

    /// <summary>Puts the player's own mark at an offset, in metres, from the centre of the view.</summary>
    public void LocateUserMark(Vector3 pointerOffset)
    {
        if (!Probe(pointerOffset, out var hit))
            return;

        UserMark.Transform.Position = hit.Point;
        UserMark.Active = true;
        if (GPSManager.InstanceExists)
            GPSManager.Instance!.SetUserMarkPointPosition(hit.Point.Flat);
    }

    /// <summary>Presses the clickable mark, if any, at an offset from the centre of the view.</summary>
    public void MarkOnClick(Vector3 pointerOffset)
    {
        if (Probe(pointerOffset, out var hit))
            hit.Collider.Get<MarkButton>()?.OnMarkClick();
    }

    float OpeningSize()
    {
        if (!Target.Exists())
            return FullMapOrthographicSize;

        var offset = Target.Transform.Position - WorldSpace.Transform.Position;
        var half = (CitySize == Vector2.Zero ? WorldSpace.Size : CitySize) / 2;
        float wanted = Math.Max(Math.Abs(offset.X) + half.X, Math.Abs(offset.Z) + half.Y);
        return Math.Clamp(wanted, FullMapOrthographicSize, WorldSpace.Size.X / 2 + AdditionalBorderSize);
    }

    static float Axis(string name) => VirtualInput.FindAxis(name)?.Value ?? 0;

    bool Probe(Vector3 pointerOffset, out Hit hit) => Casts.Ray(
        MiniMapCamera.Transform.Position + pointerOffset, Vector3.Down, out hit, MiniMapCamera.FarClip,
            MiniMapCamera.CullingMask);

    void PanAndZoom()
    {
        var size = MiniMapCamera.OrthographicSize;
        var pan = new Vector3(Axis(HorizontalScrollAxis), 0, Axis(VerticalScrollAxis));
        var zoom = Axis(ZoomAxis) * ZoomSpeed;

        var limit = WorldSpace.Size.X / 2 + AdditionalBorderSize;
        var newSize = Math.Clamp(size + zoom, MinOrthographicSize, limit);
        var worldCentre = WorldSpace.Transform.Position.Flat;
        var proposed = (Transform.Position - pan * (ScrollSpeed * size)).Flat;

        if (Vector3.Distance(proposed, worldCentre) <= limit - newSize)
            Transform.Position = proposed;
        else if (zoom > 0 && newSize < limit)
            Transform.Position = Calc.MoveTowards(Transform.Position, worldCentre, zoom);
        MiniMapCamera.OrthographicSize = newSize;
    }
}
