namespace Game.Quests;

/// <summary>A chain of tasks with a start point and a reward. Its public fields are what the quest file holds.</summary>
public class Qwest
{
    /// <summary>Shorter texts stand for "no dialog".</summary>
    const int MinCharDialogLength = 2;

    /// <summary>Unique; the key under which the quest is saved as done.</summary>
    public string Name = "";

    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;

    /// <summary>Seconds for the whole quest; 0 for no limit.</summary>
    public float TimerValue;

    public bool RepeatableQuest;

    /// <summary>Index of the start mark among the engine's map marks; -1 for none.</summary>
    public int MMMarkId = -1;

    public MarkForMiniMap? MarkForMiniMap;
    public BaseTask[] TasksList = [];
    public Qwest? ParentQwest;

    /// <summary>The quests that finishing this one unlocks.</summary>
    public List<Qwest> QwestTree = [];

    public Vector3 StartPosition;
    public float AdditionalStartPointRadius;
    public string StartDialog = "";
    public string EndDialog = "";
    public int AnaltyicsIdentificator;

    BaseTask? currentTask;

    public bool IsTimeQwest => TimerValue > 0;
    public string TotalStartCountSaveKey => "totalStartCount" + AnaltyicsIdentificator;

    public static void StartSelectedDialog(string? dialog)
    {
        if (dialog?.Length > MinCharDialogLength)
            DialogManager.Instance.StartDialog(dialog);
    }

    public BaseTask GetCurrentTask() => currentTask ?? TasksList[0];

    public Transform? GetQwestTarget() => currentTask?.TaskTarget();

    public string GetQwestStatus() => $"{QwestTitle}: {GetCurrentTask().TaskStatus()}";

    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (var task in TasksList)
            task.Init(this);
        if (IsTimeQwest)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);

        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, QwestTitle);
        currentTask = TasksList[0];
        currentTask.TaskStart();
        SendAnalyticsOnStart();
    }

    /// <summary>Ends the current task as a success and starts another; with none, the quest is complete.</summary>
    public void MoveToTask(BaseTask? task)
    {
        GetCurrentTask().Finished(true);
        if (task is null)
            Complete();
        else
            Begin(task);
    }

    /// <summary>Gives the current task up and returns to an earlier one; with none, the quest fails.</summary>
    public void FallBackTo(BaseTask? task)
    {
        if (task is null)
        {
            GameEventManager.Instance.QwestFailed(this);
            return;
        }

        GetCurrentTask().Finished(false);
        Begin(task);
    }

    void SendAnalyticsOnStart() =>
        BaseProfile.StoreValue(BaseProfile.ResolveValue(TotalStartCountSaveKey, 0) + 1, TotalStartCountSaveKey);

    void Begin(BaseTask task)
    {
        currentTask = task;
        if (IsTimeQwest && task.AdditionalTimer > 0)
            QwestTimerManager.Instance.GrantTime(task.AdditionalTimer);
        task.TaskStart();
        GameEventManager.Instance.RefreshQwestArrow();
    }

    void Complete()
    {
        StartSelectedDialog(EndDialog);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, QwestTitle);
        QwestTimerManager.Instance.QwestCanceled(this);
        Rewards.GiveReward();
        if (ShowQwestCompletePanel)
            UIGame.Instance.questCompleteUI.Show(Rewards);
        GameEventManager.Instance.QwestResolved(this);
    }
}
