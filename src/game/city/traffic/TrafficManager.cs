namespace Game.City.Traffic;

/// <summary>Keeps the live sectors filled with cars, police and pedestrians, placed out of the viewer's reach.</summary>
public sealed partial class TrafficManager : Component
{
    const float TickPeriod = 0.5f;

    /// <summary>Viewer's speed in m/s, as at the wheel, from which he counts as moving on on foot or in the air.</summary>
    const float MovingOnSpeed = 8;

    /// <summary>
    /// Walkers and cars this many sector sizes behind the viewer, or aside of one who moves on, are sent away once out of his
    /// sight.
    /// </summary>
    const float LeftBehindReach = 1.2f;

    /// <summary>The same, for a viewer who moves on, and so is leaving them behind for good.</summary>
    const float LeftBehindReachMoving = 0.6f;

    /// <summary>
    /// Metres from the viewer within which no police or robot car starts, however small the sectors: the player must see
    /// one coming for some seconds before it is on him.
    /// </summary>
    const float ChaserStartReach = 100;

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
    /// Sends away the walkers and civilian cars that the viewer has left far behind him, once he cannot see them go: the
    /// live block round him would keep them for as long as it stays there, while their places, taken again beyond the spawn
    /// limit and most likely ahead of him, bring somebody into his view. For one who moves on, only the one farthest from his
    /// way, and only while its kind has used up its limit: below it nothing appears sooner for it, since no more than one of
    /// each appears in a tick, and the one behind may yet come round a corner into his view when he turns.
    /// </summary>
    void SendAwayLeftBehind()
    {
        var grid = SectorManager.Instance;
        var (viewer, facing) = (grid.DynamicWorldCenter, Camera.Main!.Transform.Forward.Flat.Normalized);
        var moving = IsMovingOn;
        var (reach, ahead) = moving ? (LeftBehindReachMoving, OncomingAhead) : (LeftBehindReach, 0);
        var behind = new LeftBehind(viewer, facing, reach * grid.SectorSize, ahead);
        if (!moving || currentPedestrianCount >= MaxCountPedestrians)
            SendAway(spawnedNpcs, npc => npc.CurrentControllerType == BaseNPC.NPCControllerType.Pedestrian, behind, moving);
        if (!moving || currentVehicleCount >= MaxCountVehicles)
        {
            SendAway(spawnedVehicle, car => car != PlayerInteractionsManager.Instance?.LastDrivableVehicle
                && car.GetInChildren<TrafficDriver>() is { IsControlled: true }, behind, moving);
        }
    }

    /// <summary>Whether each may go is asked last, since for a car it is a search through all its parts.</summary>
    static void SendAway<T>(List<T> things, Func<T, bool> mayGo, LeftBehind behind, bool farthestOnly)
        where T : Component
    {
        if (farthestOnly)
        {
            if (behind.Farthest(things, mayGo) is { } farthest)
                PoolManager.Instance.ReturnToPool(farthest);
            return;
        }

        for (int i = things.Count - 1; i >= 0; i--)
        {
            if (i < things.Count && things[i] is var thing && behind.Holds(thing.Transform.Position) && mayGo(thing))
                PoolManager.Instance.ReturnToPool(thing);
        }
    }

    /// <summary>At the wheel, or as fast: he passes what he sees within seconds, and slows only to turn a corner.</summary>
    static bool IsMovingOn =>
        PlayerInteractionsManager.Instance?.inVehicle == true || SectorManager.Instance.DynamicCenterSpeed >= MovingOnSpeed;

    /// <param name="Reach">Nearer than this, in metres, nothing is left behind.</param>
    /// <param name="Ahead">
    /// The cosine of the widest angle from the view within which the viewer is still heading for it: for one who moves on,
    /// what lies down a street that he has turned out of is as far behind him as what he has passed.
    /// </param>
    readonly record struct LeftBehind(Vector3 Viewer, Vector3 Facing, float Reach, float Ahead)
    {
        public bool Holds(Vector3 spot) => Vector3.Dot((spot - Viewer).Flat.Normalized, Facing) < Ahead
            && Vector3.Distance(spot, Viewer) > Reach && CameraManager.Instance.IsOutOfSight(spot);

        /// <summary>Of those that the viewer has left behind and cannot see, the one farthest from where he is heading.</summary>
        public T? Farthest<T>(List<T> things, Func<T, bool> mayGo)
            where T : Component
        {
            var heading = Viewer + Facing * Reach;
            T? farthest = null;
            var farthestAway = 0f;
            foreach (var thing in things)
            {
                var away = Vector3.Distance(thing.Transform.Position, heading);
                if (away > farthestAway && Holds(thing.Transform.Position) && mayGo(thing))
                    (farthest, farthestAway) = (thing, away);
            }

            return farthest;
        }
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

        var (viewer, limit) = (grid.DynamicWorldCenter, grid.DynamicSectorSize);
        var robotDue = sectorToPoints == sectorToRoadPoints && RobotCarIsDue;
        if (robotDue || (sectorToPoints == sectorToRoadPoints && CheckCopsSpawn()))
            limit = MathF.Max(limit, ChaserStartReach);
        var countToSpawn = Math.Min(missing, SpawnsPerTick);
        var spawned = 0;
        var aim = robotDue ? RobotCarAim(viewer, limit) : AimFor(sectorToPoints, viewer, limit);
        var (firstSector, firstPointThere) = PickFirstPoint(sectorToPoints, aim);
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

    /// <summary>Whether a point lies along the view of a viewer who moves on, so that what starts there meets him.</summary>
    static bool LiesAheadOfMovingViewer(RoadMapPoint point)
    {
        if (!IsMovingOn)
            return false;
        var offset = (point.Point - SectorManager.Instance.DynamicWorldCenter).Flat;
        return Vector3.Dot(offset.Normalized, Camera.Main!.Transform.Forward.Flat.Normalized) > OncomingAhead;
    }
}
