namespace Game.Economy.Progression;

/// <summary>One tab of the upgrade screen, and the stats on it.</summary>
public sealed class UpgradeGroup(string name) : BaseListScriptable<StatsList>
{
    public Sprite? m_Icon;

    public string Name => name;

    public override string ToString() => $"{name} ({nameof(UpgradeGroup)})";
}
