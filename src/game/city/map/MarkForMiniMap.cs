namespace Game.City.Map;

/// <summary>Shows its object on the map as an icon, or as an arrow at the small map's rim when it is out of view.</summary>
public class MarkForMiniMap : Component
{
    /// <summary>Arrows stay this many metres inside the small map's rim.</summary>
    const float MarkVisibleOffset = 13;

    /// <summary>On the full map icons grow by the camera's size over this.</summary>
    const float ScaleCounterReduction = 8;

    // Sizes of the sprites at a scale of 1, in metres.
    const float IconSize = 0.66f;
    const float ArrowSize = 0.24f;

    /// <summary>The name of every icon's object on the map's plane.</summary>
    public const string IconName = "MapIcon";

    public Sprite? IconImage;

    /// <summary>Points up. Without it the mark has no arrow.</summary>
    public Sprite? ArrowImage;
    public bool RotateArrow = true;

    /// <summary>The arrow is drawn at any distance, and not only within <see cref="NotFullMapVisibleRange"/> metres.</summary>
    public bool FullMapArrow = true;
    public float NotFullMapVisibleRange;
    public Color Color = Color.White;
    public float IconScale = 20;
    public float ArrowScale = 90;

    /// <summary>Icons with a higher value lie on top.</summary>
    public float SortLayer;

    MiniMap miniMap = null!;
    bool drawing;
    float iconY;
    float visibleRange;

    public SpriteVisual? DrawedIcon { get; private set; }

    public SpriteVisual? DrawedArrow { get; private set; }

    Vector3 MapPosition => Transform.Position with { Y = iconY };

    public void ShowIcon() => SetDrawing(true);

    public void HideIcon() => SetDrawing(false);

    public void RotateIcon(Vector3 eulerRotation)
    {
        SetUp();
        DrawedIcon!.Transform.Rotation = LyingFlat(eulerRotation.Y);
    }

    public virtual void MarckOnClick()
    {
    }

    protected virtual void DrawIcon()
    {
        DrawedIcon = CreateSprite(IconName, IconImage, IconSize, IconScale);
        drawing = true;
    }

    /// <summary>Lets the full map's taps find the icon, with <paramref name="reach"/> times its size to aim at.</summary>
    protected void MakeClickable(float reach)
    {
        DrawedIcon!.Object.Add(new BoxCollider { Size = new(reach * IconSize, reach * IconSize, 0.01f) });
        DrawedIcon.Object.Add(new MarkButton()).Init(this);
    }

    protected override void OnCreate() => SetUp();

    protected override void OnEnable() => ShowIcon();

    protected override void OnFrame()
    {
        if (drawing)
            DrawedIcon!.Transform.Position = MapPosition;

        var growth = miniMap.IsFullScreen ? miniMap.MiniMapCamera.OrthographicSize / ScaleCounterReduction : 0;
        DrawedIcon!.Transform.LocalScale = new(IconScale + growth);
    }

    protected override void OnAfterFrame()
    {
        if (drawing && ArrowImage is not null && miniMap.Target.Exists())
            DrawArrow(miniMap.Target.Transform.Position with { Y = iconY });
    }

    protected override void OnDisable() => HideIcon();

    protected override void OnDestroy()
    {
        if (DrawedIcon.Exists())
            DrawedIcon.Object.Destroy();
        if (DrawedArrow.Exists())
            DrawedArrow.Object.Destroy();
    }

    static Quaternion LyingFlat(float heading) => Quaternion.Euler(90, heading, 0);

    void SetUp()
    {
        if (DrawedIcon is not null)
            return;

        miniMap = MiniMap.Instance;
        visibleRange = miniMap.MiniMapOrthographicSize - MarkVisibleOffset;
        iconY = SortLayer + miniMap.WorldSpace.Transform.Position.Y + 1;
        DrawIcon();
    }

    void SetDrawing(bool shown)
    {
        drawing = shown;
        var tint = Color with { A = shown ? 1 : 0 };
        if (DrawedIcon.Exists())
            DrawedIcon.Color = tint;
        if (DrawedArrow.Exists())
            DrawedArrow.Color = tint;
    }

    void DrawArrow(Vector3 centre)
    {
        var offset = MapPosition - centre;
        var distance = offset.Length();
        var wanted = distance > visibleRange && !miniMap.IsFullScreen && (FullMapArrow || distance < NotFullMapVisibleRange);

        DrawedArrow ??= CreateSprite("ArrowIcon", ArrowImage, ArrowSize, ArrowScale);
        if (wanted)
        {
            DrawedArrow.Transform.Position = centre + offset.Normalized * visibleRange;
            if (RotateArrow)
                DrawedArrow.Transform.Rotation = LyingFlat(offset.Heading);
        }

        DrawedArrow.Object.Active = wanted;
        DrawedIcon!.Object.Active = !wanted;
    }

    SpriteVisual CreateSprite(string name, Sprite? sprite, float size, float scale)
    {
        var holder = miniMap.WorldSpace.Object.AddChild(name);
        holder.Layer = Layers.MiniMap;
        holder.Transform.Position = MapPosition;
        holder.Transform.Rotation = LyingFlat(0);
        holder.Transform.LocalScale = new(scale);
        return holder.Add(new SpriteVisual { Sprite = sprite, Color = Color, Size = new(size) });
    }
}
