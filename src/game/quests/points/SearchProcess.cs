/*
 * Keeps a fixed number of marks on the nearest matching objects in use. Initialize creates the
 * marks without targets, Processing hands out targets afresh on each call, and Release removes the
 * marks.
 */
namespace Game.Quests.Points;

/// <summary>Marks the pooled objects nearest to the player that meet a condition.</summary>
public sealed class SearchProcess<T>(int countMarks, string markType, Predicate<T> condition) : ISeachProcess where T : Component
{
    const int MostConsidered = 200;

    readonly T[] found = new T[MostConsidered];
    readonly float[] distances = new float[MostConsidered];
    readonly List<MarkContainer> containersMarks = [];

    public void Initialize()
    {
        for (var i = 0; i < countMarks; i++)
            containersMarks.Add(UIMarkManager.Instance.AddDinamicMark(null, markType));
    }

    public void Processing()
    {
        var count = PoolManager.Instance.GetItemInUse(found);
        var player = PlayerInteractionsManager.Instance.GetPlayerPosition();
        // Squared distances sort in the same order and need no square root.
        for (var i = 0; i < count; i++)
            distances[i] = Vector3.DistanceSquared(found[i].Transform.Position, player);
        // Sorts found along with its distances, leaving out the stale entries past count.
        Array.Sort(distances, found, 0, count);

        // Shared by all the marks, so no object is marked twice; with three marks and two matches,
        // the third mark's target becomes null.
        var next = 0;
        foreach (var mark in containersMarks)
        {
            while (next < count && !(found[next].Object.ActiveInHierarchy && condition(found[next])))
                next++;
            mark.target = next < count ? found[next++].Transform : null;
        }
    }

    public void Release()
    {
        // The mark manager may be gone already when Release runs from OnDestroy.
        if (UIMarkManager.InstanceExist)
            containersMarks.ForEach(UIMarkManager.Instance.RemoveDinamicMarks);
    }
}
