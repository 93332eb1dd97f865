using Engine.Navigation.Baking;

namespace Engine.Navigation;

/// <summary>
/// The walkable mesh of one region. Each tile is baked from the static colliders when a query first touches it.
/// </summary>
public sealed class NavSurface : Component
{
    static readonly List<NavSurface> Active = [];

    /// <summary>The region, in the world. Where two overlap, the later one serves.</summary>
    public Bounds Bounds;

    public LayerMask Layers = LayerMask.All;

    /// <summary>Metres: the distance kept from walls, the highest kerb, and the lowest ceiling.</summary>
    public float Clearance = 0.45f, StepHeight = 0.4f, Headroom = 1.8f;

    /// <summary>Tiles round it are baked ahead, one a frame, so that the first long path does not stall the game.</summary>
    public Transform? Focus;

    /// <summary>Metres.</summary>
    public float FocusRadius = 150;

    /// <summary>
    /// Metres beyond the focus radius within which tiles are made ready on a worker thread, to be taken in when a query
    /// first needs them.
    /// </summary>
    public float ReadyMargin = 100;

    /// <summary>Where volumes overlap, the later one holds.</summary>
    internal readonly List<(Bounds Volume, int AreaMask)> Areas = [];

    internal NavGrid Grid { get; private set; } = null!;
    internal PathSearch Search { get; private set; } = null!;

    /// <summary>Puts every floor inside a volume into a named area.</summary>
    public NavSurface WithArea(string name, Bounds volume)
    {
        Areas.Add((volume, NavQueries.AreaMask(name)));
        return this;
    }

    Action<Bounds>? forgetReady;

    protected override void OnEnable()
    {
        Grid = new NavGrid(this);
        Search = new PathSearch(Grid);
        Active.Add(this);
        Simulation.Current.StillSolidChanged += forgetReady ??= box => Grid.ForgetReadyUnder(box);
    }

    protected override void OnFrame()
    {
        if (Focus.Exists())
            Grid.BakeNextNear(Focus.Position, FocusRadius, FocusRadius + ReadyMargin);
    }

    protected override void OnDisable()
    {
        Active.Remove(this);
        Simulation.Current.StillSolidChanged -= forgetReady;
    }

    internal static NavSurface? At(Vector3 point)
    {
        NavObstacle.CatchUp();
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            if (Active[i].Bounds.Contains(point))
                return Active[i];
        }

        return null;
    }

    internal static void Invalidate(Bounds region)
    {
        foreach (var surface in Active)
            surface.Grid.Invalidate(region.Min, region.Max);
    }
}
