/*
 * Places a map mark and a trigger in the city for each configured mission and drives the chosen
 * one through a state machine. Walking into a trigger selects a mission and raises
 * OnMissionSelected; UserConfirmMission then sets StartUp, and OnFrame goes on through Preplay to
 * Playing, with TimedTransition filling the gaps. The boss's death runs Complete, which pays and
 * sends the player back before End, while the player's death goes straight to End. The selection
 * and the live boss are kept in m_Variables, which the mission windows read too.
 */
namespace Game.Quests.Missions;

/// <summary>The steps of a mission.</summary>
public enum MissionState
{
    Inactive,
    /// <summary>
    /// Waits out m_TransitionTime, then gives way to m_NextState.
    /// </summary>
    TimedTransition,
    StartUp,
    Preplay,
    Playing,
    End,
}

/// <summary>Runs boss missions, from the start point in the city through the arena and back.</summary>
public sealed class MissionManager : Component
{
    /// <summary>Metres that the player must walk away before a start point works again.</summary>
    const float RearmDistance = 5;

    public GameEvent OnMissionSelected = new(), OnMissionStarted = new(), OnMissionEnded = new();
    public GameEvent OnMissionComplete = new(), OnMissionDefeate = new();
    public Template<MarkForMiniMap> m_MarkObject = null!;
    public Template<TriggerPoint> m_TriggerPointObject = null!;
    public MissionList m_MissionsConfigs = null!;
    public MissionManagerVariables m_Variables = null!;

    MissionState m_NextState;
    float m_TransitionTime;
    bool isWon;

    public MissionState State { get; private set; }
    MissionConfigBase Mission => m_Variables.CurrentMission;

    public bool MissionInactive() => State == MissionState.Inactive;

    protected override void OnStart()
    {
        m_Variables.Instance = this;
        // Filled from empty in config order, so an index means the same mission here, in
        // m_MissionsConfigs and in the trigger's handler.
        m_Variables.m_Missions.Clear();
        for (var i = 0; i < m_MissionsConfigs.Count; i++)
            PlaceInCity(i);
    }

    protected override void OnFrame()
    {
        switch (State)
        {
            // The guard itself counts down, once per frame in this state, so the time runs on
            // while the case does not match.
            case MissionState.TimedTransition when (m_TransitionTime -= Time.Delta) <= 0:
                State = m_NextState;
                break;
            case MissionState.StartUp:
                EnterArena();
                SetTimedTransition(MissionState.Preplay, 3);
                break;
            case MissionState.Preplay:
                // Preplay is left in the frame that handles it, so OnMissionStarted is raised once
                // per run, a second before Playing.
                SetTimedTransition(MissionState.Playing, 1);
                OnMissionStarted.Raise();
                break;
            case MissionState.End:
                Stage.Unload(Mission.SceneName);
                m_Variables.m_CurrentBoss?.Object.Destroy();
                m_Variables.m_CurrentBoss = null;
                State = MissionState.Inactive;
                OnMissionEnded.Raise();
                break;
        }
    }

    public void PlayerStartMissionTriggerHandler(int missionIndex)
    {
        // Back in the city the last mission is still winding up for a moment.
        if (!MissionInactive())
        {
            // A trigger with m_Once set has switched itself off by firing, so a refused entry has
            // to rearm it as well.
            StartRoutine(Rearm(m_Variables.m_Missions[missionIndex].StartPointTrigger));
            return;
        }

        m_Variables.m_SelectedMission = missionIndex;
        OnMissionSelected.Raise();
    }

    public void UserConfirmMission()
    {
        // Called only for its rearming, which the start point needs whether the mission is taken
        // or not.
        UserRejectMission();
        State = MissionState.StartUp;
    }

    public void UserRejectMission() => StartRoutine(Rearm(m_Variables.Selected.StartPointTrigger));

    public void UserDieHadler()
    {
        // Complete sets isWon but leaves the state at Playing until its payouts and waits are
        // over; without the flag, a death in that time would turn the win into a defeat.
        if (State != MissionState.Playing || isWon)
            return;

        State = MissionState.End;
        OnMissionDefeate.Raise();
    }

    public void TeleportPlayerToCity() => StartRoutine(Teleport(Mission.ExitPosition));

    void SetTimedTransition(MissionState nextState, float seconds) =>
        (m_NextState, m_TransitionTime, State) = (nextState, seconds, MissionState.TimedTransition);

    void PlaceInCity(int index)
    {
        var mission = m_MissionsConfigs[index];
        var mark = m_MarkObject.Instantiate(mission.StartPosition.Position, Quaternion.Identity, Transform);
        var trigger = m_TriggerPointObject.Instantiate(mission.StartPosition.Position, Quaternion.Identity, Transform);
        // The handler captures the parameter, which is separate for each call; capturing the loop
        // variable of OnStart would give the triggers its final value.
        trigger.m_OnCharacterEnter += () => PlayerStartMissionTriggerHandler(index);
        m_Variables.m_Missions.Add(new MissionContainer(mission, mark, trigger));
    }

    void EnterArena()
    {
        isWon = false;
        StartRoutine(Teleport(Mission.TeleportPosition));
        if (Stage.IsLoaded(Mission.SceneName))
            Log.Error($"The previous mission scene {Mission.SceneName} was not unloaded");
        else
            Stage.LoadAdditive(Mission.SceneName);

        // Set before OnMissionStarted is raised, because MissionViewController.MissionStartHandler
        // uses the boss without a null check.
        var boss = m_Variables.m_CurrentBoss =
            Mission.BossObject.Instantiate(Mission.BossSpawnPosition.Position, Mission.BossSpawnPosition.Rotation);
        boss.Setup(Mission.m_LevelPoints);
        boss.m_HitEntity.DiedEvent += () => StartRoutine(Complete());
    }

    /// <summary>
    /// Counts the win, then spreads the payout over time. With two rewards they are awarded at 0
    /// and 1 s, OnMissionComplete comes at 5 s, the teleport starts at 6 s and End follows at 9 s,
    /// which gives the player 3 s to leave the arena before its scene is unloaded.
    /// </summary>
    IEnumerable<Wait> Complete()
    {
        isWon = true;
        Mission.CompleteCount++;
        foreach (var reward in Mission.m_RewardList)
        {
            reward.Award();
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(3);
        OnMissionComplete.Raise();
        yield return Wait.Seconds(1);
        TeleportPlayerToCity();
        SetTimedTransition(MissionState.End, 3);
    }

    /// <summary>
    /// Asks again each frame until the teleport is accepted.
    /// </summary>
    static IEnumerable<Wait> Teleport(MissionPoint point)
    {
        while (!PlayerInteractionsManager.Instance.TeleportPlayerToPosition(point.Position, point.Rotation))
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// Waits 5 seconds, then checks once a second until the player is at least RearmDistance away,
    /// so that the trigger does not come back on around him.
    /// </summary>
    static IEnumerable<Wait> Rearm(TriggerPoint trigger)
    {
        yield return Wait.Seconds(5);
        while (Vector3.Distance(PlayerInteractionsManager.Instance.GetPlayerPosition(),
            trigger.Transform.Position) < RearmDistance)
            yield return Wait.Seconds(1);
        trigger.Reset();
    }
}
