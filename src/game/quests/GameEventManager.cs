namespace Game.Quests;

/// <summary>The quest engine: puts quests on the map, starts and ends them, and owns the achievements.</summary>
public sealed partial class GameEventManager : Component
{
    public static GameEventManager instance = null!;

    public readonly IEvent Event;
    public readonly List<Qwest> ActiveQwests = [];

    /// <summary>The text of the quest file.</summary>
    public const string DamagedFileNotice = "The quest file is damaged, so there are no quests. Reinstalling the game mends it.";

    public string SerializedQwests = "";

    public MissionManager MissionManager = null!;
    public StartSpontaiousQuest startSpontaniousQuest = null!;
    public PhonePanel? PhonePanel;
    public Template<QuestPickUp>[] questPickUps = [];
    public Template<QwestStart> StartPointTemplate = null!;
    public Template<QwestPoint> PointTemplate = null!;
    public Template<QwestVehiclePoint> VehiclePointTemplate = null!;

    /// <summary>The quest that the arrow, the map mark and the route follow.</summary>
    public Qwest? MarkedQwest;

    public bool MassacreTaskActive;

    readonly List<Qwest> availableQwests = [];
    readonly List<Qwest> allQwests = [];
    Qwest? nextSpontaneousQuest;

    public GameEventManager() => Event = new GameEvent(this);

    public static GameEventManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("GameEventManager is not initialized");

    public IReadOnlyList<Qwest> AllQwests => allQwests;
    public IReadOnlyList<Qwest> AvailableQwests => availableQwests;
    public Qwest? CurrentTimeQwest { get; private set; }
    public bool TimeQwestActive => CurrentTimeQwest is not null;
    public bool TaskSelectionAvailable => !MassacreTaskActive;

    protected override void OnCreate()
    {
        if (!instance.Exists())
        {
            instance = this;
            UIGame.Instance.OnPausePanelOpen += SaveAchievements;
        }

        HideStartMarks();
        LoadQwests();
        SetUpAchievements();
    }

    protected override void OnDestroy()
    {
        foreach (var qwest in ActiveQwests)
            qwest.GetCurrentTask().Unsubscribe();
    }

    protected override void OnFrame()
    {
        FollowTarget();
        WatchSpyingCar();
    }

    /// <summary>While a timed quest runs, no other quest hears anything.</summary>
    public bool Listens(Qwest qwest) => CurrentTimeQwest is null || CurrentTimeQwest == qwest;

    public void StartQwest(Qwest qwest)
    {
        if (TimeQwestActive || !availableQwests.Remove(qwest))
            return;

        ToggleQwestMark(qwest, false);
        ActiveQwests.Add(qwest);
        qwest.Init();
        AppEventTracker.Push_DropUser(qwest.Name, Feature_LEVEL_STATUS.ACTION_NAME._start);
        if (!ActiveQwests.Contains(qwest))
            return;

        MarkedQwest = qwest;
        RefreshQwestArrow();
        if (qwest.IsTimeQwest)
        {
            CurrentTimeQwest = qwest;
            BackgroundMusic.instance.PlayTimeQuestClip();

            // No job can start while the clock runs, so a call that is ringing could only be answered into silence.
            PhonePanel?.CancelCall();
        }
    }

    public void QwestFailed(Qwest qwest)
    {
        if (!Deactivate(qwest))
            return;

        qwest.GetCurrentTask().Finished(false);
        if (qwest.GetCurrentTask() is SpyingTask)
            SpyingQuestFailed();
        PlaceQuestOnMap(qwest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, qwest.QwestTitle);
        PointSoundManager.Instance.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");
    }

    /// <summary>Ends a quest without putting it back on the map; <see cref="ResetQwestCancel"/> does that.</summary>
    public void QwestCancel(Qwest qwest)
    {
        if (!Deactivate(qwest))
            return;

        qwest.GetCurrentTask().Cancel();
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestItem, qwest.QwestTitle + "~ ~canceled");
    }

    public void ResetQwestCancel(Qwest qwest) => PlaceQuestOnMap(qwest);

    public void QwestResolved(Qwest qwest)
    {
        if (!Deactivate(qwest))
            return;

        if (qwest.RepeatableQuest)
        {
            PlaceQuestOnMap(qwest);
        }
        else
        {
            QwestProfile.QwestStatus = new(QwestProfile.QwestStatus) { [qwest.Name] = true };
            qwest.QwestTree.ForEach(PlaceQuestOnMap);
        }

        AppEventTracker.Push_DropUser(qwest.Name, Feature_LEVEL_STATUS.ACTION_NAME._finish);
    }

    /// <summary>Rings the phone if it can. False means that it is worth trying again later.</summary>
    public bool TryStartSpontaiousQuest()
    {
        if (nextSpontaneousQuest is null)
            return true;
        if (!MissionManager.MissionInactive())
            return false;
        if (startSpontaniousQuest.spontaneousQuestBranche is null || !startSpontaniousQuest.ChooseRewardFor(nextSpontaneousQuest))
            return true;

        PhonePanel?.Call(StartNextSpontaneousQuest, PhonePanel.DefaultCallTime);
        return PhonePanel is not null;
    }

    void StartNextSpontaneousQuest()
    {
        if (nextSpontaneousQuest is not { } qwest || TimeQwestActive || !startSpontaniousQuest.ChooseRewardFor(qwest))
            return;

        availableQwests.Add(qwest);
        StartQwest(qwest);
    }

    void LoadQwests()
    {
        allQwests.AddRange(ReadQwests());
        var done = QwestProfile.QwestStatus;
        foreach (var qwest in allQwests.Where(qwest => !done.ContainsKey(qwest.Name)))
        {
            if (startSpontaniousQuest.spontaneousQuestBranches.Any(branch => branch.Name == qwest.Name))
                nextSpontaneousQuest ??= qwest;
            else if (qwest.ParentQwest is null || done.ContainsKey(qwest.ParentQwest.Name))
                PlaceQuestOnMap(qwest);
        }
    }

    /// <summary>A damaged quest file leaves a city without quests, and the player is told why in one line.</summary>
    List<Qwest> ReadQwests()
    {
        try
        {
            return VelmorSerializier.JSONDeserialize<List<Qwest>>(SerializedQwests) is { } read
                ? [.. read.OfType<Qwest>()]
                : throw new FormatException("Malformed JSON: no list of quests at line 1, column 1.");
        }
        catch (FormatException damage)
        {
            Log.Warning($"The quest file {QwestMaker.FileName} is damaged: {damage.Message}");
            ServiceOverlay.Instance.OrNull()?.ShowToast(DamagedFileNotice, 10);
            return [];
        }
    }

    /// <summary>
    /// Takes a quest out of play before its task is told, so that whatever the task sets off cannot end it twice.
    /// </summary>
    bool Deactivate(Qwest qwest)
    {
        if (!ActiveQwests.Remove(qwest))
            return false;

        QwestTimerManager.Instance.QwestCanceled(qwest);
        if (CurrentTimeQwest == qwest)
        {
            CurrentTimeQwest = null;
            BackgroundMusic.instance.StopTimeQuestClip();
        }

        if (MarkedQwest == qwest)
        {
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }

        return true;
    }
}
