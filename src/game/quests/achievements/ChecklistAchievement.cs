/*
 * Copies Checklist into a private remainder, from which subclasses strike entries through TickOff
 * until none is left and the achievement completes. Init fills the remainder, and LoadAchiev then
 * replaces it only if the goal is unfinished and a stored list exists.
 */
namespace Game.Quests.Achievements;

/// <summary>An achievement that ticks things off a list, whose remainder is saved beside its progress.</summary>
public abstract class ChecklistAchievement<T>(string keySuffix) : Achievement where T : struct
{
    List<T> remaining = [];

    protected abstract IReadOnlyList<T> Checklist { get; }
    protected override int Target => Checklist.Count;

    public override void Init()
    {
        base.Init();
        remaining = [.. Checklist];
    }

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(remaining.ToArray(), achievementName + keySuffix);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        if (!achiveParams.isDone && BaseProfile.ResolveArray<T>(achievementName + keySuffix) is { } stored)
            remaining = [.. stored];
    }

    protected void TickOff(T entry)
    {
        // Removes one match only, so an entry listed twice needs two events, while an unlisted one
        // changes nothing.
        if (!remaining.Remove(entry))
            return;

        achiveParams.achiveCounter++;
        if (remaining.Count == 0)
            AchievComplite();
    }
}
