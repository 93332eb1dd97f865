namespace Game.Quests.Achievements;

/// <summary>Lets the main menu read the achievements: the engine's in a game, otherwise its own copies from the save.</summary>
public sealed class AchievementsInfoGetter : Component
{
    static AchievementsInfoGetter? instance;
    List<Achievement> allAchievements = [];

    public static AchievementsInfoGetter Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("AchievementsInfoGetter is not initialized");

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        allAchievements = GetAllInChildren<Achievement>();
    }

    public List<Achievement> GetAllAchievements()
    {
        if (GameEventManager.instance.Exists())
            return GameEventManager.instance.allAchievements;

        foreach (var achievement in allAchievements)
        {
            // A first read stores its default, which must therefore hold the real target.
            achievement.Init();
            achievement.LoadAchiev();
        }

        return allAchievements;
    }
}
