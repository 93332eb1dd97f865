/*
 * Each level's record is kept in the save store as two separate entries, a flag and a star count,
 * written one after the other.
 */
namespace Game.Core.Saves;

/// <summary>The saved records of the level list.</summary>
public static class LevelsProfile
{
    // Misspelt in existing saves.
    const string Available = "LevelInfo.isAvaiable";
    const string Stars = "LevelInfo.StarsCount";

    /// <summary>
    /// Reading a level that has no record also writes the defaults, false and 0, to the save.
    /// </summary>
    public static LevelInfo GetLevelInfo(int level) => new()
    {
        IsAvailable = BaseProfile.ResolveValue(GetLevelId(level, Available), false),
        StarsCount = BaseProfile.ResolveValue(GetLevelId(level, Stars), 0),
    };

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        BaseProfile.StoreValue(info.IsAvailable, GetLevelId(level, Available));
        BaseProfile.StoreValue(info.StarsCount, GetLevelId(level, Stars));
    }

    /// <summary>
    /// The stars of level 3 lie under LevelInfo_3_LevelInfo.StarsCount, after the store's own
    /// prefix.
    /// </summary>
    static string GetLevelId(int level, string param) => $"LevelInfo_{level}_{param}";
}
