/*
 * Moves on within the start itself, but only when the teleport reports success; otherwise nothing
 * here ends the task.
 */
namespace Game.Quests.Tasks;

/// <summary>Puts the player somewhere else and moves on.</summary>
public sealed class TeleportPlayerToPositionTask : BaseTask
{
    public Vector3 targetPosition;
    public Quaternion targetRotarion = Quaternion.Identity;

    public override void TaskStart()
    {
        base.TaskStart();
        if (PlayerInteractionsManager.Instance.TeleportPlayerToPosition(targetPosition, targetRotarion))
            MoveOn();
    }
}
