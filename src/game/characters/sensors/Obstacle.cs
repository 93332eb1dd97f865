namespace Game.Characters.Sensors;

/// <summary>
/// Something in the way: a point on its top, the normal of its face, and the lengths of the two probes that found it.
/// </summary>
public readonly record struct Obstacle(ObstacleType Type, Vector3 WallPoint, Vector3 WallNormal, float Height, float Distance);

/// <summary>An obstacle's height class: below 1 m, 1.5 m or 3 m.</summary>
public enum ObstacleType
{
    None = 0,
    ObstacleLow = 1,
    ObstacleMedium = 2,
    ObstacleHigh = 3,
}
