namespace Game.City.Locations;

/// <summary>Describes an interior that lives in a scene of its own.</summary>
public interface ILocationInfo
{
    string GetLocationSceneName();

    GameEvent? OnLocationEnterEvent();

    GameEvent? OnLocationExitEvent();

    MapOfInterestPoints? GetMap();
}

/// <summary>The street side of an interior.</summary>
public interface ILocationExterior
{
    /// <summary>Where the player reappears outside.</summary>
    Transform GetExitPoint();
}

/// <summary>The inside of an interior.</summary>
public interface ILocationInterior
{
    /// <summary>Where the player is put inside.</summary>
    Transform GetEnterPoint();
}
