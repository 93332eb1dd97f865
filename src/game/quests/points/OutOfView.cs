namespace Game.Quests.Points;

/// <summary>Whether somebody or something could turn up at a point without the player seeing it appear there.</summary>
public static class OutOfView
{
    /// <summary>Farther from the camera than this, in metres, what turns up is not noticed.</summary>
    const float UnnoticedBeyond = 100;

    /// <summary>Heights above the ground, in metres, each of which a wall must hide for a body to count as hidden.</summary>
    static readonly float[] Heights = [0.2f, 1, 1.8f];

    /// <param name="halfSize">Half the size, in metres, of a box round the body's middle that is in view if any of it is.</param>
    public static bool At(Vector3 point, float halfSize = 1.5f)
    {
        var view = CameraManager.Instance.KelvoCamera.MainCamera;
        var eye = view.Transform.Position;
        if (Vector3.Distance(eye, point) > UnnoticedBeyond || !view.Sees(Bounds.Around(point + Vector3.Up, new(2 * halfSize))))
            return true;

        return Array.TrueForAll(Heights, height => Casts.Line(eye, point + Vector3.Up * height, Layers.StaticWorld, triggers: false));
    }
}
