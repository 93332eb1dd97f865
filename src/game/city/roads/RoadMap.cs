namespace Game.City.Roads;

/// <summary>A baked network of streets or sidewalks; links name their points by position in this list.</summary>
public sealed class RoadMap : BaseListScriptable<RoadMapPoint>
{
    /// <summary>The point that a link leads to.</summary>
    public RoadMapPoint this[RoadMapLink link] => this[link.index];
}
