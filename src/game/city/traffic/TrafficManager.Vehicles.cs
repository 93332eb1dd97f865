namespace Game.City.Traffic;

// Every slot taken here is given back by a callback that runs when the pool takes the copy back.
public sealed partial class TrafficManager
{
    public SpawnVehicleList m_CitizenSpawnVehicles = null!;
    public Template<DrivableVehicle>[] TransformerVehiclesPrefab = [];
    public Template<TransformerAutopilot> TransformerAutopilotPrefab = null!;
    public VehicleDriversWeight VehicleDriversWeight = null!;

    /// <summary>
    /// Share of the cars that start in the street before a driving player which come his way: he meets them within seconds,
    /// where one going his way at a traffic car's pace takes him a long time to catch.
    /// </summary>
    const float OncomingShare = 0.8f;

    /// <summary>Cosine of the widest angle from the view at which a start point counts as before the player.</summary>
    const float OncomingAhead = 0.7f;

    DrivableVehicle? questVehicle;

    static PoolManager Pool => PoolManager.Instance;

    /// <summary>Starts the one quest car on a looping tour of the waypoints.</summary>
    public void SpawnQuestCar(Template<DrivableVehicle> carPrefab, Vector3 spawnPos, Vector3 startDir, Vector3[] waypoints)
    {
        if (questVehicle.Exists())
        {
            Log.Error("Try spawn too match quest vehicles");
            return;
        }

        var car = questVehicle = TakeVehicle(carPrefab, spawnPos);
        Pool.AddBeforeReturnEvent(car, _ =>
        {
            GameEventManager.Instance.ReturnQuestCar(car);
            if (questVehicle == car)
                questVehicle = null;
        });
        SeatDummyDriver(car, carPrefab);
        var autopilot = FitDriver<Autopilot>(car, m_CopsSpawnList.m_Details[0].m_AutoPilotPrefab);
        Pool.AddBeforeReturnEvent(autopilot, _ => autopilot.DeInit());

        car.Transform.Forward = startDir;
        autopilot.InitWaypointTour(waypoints, car.MainRigidbody);
        RestartCopsCooldownAtFullQuota();
        GameEventManager.Instance.AddQuestCar(car);
    }

    /// <summary>The quest car is no longer wanted: it drives on, and goes back to the pool once the player cannot see it.</summary>
    public void LetQuestCarGo()
    {
        if (questVehicle is not { } car)
            return;

        questVehicle = null;
        TakeAwayUnseen(car);
    }

    int SpawnVehicleAtPoint(RoadMapPoint point)
    {
        var isRobot = RobotCarIsDue;
        var isPolice = !isRobot && CheckCopsSpawn();
        var list = isPolice ? m_CopsSpawnList.GetListByStar(currStarsCount) : m_CitizenSpawnVehicles;
        var template = isRobot
            ? TransformerVehiclesPrefab[Rng.Range(0, TransformerVehiclesPrefab.Length)]
            : list.m_VehicleList.GetRandomVehicle();

        var oncoming = isRobot || isPolice || LiesAheadOfMovingViewer(point) && Rng.Value < OncomingShare;
        var to = oncoming ? NeighbourTowardViewer(m_RoadMapCars!, point) : BestDestinationPoint(m_RoadMapCars!, point);
        if (FindFreeLane(m_RoadMapCars!, point, to, template.Prototype.VehicleSpecificPrefab.Prototype.MaxLength) is not { } lane)
            return 0;

        var vehicle = TakeVehicle(template, lane.Start);
        spawnedVehicle.Add(vehicle);
        Pool.AddBeforeReturnEvent(vehicle, _ =>
        {
            spawnedVehicle.Remove(vehicle);
            currentVehicleCount--;
        });

        if (isRobot)
            StartRobotCar(vehicle, lane, TransformerAutopilotPrefab, Faction.Transformer);
        else if (isPolice && list.m_AutoPilotPrefab.Get<TransformerAutopilot>() is not null)
            StartRobotCar(vehicle, lane, list.m_AutoPilotPrefab, Faction.Police);
        else if (isPolice)
            StartPoliceCar(vehicle, lane, list.m_AutoPilotPrefab, template);
        else
            StartCivilianCar(vehicle, lane, list.m_AutoPilotPrefab, template);
        return 1;
    }

