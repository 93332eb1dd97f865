/*
 * Fills sidewalks with pedestrians drawn from a per-sector mix of prefabs. At start
 * InitDistribution turns the weight markers into one mix per sidewalk sector, so the sidewalk
 * points must already be sorted into sectors by then. Later the spawn tick offers single points to
 * SpawnPedestrtianAtPoint, which looks up the sector's mix, takes a copy from the pool and sets it
 * walking or fighting. Copies leave through callbacks that run before the pool takes them back,
 * and these keep the shared list and pedestrian count in step.
 */
namespace Game.City.Traffic;

public sealed partial class TrafficManager
{
    /// <summary>Room that a new pedestrian needs, in metres.</summary>
    const float PedestrianClearance = 2;

    /// <summary>A sector beyond every marker's block blends this many of the nearest markers.</summary>
    const int BlendedMarkers = 3;

    /// <summary>Root of the <see cref="CivilianWeightObject"/> markers.</summary>
    public SceneObject CiviliansWeightPoints = null!;

    /// <summary>Logs the blended mix of each sector at start.</summary>
    public bool DebugShowLines;

    readonly Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = [];

    /// <summary>Counts someone who became a pedestrian; the caller gives the slot back.</summary>
    public void TakePedestrianSlot(BaseNPC? npc)
    {
        // The count rises even without an NPC, and no callback is registered here to lower it
        // again.
        currentPedestrianCount++;
        if (npc.Exists())
            Track(npc);
    }

    /// <summary>
    /// The count can drop below zero here; SpawnTick lifts it back to zero before comparing it with
    /// the limit.
    /// </summary>
    public void FreePedestrianSlot() => currentPedestrianCount--;

    /// <summary>Places a fighter of an arena wave, who takes no pedestrian slot.</summary>
    public BaseStatusNPC SpawnConcreteNpcAtPoint(Template<BaseNPC> baseNpc, Vector3 bestPoint)
    {
        var npc = PoolManager.Instance.GetFromPool(baseNpc, bestPoint, Quaternion.Identity);
        npc.Transform.Parent = Transform;
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => WaveManager.Instance.CheckNpcForDied(npc.StatusNpc));
        Track(npc);
        return npc.StatusNpc;
    }

    void Track(BaseNPC npc)
    {
        spawnedNpcs.Add(npc);
        // Returning an NPC edits spawnedNpcs, so a loop that returns NPCs must walk a copy or run
        // backwards.
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => spawnedNpcs.Remove(npc));
    }

    int SpawnPedestrtianAtPoint(RoadMapPoint point)
    {
        var to = BestDestinationPoint(m_RoadMapPedestrian!, point);
        if (FindFreeLane(m_RoadMapPedestrian!, point, to, PedestrianClearance) is not { } lane
            || !sectorToPedestrianDestribution.TryGetValue(SectorManager.Instance.GetSector(point.Point), out var mix))
        {
            // Zero leaves the count alone and lets SpawnTraffic try the next point.
            return 0;
        }

        var npc = PoolManager.Instance.GetFromPool(mix.GetRandomPrefab(), lane.Start, Quaternion.Identity).Require<BaseNPC>();
        Track(npc);
        // The slot is taken by the returned 1, which SpawnTick adds to the count, so only the
        // release is registered here.
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => FreePedestrianSlot());
        npc.WaterSensor?.Reset();
        npc.Transform.Parent = Transform;

        if (FactionsManager.Instance.GetRelations(Faction.Player, npc.StatusNpc.Faction) == Relations.Hostile)
            SetOnThePlayer(npc);
        else
            StartWalking(npc, lane);
        return 1;
    }

    static void SetOnThePlayer(BaseNPC npc)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController fighter)
            return;

        fighter.AddTarget(PlayerManager.Instance.PlayerAsTarget, toSecondary: false);
        fighter.InitBackToDummyLogic();
    }

    void StartWalking(BaseNPC npc, Lane lane)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        // CalmDownCops switches police NPCs back to this type, so a walking officer returns to
        // walking.
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        (controller as PedestrianHumanoidController)?.InitPedestrianPath(m_RoadMapPedestrian!, lane.From, lane.To, lane.Line);
    }

    /// <summary>Gives every sector with sidewalks its mix of pedestrians.</summary>
    void InitDistribution()
    {
        // Without markers no sector gets a mix, and SpawnPedestrtianAtPoint then places nobody.
        if (!CiviliansWeightPoints.Exists())
            return;

        var markers = CiviliansWeightPoints.GetAllInChildren<CivilianWeightObject>();
        foreach (var marker in markers)
        {
            PreparePools(marker);
            SpreadOverItsBlock(marker);
        }

        foreach (var sector in sectorToSidewalkPoints.Keys)
        {
            // Sectors inside a marker's block keep their mix; the count check also guards Last()
            // in BlendNearestMarkers, which throws on an empty sequence.
            if (markers.Count > 0 && !sectorToPedestrianDestribution.ContainsKey(sector))
                BlendNearestMarkers(sector, markers);
        }
    }

    static void PreparePools(CivilianWeightObject marker)
    {
        foreach (var chance in marker.Distribution.Chances)
        {
            if (chance.Prefab.Get<BaseNPC>() is null)
                Log.Error($"Weight object '{marker.Object.Name}' contains not suitable prefab = {chance.Prefab.Name}");
            else
                PoolManager.Instance.InitPoolingPrefab(chance.Prefab, 2);
        }
    }

    void SpreadOverItsBlock(CivilianWeightObject marker)
    {
        foreach (var sector in SectorManager.Instance.GetAroundSectors(marker.Sector).Where(sectorToSidewalkPoints.ContainsKey))
        {
            // Overlapping blocks are folded in one marker at a time: a third is averaged with the
            // result of the first two.
            sectorToPedestrianDestribution[sector] = sectorToPedestrianDestribution.TryGetValue(sector, out var mix)
                ? PrefabDistribution.AverageDistribution([mix, marker.Distribution])
                : marker.Distribution;
        }
    }

    void BlendNearestMarkers(int sector, IEnumerable<CivilianWeightObject> markers)
    {
        var mixes = markers
            .Select(marker => (marker.Distribution, Distance: SectorManager.Instance.DistanceInSectors(sector, marker.Sector)))
            .ToList();
        // Ties at the limit all count: distances 1, 2, 2, 2, 5 give limit 2 and blend four
        // markers. With fewer than three markers, all are blended.
        var limit = mixes.Select(mix => mix.Distance).Order().Take(BlendedMarkers).Last();
        var blend = PrefabDistribution.AverageDistanceDistribution([.. mixes.Where(mix => mix.Distance <= limit)]);
        sectorToPedestrianDestribution[sector] = blend;

        if (DebugShowLines)
            Log.Info($"Sector #{sector}\n{blend.GetStatusForLog()}");
    }
}
