namespace Game.Quests.Tasks;

/// <summary>Sends the quest back to an earlier task until that stretch has been done so many times.</summary>
public sealed class CounterTask : BaseTask
{
    public int TaskChecksCount;
    public BaseTask? ReturnTask;

    int checkedCount;

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        if (++checkedCount >= TaskChecksCount)
        {
            MoveOn();
            return;
        }

        base.TaskStart();
        CurrentQwest.MoveToTask(ReturnTask);
    }
}
