namespace Game.City.Traffic;

/// <summary>Keeps the live sectors filled with cars, police and pedestrians, placed out of the viewer's reach.</summary>
public sealed partial class TrafficManager : Component
{
    const float TickPeriod = 0.5f;

    /// <summary>Metres beyond the spawn limit over which a point's chance to be offered first falls to a third.</summary>
    const float FirstPointFalloff = 30;

    /// <summary>Chance of a point beside or behind a viewer who stands to be offered first, against one straight ahead.</summary>
    const float WeightBehind = 0.2f;

    /// <summary>
    /// Chance of a point beside or behind a viewer who moves on, against one straight ahead: he will not turn round to see
    /// what appears there, and it only takes up a place that the street before him needs.
    /// </summary>
    const float WeightBehindMoving = 0.01f;

    /// <summary>
    /// How narrowly a point counts as ahead of a viewer who moves on, as a power of the cosine of its angle from the view:
    /// between the city's blocks only what lies along the street before him comes into his view before he is past, not what
    /// lies a street or two aside. One who stands looks round, and takes the plain cosine.
    /// </summary>
    const int AheadSharpness = 8;

    /// <summary>Viewer's speed in m/s, as at the wheel, from which he counts as moving on on foot or in the air.</summary>
    const float MovingOnSpeed = 8;

    /// <summary>
    /// Walkers and cars this many sector sizes behind the viewer, or aside of one who moves on, are sent away once out of his
    /// sight.
    /// </summary>
    const float LeftBehindReach = 1.2f;

    /// <summary>The same, for a viewer who moves on, and so is leaving them behind for good.</summary>
    const float LeftBehindReachMoving = 0.6f;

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
        SendAwayLeftBehind();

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

    /// <summary>
    /// Sends away the walkers and civilian cars that the viewer has left far behind him, once he cannot see them go. The
    /// live block round him would keep them for as long as it stays there, while their places, taken again beyond the
    /// spawn limit and most likely ahead of him, bring somebody into his view.
    /// </summary>
    void SendAwayLeftBehind()
    {
        var grid = SectorManager.Instance;
        var (viewer, facing) = (grid.DynamicWorldCenter, Camera.Main!.Transform.Forward.Flat.Normalized);
        var (reach, ahead) = IsMovingOn ? (LeftBehindReachMoving, OncomingAhead) : (LeftBehindReach, 0);
        reach *= grid.SectorSize;
        for (int i = spawnedNpcs.Count - 1; i >= 0; i--)
        {
            if (i < spawnedNpcs.Count && spawnedNpcs[i] is { CurrentControllerType: BaseNPC.NPCControllerType.Pedestrian } walker
                && IsLeftBehind(walker.Transform.Position, viewer, facing, reach, ahead))
            {
                PoolManager.Instance.ReturnToPool(walker);
            }
        }

        for (int i = spawnedVehicle.Count - 1; i >= 0; i--)
        {
            if (i < spawnedVehicle.Count && spawnedVehicle[i] is var car
                && car != PlayerInteractionsManager.Instance?.LastDrivableVehicle
                && IsLeftBehind(car.Transform.Position, viewer, facing, reach, ahead)
                // The search through all the car's parts goes last, since most cars are not left behind.
                && car.GetInChildren<TrafficDriver>() is { IsControlled: true })
            {
                PoolManager.Instance.ReturnToPool(car);
            }
        }
    }

    /// <summary>At the wheel, or as fast: he passes what he sees within seconds, and slows only to turn a corner.</summary>
    static bool IsMovingOn =>
        PlayerInteractionsManager.Instance?.inVehicle == true || SectorManager.Instance.DynamicCenterSpeed >= MovingOnSpeed;

