namespace Game.Quests.Authoring;

/// <summary>A quest as it is written: its tasks, and under it the quests that it unlocks.</summary>
public class QwestNode(string name)
{
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel = true;
    public float TimerValue;
    public bool RepeatableQuest;
    public string StartDialog = "", EndDialog = "";
    public Vector3 StartPosition;
    public float AdditionalPointRadius;

    /// <summary>Part of a save key, so a released quest keeps its number. -1 takes the next free one.</summary>
    public int AnaltyicsIdentificator = -1;

    public bool HasMapMark = true;
    public TaskNode[] Tasks = [];
    public QwestNode[] Children = [];

    public string Name => name;

    /// <summary>This node and all under it, depth first.</summary>
    public IEnumerable<QwestNode> Branch() => Children.SelectMany(child => child.Branch()).Prepend(this);

    public Qwest ToPo()
    {
        var qwest = NewQwest();
        qwest.Name = name;
        qwest.QwestTitle = QwestTitle;
        qwest.Rewards = Rewards;
        qwest.ShowQwestCompletePanel = ShowQwestCompletePanel;
        qwest.TimerValue = TimerValue;
        qwest.RepeatableQuest = RepeatableQuest;
        (qwest.StartDialog, qwest.EndDialog) = (StartDialog, EndDialog);
        (qwest.StartPosition, qwest.AdditionalStartPointRadius) = (StartPosition, AdditionalPointRadius);
        qwest.AnaltyicsIdentificator = AnaltyicsIdentificator;
        qwest.TasksList = [.. Tasks.Select(node => node.Task)];
        foreach (var node in Tasks)
            node.ProceedTaskLinks(Resolve);
        return qwest;
    }

    protected virtual Qwest NewQwest() => new();

    BaseTask? Resolve(string? link) => link is null
        ? null
        : Array.Find(Tasks, node => node.Name == link)?.Task
            ?? throw new InvalidOperationException($"TaskNode-Task corresponding failed {name}->{link}");
}

/// <summary>A phone job as it is written.</summary>
public sealed class QuestNodeBuyItem(string name) : QwestNode(name)
{
    public BuyItemReward BuyItemReward = new();

    protected override Qwest NewQwest() => new QuestForBuyItem { buyItemReward = BuyItemReward };
}
