namespace Game.Quests.Tasks;

/// <summary>Follow a car on its round, neither too near nor too far, until the engine's timer runs out.</summary>
public sealed class SpyingTask : BaseTask
{
    public Vector3[] WayPoints = [];
    public int countVisualMarks = 1;
    public string markVisualType = "";

    public override void TaskStart()
    {
        base.TaskStart();
        TrafficManager.Instance.SpawnQuestCar(Quests.SpyingCarTemplate, WayPoints[0],
            (WayPoints[1] - WayPoints[0]).Normalized, WayPoints);
        Target = Quests.GetSpyingQuestTarget()?.Transform;
    }

    public override void QuestTimerEvent()
    {
        MoveOn();
        Quests.SpyingQuestFailed();
    }

    public override void ToFarFromQuestTargetEvent() => Quests.QwestFailed(CurrentQwest);
}
