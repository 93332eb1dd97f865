namespace Game.City.Gps;

/// <summary>Draws the road routes from the player's vehicle to the quest target and to the player's own mark.</summary>
public sealed class GPSManager : Component
{
    /// <summary>Metres that the player must move before the routes are drawn anew.</summary>
    const float rerenderThreshold = 5;

    /// <summary>Seconds between checks.</summary>
    const float timeStep = 0.5f;

    /// <summary>Routes start and end on the nearest road instead of at the nearest road point.</summary>
    public bool UseAdvancedLogic;
    public GPSLine qwestLine = null!;
    public GPSLine userMarkLine = null!;

    static GPSManager? instance;

    float recalculateTimer;
    Vector3 lastRerenderPlayerPos;
    bool inited;

    public static bool InstanceExists => instance.Exists();

    public static GPSManager? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;

            Log.Error("GPSManager is not initialized");
            return null;
        }
    }

    public void Init(Dictionary<int, List<RoadMapPoint>> sectorToRoadMapPoints, RoadMap map)
    {
        inited = true;
        RoadMapPoint[] points = [.. map.m_Details];
        GPSCalculator.Init(sectorToRoadMapPoints, points);
        qwestLine.Init(points);
        userMarkLine.Init(points);
    }

    public void EnableGPS(bool enable)
    {
        Enabled = enable;
        qwestLine.Show(enable);
        userMarkLine.Show(enable);
    }

    public void SetQwestPointPosition(Vector3 newPos) => qwestLine.SetTarget(newPos, Enabled);

    public void SetUserMarkPointPosition(Vector3 newPos) => userMarkLine.SetTarget(newPos, Enabled);

    public void DeleteQwestPoint() => qwestLine.Delete();

    public void DeleteUserMarkPoint() => userMarkLine.Delete();

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;

        DeleteQwestPoint();
        DeleteUserMarkPoint();
        EnableGPS(false);
    }

    protected override void OnEnable() => recalculateTimer = 0;

    protected override void OnFrame()
    {
        // The map is read while the game is paused, and a new mark must get its route there too.
        recalculateTimer += Time.Delta > 0 ? Time.Delta : 1f / 60;
        if (!inited || recalculateTimer < timeStep)
            return;

        recalculateTimer = 0;
        var player = PlayerInteractionsManager.Instance.GetPlayerPosition();
        var moved = Vector3.Distance(lastRerenderPlayerPos, player) >= rerenderThreshold;
        Reroute(qwestLine, player, moved);
        Reroute(userMarkLine, player, moved);
    }

    void Reroute(GPSLine line, Vector3 player, bool moved)
    {
        if (!line.Enabled || !(line.FirstRender || moved))
            return;

        GPSCalculator.CalculatePath(player, line, UseAdvancedLogic);
        lastRerenderPlayerPos = player;
        line.Renderer.SetPositions(line.PathArray);
        line.FirstRender = false;
    }

    /// <summary>One route: its target, its search and what draws it.</summary>
    public sealed class GPSLine
    {
        public SceneObject RendererGameObject = null!;
        public IGPSRenderer Renderer = null!;

        /// <summary>Uses the quest labels of the road points; only one line may.</summary>
        public bool isQwestLine;

        /// <summary>A target is set.</summary>
        public bool Enabled;
        public bool FirstRender;
        public Vector3 TargetPos;
        public PathFinderAlgorithm PathFinderForLine = new AlgorithmDijkstra();

        /// <summary>The last route, from the target to the player, or none when there is no way.</summary>
        public Vector3[]? PathArray;

        public void Init(RoadMapPoint[] points) => PathFinderForLine.Init(points, isQwestLine);

        public void Show(bool gpsIsOn) => RendererGameObject.Active = gpsIsOn && Enabled;

        public void SetTarget(Vector3 position, bool gpsIsOn)
        {
            TargetPos = position;
            Enabled = true;
            FirstRender = true;
            Show(gpsIsOn);
        }

        public void Delete()
        {
            Enabled = false;
            Show(false);
        }
    }
}
