namespace Game.Economy.Progression;

/// <summary>The icons and names of the stats.</summary>
public sealed class StatIconList : BaseListScriptable<StatIcon>
{
    /// <summary>An empty record for a stat that is not listed.</summary>
    public StatIcon GetDefinition(StatsList stat) =>
        m_Details.Find(icon => icon.StatType == stat) ?? new(default, null, "", 0, 0);
}
