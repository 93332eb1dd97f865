namespace Game.City.Map;

/// <summary>Keeps the map full screen for as long as its panel is open.</summary>
public sealed class FullMapView : Component
{
    protected override void OnEnable() => MiniMap.Instance.ChangeMapSize(true);

    protected override void OnDisable()
    {
        if (MiniMap.Instance.Exists())
            MiniMap.Instance.ChangeMapSize(false);
    }
}
