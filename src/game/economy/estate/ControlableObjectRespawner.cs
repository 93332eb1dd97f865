namespace Game.Economy.Estate;

/// <summary>A respawner that can be told to keep something else at its spot, as the garage is.</summary>
public sealed class ControlableObjectRespawner : ObjectRespawner
{
    /// <param name="instantReturn">Take away what is out now, if it is of another kind.</param>
    public void SetNewObject(Template template, RespawnedObjectType type, bool instantReturn)
    {
        if (instantReturn && controlledObject.Exists() && controlledObject.Template != template)
            PoolManager.Instance.ReturnToPool(controlledObject);

        (ObjectPrefab, ObjectType, lostControllTime) = (template, type, 0);
        if (IsRunning && !controlledObject.Exists())
            Respawn();
    }
}
