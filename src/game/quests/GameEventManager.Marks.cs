/*
 * Keeps the map, the route and the arrow pointing at quests. FollowTarget runs each frame and
 * moves the mark and the route to MarkedTarget, whereas the arrow changes only when
 * RefreshQwestArrow is called, as after a change of MarkedQwest. PlaceQuestOnMap offers a quest by
 * listing it, placing its start point and lighting its mark.
 */
namespace Game.Quests;

public sealed partial class GameEventManager
{
    /// <summary>Follows the marked quest's target.</summary>
    public MarkForMiniMap MMMark = null!;

    /// <summary>Holds a start mark for each quest.</summary>
    public Transform MapMarksListTransform = null!;

    public DirectionArrow? Arrow;

    /// <summary>
    /// Null stands both for no marked quest and for a target that no longer exists, so callers need
    /// only one test.
    /// </summary>
    public Transform? MarkedTarget => MarkedQwest?.GetQwestTarget() is var target && target.Exists() ? target : null;

    public void RefreshQwestArrow()
    {
        if (!UIMarkManager.InstanceExist)
            return;

        // The arrow needs a target and also the player's setting that allows it.
        var isShown = MarkedTarget is not null && QwestProfile.QwestArrow;
        if (isShown)
            UIMarkManager.Instance.TargetStaticMark = MarkedTarget;
        UIMarkManager.Instance.ActivateStaticMark(isShown);
        Arrow?.Object.Active = isShown;
    }

    void FollowTarget()
    {
        MMMark.Object.Active = true;
        var gps = GPSManager.Instance;
        if (MarkedTarget is { } target)
        {
            MMMark.Transform.Position = target.Position;
            MMMark.ShowIcon();
            gps?.SetQwestPointPosition(target.Position);
        }
        else
        {
            MMMark.HideIcon();
            gps?.DeleteQwestPoint();
        }
    }

    void HideStartMarks() => MapMarksListTransform.Object.GetAllInChildren<MarkForMiniMap>().ForEach(mark => mark.HideIcon());

    void PlaceQuestOnMap(Qwest qwest)
    {
        // A quest can be offered again after a failure, a refusal or a win; one already on offer
        // must not get a second start point.
        if (availableQwests.Contains(qwest))
            return;

        availableQwests.Add(qwest);
        var start = Place(StartPointTemplate, qwest.StartPosition);
        start.Qwest = qwest;
        // An additional radius of 0 gives scale 1, and one of 3 gives scale 4.
        start.Transform.LocalScale = new Vector3(qwest.AdditionalStartPointRadius + 1);
        ToggleQwestMark(qwest, true);
    }

    /// <summary>Takes a point or an item from the pool and keeps it under the engine.</summary>
    public T Place<T>(Template<T> template, Vector3 position) where T : Component
    {
        var copy = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        copy.Transform.Parent = Transform;
        return copy;
    }

    void ToggleQwestMark(Qwest qwest, bool on)
    {
        // A negative id means that the quest has no start mark; any other is the index of a child
        // of MapMarksListTransform.
        if (qwest.MMMarkId < 0)
            return;

        var mark = qwest.MarkForMiniMap ??= MapMarksListTransform.Child(qwest.MMMarkId).Object.Require<MarkForMiniMap>();
        mark.Transform.Position = qwest.StartPosition;
        mark.Object.Active = on;
        if (on)
            mark.ShowIcon();
    }
}
