namespace Game.Economy.Progression;

/// <summary>Turns experience into levels, each of which gives an upgrade point.</summary>
public sealed class LevelManager : Component
{
    /// <summary>The base of the thresholds; level 1 already needs one growth step more than this.</summary>
    public int ExpForFirstLevel = 1000;

    /// <summary>Growth of the threshold per level.</summary>
    public float PercenOfExpForNextLevel = 0.1f;

    public event Action? OnLevelUpAction;

    public static LevelManager Instance { get => field = field.OrNull() ?? Stage.Find<LevelManager>()!; private set; }

    /// <summary>The experience that it takes to leave the current level.</summary>
    public int ExpForNextLevel => CalculateExpForLvl(PlayerInfoManager.Level, ExpForFirstLevel);

    public int CalculateExpForLvl(int lvl, int exp)
    {
        for (int i = 0; i < lvl; i++)
            exp = (int)(exp + PercenOfExpForNextLevel * exp);
        return exp;
    }

    public void AddExperience(int exp, bool useVIPmult = false)
    {
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Experience, exp, useVIPmult);
        while (PlayerInfoManager.Experience >= ExpForNextLevel)
        {
            // The threshold is spent first: a level-up can pay an achievement, which adds experience of its own.
            PlayerInfoManager.Experience -= ExpForNextLevel;
            LevelUp();
        }
    }

    public void LevelUp()
    {
        PlayerInfoManager.UpgradePoints++;
        PlayerInfoManager.Level++;

        // The experience displays show the threshold too, which has just moved.
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Experience, 0);
        Stage.Find<GameEventManager>()?.Event.GetLevelEvent(PlayerInfoManager.Level);
        OnLevelUpAction?.Invoke();
        if (GameManager.ShowDebugs)
            Log.Info($"new lvl: {PlayerInfoManager.Level}");
    }

    protected override void OnCreate() => Instance = this;
}
