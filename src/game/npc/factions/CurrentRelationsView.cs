namespace Game.Npc.Factions;

/// <summary>A row of icons that light up as the standing with a faction falls: the wanted stars.</summary>
public sealed class CurrentRelationsView : Component
{
    /// <summary>An icon that takes its colour while the standing is below the threshold.</summary>
    public readonly record struct RelationImage(Picture Image, float Relation, PaletteColor Color);

    public RelationManager m_RelationManager = null!;
    public Faction m_ObservedFaction = Faction.Police;
    public PaletteColor m_NormalColor = null!;
    public RelationImage[] m_RelationViews = [];

    protected override void OnEnable() => UpdateValues();

    public void UpdateValues()
    {
        var standing = m_RelationManager.GetPlayerRelations(m_ObservedFaction).RelationValue;
        foreach (var view in m_RelationViews)
            view.Image.Color = (standing < view.Relation ? view.Color : m_NormalColor).Color;
    }
}
