namespace Game.City.Gps;

/// <summary>Draws a route.</summary>
public interface IGPSRenderer
{
    /// <summary>Without positions the route is hidden.</summary>
    void SetPositions(Vector3[]? positions);
}
