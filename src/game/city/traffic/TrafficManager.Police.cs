namespace Game.City.Traffic;

// When police cars and robot cars are due.
public sealed partial class TrafficManager
{
    const int RobotCarsPerWave = 3;

    /// <summary>Seconds between robot-car waves while the player is in a <see cref="FastSpawnArea"/>.</summary>
    const float FastSpawnCooldown = 1;

    /// <summary>N·m on each wheel of a chasing car that is called off: its officer stands on the brakes.</summary>
    const float CalledOffBrake = 2500;

    public CopsSpawnLists m_CopsSpawnList;

    /// <summary>Seconds before a lost police car is replaced, counted from when the quota was filled.</summary>
    public float CopsSpawnCooldown = 1;
    public int CopsPerStar = 1;

    /// <summary>Seconds between robot-car waves; below 1 they come only in fast-spawn areas.</summary>
    public float TransformerSpawnCooldown;
    public int TransformersMaxCountOnHighLevel = RobotCarsPerWave;

    int currentCopsVehicleCount;
    int currentTransformersCount;
    int maxCopsVehicle;
    int currStarsCount;
    float lastCopsSpawnTime;
    float lastTransformerSpawnTime;
    float deffTransformerSpawnTime;

    /// <summary>Where the first car of the wave on its way set out from; none between waves.</summary>
    Vector3? waveSetOutFrom;

    /// <summary>Always reads as one wave, whatever was stored.</summary>
    public int TransformersMaxCount
    {
        get => RobotCarsPerWave;
        set => TransformersMaxCountOnHighLevel = value / RobotCarsPerWave * RobotCarsPerWave;
    }

    bool RobotWaveIsFull => currentTransformersCount >= TransformersMaxCount;

    // The wave's clock is this visit's, as the police's memory of crimes is: the game's own clock runs on through the menu
    // and boss fights, and measured by it a wave would wait at the start of every return to the city.
    bool RobotCarIsDue => !RobotWaveIsFull && TransformerVehiclesPrefab.Length > 0 && (FastSpawnArea.PlayerInArea
        || (deffTransformerSpawnTime >= 1 && Time.SinceSceneLoad - lastTransformerSpawnTime > TransformerSpawnCooldown));

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    public void ResetTransformersSpawnTime()
    {
        lastTransformerSpawnTime = Time.SinceSceneLoad;
        waveSetOutFrom = null;
    }

    public void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? FastSpawnCooldown : deffTransformerSpawnTime;

    /// <summary>Whether the wanted level calls for one more police car now.</summary>
    public bool CheckCopsSpawn()
    {
        var standing = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        currStarsCount = (int)(MathF.Abs(standing) / PlayerRelations.OneStarWeight);
        maxCopsVehicle = CopsPerStar * currStarsCount;
        return standing <= -PlayerRelations.OneStarWeight
            && Time.Now - lastCopsSpawnTime >= CopsSpawnCooldown
            && currentCopsVehicleCount < maxCopsVehicle
            && !RobotWaveIsFull;
    }

    /// <summary>
    /// Sends officers back to their beat and stops every chasing car, which is taken away once the player cannot see it go.
    /// </summary>
    public void CalmDownCops()
    {
        foreach (var npc in spawnedNpcs.FindAll(npc => npc.StatusNpc.Faction == Faction.Police))
            npc.ChangeController(npc.QuietControllerType);
        foreach (var vehicle in spawnedVehicle.FindAll(IsChasing))
        {
            // Its autopilot lets go of the brakes as it leaves, and the car would roll on at chase speed into the player.
            PoolManager.Instance.ReturnToPool(vehicle.GetInChildren<Autopilot>());
            vehicle.AllWheels.SetTorques(motor: 0, CalledOffBrake);
            TakeAwayUnseen(vehicle);
        }

        // A stolen police car still carries its autopilot, and must not vanish from under the player. The others are
        // driven by their seated officer.
        static bool IsChasing(DrivableVehicle vehicle) =>
            vehicle.GetInChildren<Autopilot>() is not null && vehicle.CurrentDriver is not { IsPlayer: true };
    }

    void RestartCopsCooldownAtFullQuota()
    {
        if (currentCopsVehicleCount >= maxCopsVehicle)
            lastCopsSpawnTime = Time.Now;
    }
}
