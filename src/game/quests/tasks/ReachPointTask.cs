namespace Game.Quests.Tasks;

/// <summary>Walk into a point.</summary>
public class ReachPointTask : PointTask
{
    public Vector3 PointPosition;
    public float AdditionalPointRadius;

    public override void TaskStart()
    {
        base.TaskStart();
        PlacePoint(Quests.PointTemplate, PointPosition).Transform.LocalScale = new Vector3(AdditionalPointRadius + 1);
    }

    public override void PointReachedEvent(Vector3 position, BaseTask task)
    {
        if (task == this)
            MoveOn();
    }
}

/// <summary>Walk into a point, which may end a phone job with its offer.</summary>
public class ReachPointTaskBuyTask : ReachPointTask
{
    protected override void MoveOn() => ((QuestForBuyItem)CurrentQwest).MoveToTask(NextTask);
}

/// <summary>Walk from the delivered car to the seller.</summary>
public sealed class FinishDrivingBuyTask : ReachPointTaskBuyTask;
