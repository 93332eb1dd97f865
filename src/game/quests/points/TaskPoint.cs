namespace Game.Quests.Points;

/// <summary>A trigger that a task has put in the city. The task takes it away when it ends.</summary>
public abstract class TaskPoint : Component
{
    public BaseTask Task = null!;
}

/// <summary>A point to be reached on foot.</summary>
public sealed class QwestPoint : TaskPoint
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is not null)
            GameEventManager.Instance.Event.PointReachedEvent(Transform.Position, Task);
    }
}

/// <summary>A point to be reached at the wheel.</summary>
public sealed class QwestVehiclePoint : TaskPoint
{
    /// <summary>Drawn for a radius of 1 m and stretched to fit the trigger.</summary>
    public Transform? Ring;

    public void SetRadius(float triggerRadius)
    {
        Get<SphereCollider>()?.Radius = triggerRadius;
        Ring?.LocalScale = new Vector3(triggerRadius, 1, triggerRadius);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var quests = GameEventManager.Instance;
        if (other.Get<CharacterSource>() is not null && quests.DrivenVehicle is { } vehicle)
            quests.Event.PointReachedByVehicleEvent(Transform.Position, Task, vehicle);
    }
}
