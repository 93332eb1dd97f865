namespace Game.City.Map;

/// <summary>
/// A camera that looks down on a picture of the city: small and following the player, or full screen to pan and tap.
/// </summary>
public sealed partial class MiniMap : Component
{
    /// <summary>What the small map follows: the player, or the vehicle being driven.</summary>
    public SceneObject? Target;
    public SceneObject GameCamera = null!;
    public Camera MiniMapCamera = null!;
    public WorldSpaceForMiniMap WorldSpace = null!;
    public Picture PlayerIcon = null!;
    public Picture VisibleAreaImage = null!;
    public SceneObject UserMark = null!;

    /// <summary>Shows the player on the full map.</summary>
    public SceneObject PlayerMark = null!;

    /// <summary>Half the height of the small view, in metres.</summary>
    public float MiniMapOrthographicSize = 120;

    static MiniMap? instance;

    public static MiniMap Instance => instance.Exists() ? instance : instance = Stage.Find<MiniMap>()!;

    public bool IsFullScreen { get; private set; }

    public void SetTarget(SceneObject newTarget) => Target = newTarget;

    public void ResetTarget() => Target = PlayerManager.Instance.Player.Object;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.OrthographicSize = fullScreen ? OpeningSize() : MiniMapOrthographicSize;
        PlayerMark.Active = fullScreen;
        if (!fullScreen || !Target.Exists())
            return;

        PlayerMark.Transform.Position = Target.Transform.Position;
        PlayerMark.Require<MarkForMiniMap>().RotateIcon(Target.Transform.Rotation.EulerAngles);
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;

        MiniMapCamera.CullingMask = LayerMask.Of(Layers.MiniMap);
        ChangeMapSize(false);
    }

    protected override void OnFrame()
    {
        if (!Target.Exists())
            return;

        if (IsFullScreen)
            PanAndZoom();
        else
            Follow(Target.Transform);
    }

    void Follow(Transform target)
    {
        Transform.Position = target.Position.Flat;
        PlayerIcon.Transform.LocalEuler = new(0, 0, -target.Rotation.EulerAngles.Y);
        VisibleAreaImage.Transform.LocalEuler = new(0, 0, -GameCamera.Transform.Rotation.EulerAngles.Y);
    }
}
