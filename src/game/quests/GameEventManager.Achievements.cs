/*
 * Finds the achievements among the engine's children, restores their progress and saves it again
 * when the app pauses or quits. SetUpAchievements fills both lists, and the dispatcher tells only
 * the active one.
 */
namespace Game.Quests;

public sealed partial class GameEventManager
{
    /// <summary>Those not done yet, which alone hear events.</summary>
    public readonly List<Achievement> activeAchievements = [];

    public readonly List<Achievement> allAchievements = [];

    /// <summary>A development aid: starts every achievement afresh.</summary>
    public bool AchievmentsReset;

    public void SaveAchievements()
    {
        allAchievements.ForEach(achievement => achievement.SaveAchiev());
        CollectionPickUpsManager.Instance?.SaveCollections();
    }

    public void LoadAchievements() => allAchievements.ForEach(achievement => achievement.LoadAchiev());

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveAchievements();
    }

    protected override void OnQuit() => SaveAchievements();

    void SetUpAchievements()
    {
        allAchievements.AddRange(GetAllInChildren<Achievement>());
        allAchievements.ForEach(achievement => achievement.Init());
        // Saving straight after Init overwrites the stored progress, so the load that follows
        // reads the fresh state back.
        if (AchievmentsReset)
            SaveAchievements();
        LoadAchievements();
        // Comes after loading, because isDone has its saved value only then.
        activeAchievements.AddRange(allAchievements.Where(achievement => !achievement.achiveParams.isDone));
    }
}
