namespace Game.Economy.Progression;

/// <summary>A player character's view of the upgraded stats, and its stamina.</summary>
public sealed class StatsManager
{
    /// <summary>Seconds.</summary>
    public int TimeForFullStaminaRegeneration = 60;

    public CharacterStat stamina = new();
    public UpgradeList upgradeValues = new();

    /// <summary>Of the player character that was initialised last, so that it follows each new game scene.</summary>
    public static StatsManager? Instance { get; private set; }

    /// <summary>The points spent on a stat.</summary>
    public static int GetStat(StatsList stat) => BaseProfile.ResolveValue(stat.ToString(), 0);

    public static void SaveStat(StatsList stat, int value)
    {
        BaseProfile.StoreValue(value, stat.ToString());
        Instance?.Init();
    }

    public void Init()
    {
        Instance = this;
        UpdateSpentPoints();
        UpdateStats(resetCurrent: true);
    }

    public void UpdateSpentPoints() => upgradeValues.m_Details.ForEach(table => table.SpentPoints = GetStat(table.stat));

    public void UpdateStats(bool resetCurrent)
    {
        float max = GetPlayerStat(StatsList.Stamina);
        stamina.Setup(current: resetCurrent ? max : stamina.Current, max: max);
        stamina.RegenPerSecond = max / TimeForFullStaminaRegeneration;
        stamina.UpdateRegenModifier();
    }

    /// <summary>The stat with its upgrades and bonuses; 0 for one that has no table.</summary>
    public float GetPlayerStat(StatsList stat) => upgradeValues.GetStatMas(stat)?.ActualValue ?? 0;
}
