namespace Game.Quests.Tasks;

/// <summary>A task that keeps a point in the city for as long as it is current.</summary>
public abstract class PointTask : BaseTask
{
    TaskPoint? point;

    public override void Finished(bool onSucces)
    {
        if (point.Exists())
            PoolManager.Instance.ReturnToPool(point);
        point = null;
        base.Finished(onSucces);
    }

    protected T PlacePoint<T>(Template<T> template, Vector3 position) where T : TaskPoint
    {
        var placed = Quests.Place(template, position);
        placed.Task = this;
        point = placed;
        Target = placed.Transform;
        return placed;
    }
}
