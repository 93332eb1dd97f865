namespace Game.Characters.Sensors;

/// <summary>Finds the ledge in front of a character.</summary>
public static class ObstacleHelper
{
    // Metres.
    const float KneeHeight = 0.5f;
    const float FootholdDepth = 0.25f;
    const float HeadRoom = 2;

    /// <summary>The upward part of the normal from which a face is a slope.</summary>
    const float SlopeNormal = 0.2f;

    static readonly List<Hit> hits = [];

    /// <param name="feelAt">Metres above the feet at which the face is felt for; knee height when not given.</param>
    /// <param name="counts">Which of the faces met can be a ledge; every one when not given.</param>
    public static Obstacle FindObstacle(Vector3 position, Vector3 direction, float maxDistance, float maxHeight,
        LayerMask layerMask, float feelAt = KneeHeight, Predicate<Hit>? counts = null)
    {
        Casts.RayAll(position + Vector3.Up * feelAt, direction, hits, maxDistance, layerMask);
        hits.RemoveAll(hit => hit.Collider.IsTrigger || hit.Normal.Y >= SlopeNormal || counts?.Invoke(hit) == false);
        if (hits.Count == 0)
            return default;

        hits.Sort(RayHitComparer.Instance);
        var face = hits[0];
        var above = face.Point + direction * FootholdDepth + Vector3.Up * maxHeight;
        if (!Casts.Ray(above, Vector3.Down, out var top, maxHeight, Layers.Tangible, triggers: false))
            return default;
        return new(GetType(position, top.Point), top.Point, face.Normal, top.Distance, face.Distance);
    }

    public static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        if (Casts.Ray(wall + Vector3.Up * 0.01f, Vector3.Up, out _, HeadRoom, Layers.Tangible, triggers: false))
            return ObstacleType.None;
        return (wall.Y - ground.Y) switch
        {
            < 1 => ObstacleType.ObstacleLow,
            < 1.5f => ObstacleType.ObstacleMedium,
            < 3 => ObstacleType.ObstacleHigh,
            _ => ObstacleType.None,
        };
    }
}