    void StartCivilianCar(DrivableVehicle car, Lane lane, Template driverTemplate, Template<DrivableVehicle> model)
    {
        SeatDummyDriver(car, model);
        var driver = FitDriver<TrafficDriver>(car, driverTemplate);
        Pool.AddBeforeReturnEvent(driver, _ => driver.DeInit());

        car.Transform.Forward = lane.End - lane.Start;
        driver.Init(m_RoadMapCars!, car.MainRigidbody, car.VehiclePoints.TrafficDriverPosition, lane.From, lane.To, lane.Line);
    }

    void StartPoliceCar(DrivableVehicle car, Lane lane, Template driverTemplate, Template<DrivableVehicle> model)
    {
        SeatDummyDriver(car, model);
        var autopilot = FitDriver<Autopilot>(car, driverTemplate);
        TakeCopVehicleSlot();
        Pool.AddBeforeReturnEvent(autopilot, _ => ReleasePoliceDriver(autopilot));

        car.Transform.Forward = lane.End - lane.Start;
        autopilot.InitChase(car.MainRigidbody);
        RestartCopsCooldownAtFullQuota();
    }

    /// <summary>An officer who got out keeps the car's slot, and one who was killed has already given it back.</summary>
    void ReleasePoliceDriver(Autopilot autopilot)
    {
        if (!autopilot.DriverWasKilled)
        {
            if (autopilot.DriverExit)
                autopilot.ChangeDropedCopKillEvent();
            else
                FreeCopVehicleSlot();
        }

        autopilot.DeInit();
    }

    void StartRobotCar(DrivableVehicle car, Lane lane, Template driverTemplate, Faction faction)
    {
        var autopilot = FitDriver<TransformerAutopilot>(car, driverTemplate);
        TakeTransformerVehicleSlot();
        Pool.AddBeforeReturnEvent(autopilot, _ =>
        {
            FreeTransformerVehicleSlot();
            autopilot.DeInit();
        });

        var robot = car.Require<CarTransformer>().NPCRobotPrefab.Sample.GetInChildren<HumanoidStatusNPC>()!;
        var status = car.GetVehicleStatus();
        status.Health.Setup(robot.Health.Max, robot.Health.Max);
        status.Faction = faction;

        car.Transform.Forward = lane.End - lane.Start;
        autopilot.InitChase(car.MainRigidbody);
        if (faction == Faction.Transformer)
            waveSetOutFrom ??= lane.Start;
        if (faction == Faction.Transformer && RobotWaveIsFull)
            ResetTransformersSpawnTime();
    }

    DrivableVehicle TakeVehicle(Template<DrivableVehicle> template, Vector3 position)
    {
        var vehicle = Pool.GetFromPool(template, position, Quaternion.Identity);
        vehicle.Transform.Parent = Transform;

        // A car that the player left standing went back to the pool with its wheels switched off.
        vehicle.Wheels?.Active = true;
        return vehicle;
    }

    /// <summary>Puts an AI driver at the car's driver point; it goes back to the pool with the car.</summary>
    static T FitDriver<T>(DrivableVehicle vehicle, Template template)
        where T : Component
    {
        var mount = vehicle.VehiclePoints.TrafficDriverPosition;
        var driver = Pool.GetFromPool(template, mount.Position, mount.Rotation).Require<T>();
        driver.Transform.Parent = vehicle.Transform;
        Pool.AddBeforeReturnEvent(vehicle, _ =>
        {
            if (!vehicle.CurrentDriver.Exists())
                vehicle.GetVehicleStatus().Faction = Faction.NoneFaction;
            ReturnIfStillAboard(driver, vehicle);
        });
        return driver;
    }

    void SeatDummyDriver(DrivableVehicle vehicle, Template<DrivableVehicle> model)
    {
        var dummy =
            Pool.GetFromPool(VehicleDriversWeight.GetVehicleDriver(model), vehicle.Transform.Position, vehicle.Transform.Rotation)
            .Require<DummyDriver>();
        Pool.AddBeforeReturnEvent(dummy, _ => dummy.DeInitDriver());
        dummy.Transform.Parent = vehicle.Transform;
        Pool.AddBeforeReturnEvent(vehicle, _ => ReturnIfStillAboard(dummy, vehicle));
        dummy.InitDriver(vehicle);
        vehicle.GetVehicleStatus().Faction = dummy.DriverStatus.Faction;
    }

    static void ReturnIfStillAboard(Component rider, DrivableVehicle vehicle)
    {
        if (rider.Exists() && rider.Transform.Parent == vehicle.Transform)
            Pool.ReturnToPool(rider);
    }
}
