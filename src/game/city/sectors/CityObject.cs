namespace Game.City.Sectors;

/// <summary>Marks a piece of small decor that exists only while its sector is live.</summary>
public sealed class CityObject : Component;
