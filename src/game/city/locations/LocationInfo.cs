namespace Game.City.Locations;

/// <summary>An interior's scene, its event channels and the places its visitors go to.</summary>
public sealed class LocationInfo : ILocationInfo
{
    public string locationSceneName = "";
    public GameEvent? OnLocationEnter;
    public GameEvent? OnLocationExit;
    public MapOfInterestPoints? map;

    public string GetLocationSceneName() => locationSceneName;

    public GameEvent? OnLocationEnterEvent() => OnLocationEnter;

    public GameEvent? OnLocationExitEvent() => OnLocationExit;

    public MapOfInterestPoints? GetMap() => map;
}
