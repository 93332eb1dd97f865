namespace Game.City.Traffic;

/// <summary>Keeps the live sectors filled with cars, police and pedestrians, placed out of the viewer's reach.</summary>
public sealed partial class TrafficManager : Component
{
    const float TickPeriod = 0.5f;

    /// <summary>Delay before the first spawn, in seconds.</summary>
    public int timeInVoke;

    /// <summary>Layers that must be clear where something appears.</summary>
    public LayerMask CollisionDetectionLayes;
    public RoadMap? m_RoadMapCars;
    public RoadMap? m_RoadMapPedestrian;

    // Both limits are written by the quality settings.
    public int MaxCountVehicles;
    public int MaxCountPedestrians;

    /// <summary>Most vehicles, and most pedestrians, that appear in one tick.</summary>
    public int SpawnsPerTick = 1;

    static TrafficManager? instance;

    readonly Dictionary<int, List<RoadMapPoint>> sectorToRoadPoints = [];
    readonly Dictionary<int, List<RoadMapPoint>> sectorToSidewalkPoints = [];
    readonly List<int> currentActiveSectors = [];
    readonly List<BaseNPC> spawnedNpcs = [];
    readonly List<DrivableVehicle> spawnedVehicle = [];

    /// <summary>Vehicles and people that are to go as soon as the player cannot see them go.</summary>
    readonly List<SceneObject> leavingUnseen = [];
    SlowUpdateProc? slowUpdateProc;
    int currentVehicleCount;
    int currentPedestrianCount;
    bool trafficSpawnEnabled = true;

    /// <summary>Tries one road point and answers how many things appeared there.</summary>
    delegate int SpawnAtPoint(RoadMapPoint point);

    public static TrafficManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("TrafficManager is not initialized");

    public static bool InstanceExists => instance.Exists();

    public bool Awaked { get; private set; }

    public IReadOnlyList<DrivableVehicle> Vehicles => spawnedVehicle;

