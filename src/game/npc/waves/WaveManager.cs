/*
 * Drives a fight through a chain of callbacks. InitBeatingWave starts Arrive, which opens the
 * entrance cutscene and teleports the player; LeaveEntrance and StartFight lead through the exit
 * cutscene to the first tide. Kills reported to NpsKilledControl empty the slots, and the last one
 * calls StartTide again until the tides run out. DeInit clears arrival, which makes cutscene
 * callbacks that come late do nothing.
 */
namespace Game.Npc.Waves;

/// <summary>How an arena fight stands.</summary>
public enum BeatingWaveState
{
    Process,
    Finish,
    Failed,
}

/// <summary>Tells the new state of an arena fight and the seconds it has lasted.</summary>
public delegate void BeatingWaveStateChanged(BeatingWaveState state, float time);

/// <summary>Runs an arena fight: brings the player in, stops the traffic and sends tide after tide.</summary>
public sealed class WaveManager : Component
{
    public Wave[] waves = [];
    public CutsceneManager enterCutsceneManager = null!;
    public CutsceneManager exitCutsceneManager = null!;

    static WaveManager? instance;
    Wave? currentWave;
    /// <summary>
    /// Slot n holds the fighter made from the wave's template n, so a replacement is of the same
    /// kind. Null marks one whom the player has killed in this tide.
    /// </summary>
    BaseStatusNPC?[] npcs = [];
    Routine? arrival;
    float time;

    public static event BeatingWaveStateChanged? OnBeatingWaveStateChanged;

    public static WaveManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("WaveManager is not initialized");

    public bool IsFighting { get; private set; }
    public int CurrentTideNumber { get; private set; }

    public Wave? GetCurrentWave() => currentWave;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The event is static and would otherwise keep its listeners after this component is gone.
    /// </summary>
    protected override void OnDestroy() => OnBeatingWaveStateChanged = null;

    protected override void OnFrame()
    {
        if (IsFighting)
            time += Time.Delta;
    }

    public void InitBeatingWave(int waveNumber)
    {
        // A bad number is refused before anything is touched, so the current state stays as it
        // was.
        if (waveNumber < 0 || waveNumber >= waves.Length)
        {
            Log.Error($"There is no wave number {waveNumber}");
            return;
        }

        currentWave = waves[waveNumber];
        npcs = new BaseStatusNPC?[currentWave.npcs.Length];
        (time, CurrentTideNumber) = (0, 0);
        arrival = StartRoutine(Arrive(currentWave));
    }

    public void DeInit(bool failed)
    {
        arrival?.Stop();
        arrival = null;
        // With no slots left, fighters who die or leave from now on are not found and so not
        // replaced.
        npcs = [];
        TrafficManager.Instance.EnableTrafficSpawn(true);
        if (failed)
            Announce(BeatingWaveState.Failed);
    }

    public void NpsKilledControl(HitEntity victim, HitEntity? killer)
    {
        var slot = Array.IndexOf(npcs, victim);
        if (slot < 0)
            return;

        // Only a kill by the player, on foot or at the wheel, counts. After any other death a new
        // fighter takes the slot, so the tide gets no smaller.
        if (killer is not (Player or DriverStatus { IsPlayer: true }))
        {
            SpawnNpc(slot, Vector3.Zero);
            return;
        }

        npcs[slot] = null;
        if (Array.TrueForAll(npcs, npc => npc is null))
            StartTide();
    }

    /// <summary>Replaces a fighter who left play in any other way than by the player's hand.</summary>
    public void CheckNpcForDied(BaseStatusNPC baseStatusNPC)
    {
        // A fighter killed by the player has already lost their slot, so the search gives -1 and
        // nobody is sent in.
        if (Array.IndexOf(npcs, baseStatusNPC) is >= 0 and var slot)
            SpawnNpc(slot, Vector3.Zero);
    }

    IEnumerable<Wait> Arrive(Wave wave)
    {
        yield return Wait.Seconds(0.5f);
        enterCutsceneManager.Init(LeaveEntrance, LeaveEntrance);
        yield return Wait.Seconds(1);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(wave.targetPosition);
    }

    void LeaveEntrance()
    {
        if (arrival is not null)
            exitCutsceneManager.Init(StartFight, StartFight);
    }

    void StartFight()
    {
        if (arrival is null)
            return;

        TrafficManager.Instance.EnableTrafficSpawn(false);
        TrafficManager.Instance.ClearTrafficUnseen();
        Announce(BeatingWaveState.Process);
        StartTide();
    }

    void StartTide()
    {
        // With Tides at 2, the first two calls make the number 1 and 2 and send fighters; the
        // third makes it 3 and finishes the fight.
        if (++CurrentTideNumber > currentWave!.Tides)
        {
            Announce(BeatingWaveState.Finish);
            return;
        }

        // Slot 0 starts 1 from the centre, slot 1 starts 2 and so on, which keeps the fighters
        // from appearing inside one another.
        for (var slot = 0; slot < npcs.Length; slot++)
            SpawnNpc(slot, new Vector3(slot + 1, 0, 0));
    }

    void SpawnNpc(int slot, Vector3 offset)
    {
        var status = TrafficManager.Instance.SpawnConcreteNpcAtPoint(currentWave!.npcs[slot],
            currentWave.GetStartPoint() + offset);
        // The faction is remembered and put back before the body returns to the pool, or its next
        // user would still belong to the gang.
        var ownFaction = status.Faction;
        PoolManager.Instance.AddBeforeReturnEvent(status, _ => status.Faction = ownFaction);
        status.Faction = Faction.Gang;
        npcs[slot] = status;
        status.BaseNPC.OnAlarm(PlayerManager.Instance.Player);
    }

    void Announce(BeatingWaveState state)
    {
        // Set before the listeners are told, so that those who read IsFighting see the new state.
        IsFighting = state == BeatingWaveState.Process;
        OnBeatingWaveStateChanged?.Invoke(state, time);
    }
}
