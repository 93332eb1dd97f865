/*
 * Carries the player through one metro trip at a time. GetInMetro starts the entry cutscene of
 * CurrentMetro, whose callback, OpenStationMap, opens the panel. TakeTheSubway or ExitMetro then
 * goes through LeaveAt to the chosen station, whose ExitFromMetro makes it the new CurrentMetro,
 * and InMetro is cleared when the exit cutscene ends. Stations register themselves as they start.
 */
namespace Game.City.Subway;

/// <summary>Free travel between the stations, which also shakes off a small police search.</summary>
public sealed class MetroManager : Component
{
    const int MaxCopStarsToLostAttention = 2;

    /// <summary>Farther than this from the station, in metres, its button goes away.</summary>
    const float DistanceToDisableButton = 7;
    const float SlowUpdateProcTime = 2;

    public MetroPanel MetroPanel = null!;

    /// <summary>True from the start of the entry cutscene to the end of the exit cutscene.</summary>
    public bool InMetro;
    public Metro? CurrentMetro;
    public Metro? TerminusMetro;
    public readonly List<Metro> Metros = [];

    static MetroManager? instance;

    readonly SlowUpdateProc slowUpdate;

    /// <summary>
    /// Built here because a field initialiser cannot refer to the instance method
    /// HideButtonWhenAway.
    /// </summary>
    public MetroManager() => slowUpdate = new(HideButtonWhenAway, SlowUpdateProcTime);

    public static MetroManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("Metro Manager not find");

    public static bool InstanceExists => instance.Exists();

    public void RegisterMetro(Metro metro)
    {
        if (!Metros.Contains(metro))
            Metros.Add(metro);
    }

    public void GetInMetro()
    {
        if (InMetro || !CurrentMetro.Exists())
            return;

        // Set before the cutscene starts, so that a station trigger touched during the trip is
        // turned away by the check above.
        InMetro = true;
        CurrentMetro.EnterInMetro(OpenStationMap);
    }

    public void SetTerminus(Metro metro) => TerminusMetro = metro;

    public void TakeTheSubway() => LeaveAt(TerminusMetro);

    /// <summary>Leaves again at the station where the player came in.</summary>
    public void ExitMetro() => LeaveAt(CurrentMetro);

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    static void LosePoliceAttention()
    {
        // Counts whole stars whatever the sign: a relation of -2.5 star weights gives 2 and goes
        // on, while -0.5 gives 0 and -3 gives 3, which both return.
        var stars =
            (int)(MathF.Abs(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)) / PlayerRelations.OneStarWeight);
        if (stars is 0 or > MaxCopStarsToLostAttention)
            return;

        // One star earns the same two weights as two stars do.
        for (int star = 0; star < MaxCopStarsToLostAttention; star++)
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, PlayerRelations.OneStarWeight);
    }

    void OpenStationMap()
    {
        LosePoliceAttention();
        MiniMap.Instance.ChangeMapSize(true);
        MetroPanel.Open();
    }

    void LeaveAt(Metro? station)
    {
        // With no destination chosen, TakeTheSubway passes null and ends here, before the game is
        // resumed.
        if (!CurrentMetro.Exists() || !station.Exists())
            return;

        UIGame.Instance.Resume();
        station.ExitFromMetro();
    }

    void HideButtonWhenAway()
    {
        if (!CurrentMetro.Exists())
            return;

        var hub = PlayerInteractionsManager.Instance;
        if (Vector3.Distance(hub.GetPlayerPosition(), CurrentMetro.Transform.Position) > DistanceToDisableButton)
            hub.GetInMetroButton?.Active = false;
    }
}