    public IReadOnlyList<BaseNPC> Npcs => spawnedNpcs;

    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    public void EnableTrafficSpawn(bool value) => trafficSpawnEnabled = value;

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) =>
        PoolManager.Instance.ReturnToPool(vehicle);

    public void ClearTraffic()
    {
        foreach (var vehicle in spawnedVehicle.ToArray())
            vehicle.DestroyVehicle();
        foreach (var npc in spawnedNpcs.ToArray())
            PoolManager.Instance.ReturnToPool(npc);
    }

    /// <summary>Clears the traffic as <see cref="ClearTraffic"/> does, but what is in view goes once it is out of it.</summary>
    public void ClearTrafficUnseen()
    {
        foreach (var vehicle in spawnedVehicle.ToArray())
            TakeAwayUnseen(vehicle);
        foreach (var npc in spawnedNpcs.ToArray())
            TakeAwayUnseen(npc);
    }

    /// <summary>Returns a vehicle or a person to the pool now if the player cannot see it, or as soon as he cannot.</summary>
    public void TakeAwayUnseen(Component thing)
    {
        if (CameraManager.Instance.IsOutOfSight(thing.Transform.Position))
            PoolManager.Instance.ReturnToPool(thing);
        else if (!leavingUnseen.Contains(thing.Object)
            && PoolManager.Instance.AddBeforeReturnEvent(thing, gone => leavingUnseen.Remove(gone)))
            leavingUnseen.Add(thing.Object);
    }

    /// <summary>Turns the plain links of every node below the manager into links that the baker reads.</summary>
    public void ProblemFixer()
    {
        foreach (var node in Object.GetAllInChildren<Node>())
            node.NodeLinks.AddRange(node.Links.Select(linked => new NodeLink(linked)));
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
        After(timeInVoke, DeferredStart);
    }

    protected override void OnPhysicsStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    void DeferredStart()
    {
        if (!instance.Exists())
            instance = this;

        if (m_RoadMapCars is null)
        {
            Log.Error("Missing SerializedMapForVehicle");
        }
        else
        {
            AddPoints(sectorToRoadPoints, m_RoadMapCars);
            if (GPSManager.InstanceExists)
                GPSManager.Instance!.Init(sectorToRoadPoints, m_RoadMapCars);
        }

        if (m_RoadMapPedestrian is null)
            Log.Error("Missing SerializedMapForPedestrian");
        else
            AddPoints(sectorToSidewalkPoints, m_RoadMapPedestrian);

        slowUpdateProc = new(SpawnTick, TickPeriod);
        InitDistribution();
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCount = TransformersMaxCountOnHighLevel;
        Awaked = true;
    }

    void SpawnTick()
    {
        currentPedestrianCount = Math.Max(currentPedestrianCount, 0);
        TakeAwayWhatLeftView();
        if (!trafficSpawnEnabled)
            return;

        ClearAwayAbandoned();

        if (currentVehicleCount < MaxCountVehicles)
            currentVehicleCount += SpawnTraffic(MaxCountVehicles - currentVehicleCount, sectorToRoadPoints, SpawnVehicleAtPoint);
        if (currentPedestrianCount < MaxCountPedestrians)
            currentPedestrianCount += SpawnTraffic(MaxCountPedestrians - currentPedestrianCount, sectorToSidewalkPoints,
                SpawnPedestrtianAtPoint);
        UpdateTransformerSpawnRate();
    }

    /// <summary>
    /// Takes away a vehicle that nobody drives any more, once it is out of the viewer's sight: a car whose driver fled
    /// or died, or a motorcycle whose rider fell off, would otherwise hold its traffic slot for as long as its sector
    /// stays live.
    /// </summary>
    void ClearAwayAbandoned()
    {
        foreach (var vehicle in spawnedVehicle.FindAll(IsAbandoned))
        {
            if (CameraManager.Instance.IsOutOfSight(vehicle.Transform.Position))
                PoolManager.Instance.ReturnToPool(vehicle);
        }

        // The car that the player left is his to come back to.
        static bool IsAbandoned(DrivableVehicle vehicle) => !vehicle.CurrentDriver.Exists()
            && vehicle != PlayerInteractionsManager.Instance?.LastDrivableVehicle
            && vehicle.GetInChildren<TrafficDriver>() is null && vehicle.GetInChildren<Autopilot>() is null;
    }

    void TakeAwayWhatLeftView()
    {
        for (int i = leavingUnseen.Count - 1; i >= 0; i--)
        {
            if (i < leavingUnseen.Count && CameraManager.Instance.IsOutOfSight(leavingUnseen[i].Transform.Position))
                PoolManager.Instance.ReturnToPool(leavingUnseen[i]);
        }
    }

    /// <summary>Offers the far points of the live sectors, from a random one on, until enough has appeared.</summary>
    int SpawnTraffic(int missing, Dictionary<int, List<RoadMapPoint>> sectorToPoints, SpawnAtPoint spawnAtPoint)
    {
        var grid = SectorManager.Instance;
        currentActiveSectors.Clear();
        grid.GetAllActiveSectorsNonAlloc(currentActiveSectors);

        var countToSpawn = Math.Min(missing, SpawnsPerTick);
        var spawned = 0;
        var firstSector = Rng.Range(0, currentActiveSectors.Count);
        for (int s = 0; s < currentActiveSectors.Count && spawned < countToSpawn; s++)
        {
            if (!sectorToPoints.TryGetValue(currentActiveSectors[(firstSector + s) % currentActiveSectors.Count], out var points))
                continue;

            var firstPoint = Rng.Range(0, points.Count);
            for (int p = 0; p < points.Count && spawned < countToSpawn; p++)
            {
                var point = points[(firstPoint + p) % points.Count];
                if (point.links.Length > 0 && Vector3.Distance(point.Point, grid.DynamicWorldCenter) > grid.DynamicSectorSize)
                    spawned += spawnAtPoint(point);
            }
        }

        return spawned;
    }
}
