namespace Game.Economy.Progression;

/// <summary>The upgrade tables, shared by the player, the item registry and the upgrade screen.</summary>
public sealed class UpgradeList : BaseListScriptable<StatsMas>
{
    public StatsMas? GetStatMas(StatsList stat)
    {
        foreach (var table in m_Details)
        {
            if (table.stat == stat)
                return table;
        }

        return null;
    }

    public void ResetBonusValues() => m_Details.ForEach(table => table.bonusvalue = 0);
}
