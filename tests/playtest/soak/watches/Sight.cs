namespace Playtests.Soak.Watches;

/// <summary>What the player's camera shows: the frustum, a distance, and no building in between.</summary>
static class Sight
{
    /// <summary>Half the size of the box round a vehicle's or a person's middle that the frustum must touch.</summary>
    const float Reach = 1;

    public static Camera View => CameraManager.Instance.KelvoCamera.MainCamera;

    public static Vector3 Eye => View.Transform.Position;

    /// <summary>Whether a body standing at the point would be on screen, nearer than that, and not behind a wall.</summary>
    public static bool Shows(Vector3 point, float metres)
    {
        var middle = point + Vector3.Up;
        return Vector3.Distance(Eye, middle) < metres && View.Sees(Bounds.Around(middle, new(2 * Reach)))
            && !Casts.Line(Eye, middle, Layers.StaticWorld, triggers: false);
    }

    /// <summary>In the camera's frustum and near, walls or not.</summary>
    public static bool Frames(Vector3 point, float metres) =>
        Vector3.Distance(Eye, point) < metres && View.Sees(Bounds.Around(point + Vector3.Up, new(2 * Reach)));
}
