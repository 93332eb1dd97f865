namespace Game.City.Map;

/// <summary>The plane, far below the streets, that carries the map's picture and the icons of its marks.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>The mapped area from west to east and from south to north, in metres.</summary>
    public Vector2 Size;
}