    /// <param name="ahead">
    /// The cosine of the widest angle from the view within which the viewer is still heading for it: for one who moves on,
    /// what lies down a street that he has turned out of is as far behind him as what he has passed.
    /// </param>
    static bool IsLeftBehind(Vector3 spot, Vector3 viewer, Vector3 facing, float reach, float ahead) =>
        Vector3.Dot((spot - viewer).Flat.Normalized, facing) < ahead && Vector3.Distance(spot, viewer) > reach
        && CameraManager.Instance.IsOutOfSight(spot);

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

        var (viewer, limit) = (grid.DynamicWorldCenter, grid.DynamicSectorSize);
        var countToSpawn = Math.Min(missing, SpawnsPerTick);
        var spawned = 0;
        var (firstSector, firstPointThere) = PickFirstPoint(sectorToPoints, viewer, limit);
        for (int s = 0; s < currentActiveSectors.Count && spawned < countToSpawn; s++)
        {
            if (!sectorToPoints.TryGetValue(currentActiveSectors[(firstSector + s) % currentActiveSectors.Count], out var points))
                continue;

            var firstPoint = s == 0 && firstPointThere >= 0 ? firstPointThere : Rng.Range(0, points.Count);
            for (int p = 0; p < points.Count && spawned < countToSpawn; p++)
            {
                var point = points[(firstPoint + p) % points.Count];
                if (point.links.Length > 0 && Vector3.Distance(point.Point, viewer) > limit)
                    spawned += spawnAtPoint(point);
            }
        }

        return spawned;
    }

    /// <summary>
    /// Where the walk over the live sectors starts: at a random far point, most likely one just beyond the limit and ahead
    /// of the viewer, since what appears there comes into his view soonest. Anywhere, when no point is far enough.
    /// </summary>
    (int Sector, int Point) PickFirstPoint(Dictionary<int, List<RoadMapPoint>> sectorToPoints, Vector3 viewer, float limit)
    {
        var facing = Camera.Main!.Transform.Forward.Flat.Normalized;
        var (behind, sharpness) = IsMovingOn ? (WeightBehindMoving, AheadSharpness) : (WeightBehind, 1);
        float total = 0;
        foreach (var sector in currentActiveSectors)
        {
            if (sectorToPoints.TryGetValue(sector, out var points))
            {
                foreach (var point in points)
                    total += FirstPointWeight(point, viewer, facing, limit, behind, sharpness);
            }
        }

        if (total <= 0)
            return (Rng.Range(0, currentActiveSectors.Count), -1);

        var chosen = Rng.Range(0f, total);
        var last = (Sector: 0, Point: -1);
        for (int s = 0; s < currentActiveSectors.Count; s++)
        {
            if (!sectorToPoints.TryGetValue(currentActiveSectors[s], out var points))
                continue;
            for (int p = 0; p < points.Count; p++)
            {
                var weight = FirstPointWeight(points[p], viewer, facing, limit, behind, sharpness);
                if (weight <= 0)
                    continue;
                last = (s, p);
                if ((chosen -= weight) < 0)
                    return last;
            }
        }

        return last;
    }

    /// <summary>Nothing for a point within the limit; beyond it, less the farther out and the farther round from ahead.</summary>
    static float FirstPointWeight(RoadMapPoint point, Vector3 viewer, Vector3 facing, float limit, float behind, int sharpness)
    {
        var offset = point.Point - viewer;
        var distance = offset.Length();
        if (point.links.Length == 0 || distance <= limit)
            return 0;

        var ahead = MathF.Max(Vector3.Dot(offset.Flat, facing) / distance, 0);
        return MathF.Exp((limit - distance) / FirstPointFalloff) * (behind + (1 - behind) * MathF.Pow(ahead, sharpness));
    }

    /// <summary>Whether a point lies along the view of a viewer who moves on, so that what starts there meets him.</summary>
    static bool LiesAheadOfMovingViewer(RoadMapPoint point)
    {
        if (!IsMovingOn)
            return false;
        var offset = (point.Point - SectorManager.Instance.DynamicWorldCenter).Flat;
        return Vector3.Dot(offset.Normalized, Camera.Main!.Transform.Forward.Flat.Normalized) > OncomingAhead;
    }
}
